using System.Collections.Concurrent;

namespace Korvath.Tour;

/// <summary>Ends a play on an exception, on an error line that the game should not write, or when nothing advances.</summary>
public sealed class Watchdog
{
    private const float Patience = 30;

    private readonly ConcurrentQueue<LogLine> _faults = [];
    private readonly HashSet<string> _steps = [];
    private float _advancedAt;

    public Watchdog()
    {
        Log.Written += line =>
        {
            if (line.Level >= LogLevel.Error && !OrdinaryErrors.Covers(line))
                _faults.Enqueue(line);
        };
        Scenes.Changed += (_, _) => _steps.Clear();
    }

    public string Step { get; private set; } = "start";

    /// <summary>Notes where the play stands, and tells whether that is somewhere new.</summary>
    public bool Reach(string step)
    {
        Step = step;
        var isNew = _steps.Add(step);
        if (isNew)
            _advancedAt = Clock.UnscaledTime;
        return isNew;
    }

    /// <summary>Leaves time that was not spent trying, such as a scribble, out of the count.</summary>
    public void Excuse(float seconds) => _advancedAt += seconds;

    public void Check()
    {
        if (_faults.TryDequeue(out var fault))
            throw new StuckException($"{fault.Text}\n{fault.Trace}".TrimEnd());
        StuckException.Unless(Clock.UnscaledTime - _advancedAt <= Patience, $"nothing advanced for {Patience} s");
    }
}
