namespace Korvath.Tour;

/// <summary>Makes a play's moves, one after another, on a game that someone else starts and steps.</summary>
public sealed class Performance
{
    private const float Glance = 0.1f;

    private readonly Play _play;
    private readonly Action _step;
    private readonly Watchdog _watchdog = new();
    private readonly Player _player;
    private readonly Scribbler? _scribbler;

    /// <summary>Make it before the game starts, so that errors of the start count too.</summary>
    public Performance(Play play, Action step, int seed, bool scribbles)
    {
        (_play, _step) = (play, step);
        _player = new Player(StepFrame, seed);
        _player.Noticed += Reach;
        _scribbler = scribbles ? new Scribbler(new Random(~seed)) : null;
    }

    /// <summary>Raised for each step that is new.</summary>
    public event Action<string>? Advanced;

    /// <summary>The step of the move that is being made.</summary>
    public string Step => _watchdog.Step;

    /// <summary>Where the play stands, and what is in the way.</summary>
    public string Standing => $"{Scenes.Current?.Name} / {Step}" + (_player.Trouble is { } trouble ? $" ({trouble})" : "");

    /// <summary>Plays to the end and returns the play's verdict.</summary>
    /// <exception cref="StuckException">The end cannot be reached, or something went wrong on the way.</exception>
    public string Run()
    {
        var playbooks = _play.Playbooks().ToList();
        while (!_play.IsFinished)
        {
            _play.Audit();
            var move = playbooks.Select(playbook => playbook.Next()).FirstOrDefault(move => move is not null) ?? new Move("watch");
            Reach(move.Step);
            move.Make?.Invoke(_player);
            _player.Finger.Release();
            _player.Wait(Glance);
            if (move.Make is not null || _player.Chance.Next(8) == 0)
                Scribble();
        }
        return _play.Judge();
    }

    private void Scribble()
    {
        const float Longest = 10;
        var began = Clock.UnscaledTime;
        _watchdog.Excuse(Longest);
        _scribbler?.MaybeBurst(_player);
        _watchdog.Excuse(Clock.UnscaledTime - began - Longest);
    }

    private void Reach(string step)
    {
        if (_watchdog.Reach(step))
            Advanced?.Invoke(step);
    }

    private void StepFrame()
    {
        _scribbler?.MaybeSlip(_player.Finger);
        _step();
        _watchdog.Check();
    }
}
