namespace Korvath.Tour;

/// <summary>Makes a play's moves, one after another, on a game that someone else starts and steps.</summary>
public sealed class Performance
{
    private const float Glance = 0.1f;

    private readonly Play _play;
    private readonly Action _step;
    private readonly Scribbler? _scribbler;

    /// <summary>Make it before the game starts, so that errors of the start count too.</summary>
    public Performance(Play play, Action step, int seed, bool scribbles)
    {
        (_play, _step) = (play, step);
        Player = new Player(StepFrame, seed);
        Player.Noticed += step => Reach(step);
        _scribbler = scribbles ? new Scribbler(new Random(~seed)) : null;
    }

    /// <summary>Raised for each step that is new.</summary>
    public event Action<string>? Advanced;

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    /// <summary>Whether the game may be closed before the play's end.</summary>
    public bool MayBeClosed { get; set; }

    public Player Player { get; }

    public Watchdog Watchdog { get; } = new();

    /// <summary>The kind of hint that this play goes without.</summary>
    public HintKind? Without { get; set; }

    /// <summary>The step of the move that is being made.</summary>
    public string Step => Watchdog.Step;

    /// <summary>Where the play stands, and what is in the way.</summary>
    public string Standing => $"{Scenes.Current?.Name} / {Step}" + (Player.Trouble is { } trouble ? $" ({trouble})" : "");

    /// <summary>Plays to the end and returns the play's verdict.</summary>
    /// <exception cref="StuckException">The end cannot be reached, or something went wrong on the way.</exception>
    public string Run()
    {
        var playbooks = _play.Playbooks().ToList();
        while (!_play.IsFinished && !Runtime.WantsToQuit)
        {
            try
            {
                MakeMove(playbooks);
            }
            catch (MoveCutShortException)
            {
                // The next move begins by lifting the finger.
            }
        }
        StuckException.Unless(MayBeClosed || !Runtime.WantsToQuit, "the game was closed");
        return Runtime.WantsToQuit ? $"closed at {Standing}" : _play.Judge();
    }

    /// <summary>Ends the game as closing its window does, and checks what that leaves.</summary>
    public void Quit()
    {
        Runtime.Stop();
        Watchdog.Check();
        _play.JudgeQuit();
    }

    private void MakeMove(List<IPlaybook> playbooks)
    {
        Player.Finger.Release();
        _play.Audit();
        var move = playbooks.Select(playbook => playbook.Next()).FirstOrDefault(move => move is not null) ?? new Move("watch");
        Player.BeginStep(move.Step, Reach(move.Step));
        move.Make?.Invoke(Player);
        Player.Finger.Release();
        Player.Wait(Glance);
        // A child who waits for a hint keeps its hands still, lest it miss the hint.
        if (!Player.IsWaitingForCue && (move.Make is not null || Player.Chance.Next(8) == 0))
            Scribble();
    }

    private void Scribble()
    {
        const float Longest = 10;
        var began = Clock.UnscaledTime;
        Watchdog.Excuse(Longest);
        _scribbler?.MaybeBurst(Player);
        Watchdog.Excuse(Clock.UnscaledTime - began - Longest);
    }

    private bool Reach(string step)
    {
        if (!Watchdog.Reach(step))
            return false;
        Advanced?.Invoke(step);
        return true;
    }

    private void StepFrame()
    {
        _scribbler?.MaybeSlip(Player.Finger);
        _step();
        _play.Watch();
        Without?.Keep();
        Player.Lookout?.Look();
        Watchdog.Check();
        Stepped?.Invoke();
        if (Runtime.WantsToQuit)
            throw new MoveCutShortException();
    }
}
