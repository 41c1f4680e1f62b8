using System.Collections.Concurrent;
using System.Diagnostics;
using Korvath.Desktop;

namespace Korvath.Tour;

/// <summary>Ends a play on an exception, on an error line that the game should not write, or when nothing advances.</summary>
public sealed class Watchdog
{
    private const float Patience = 30;

    /// <summary>
    /// The tour runs the game many times faster than a child plays it, but work on other threads (a photo saved, a toy built ahead)
    /// takes as long as it takes. A child would wait that long on the wall clock, so a play sticks only once this much real time
    /// has gone by as well.
    /// </summary>
    private static readonly TimeSpan RealPatience = TimeSpan.FromSeconds(10);

    private readonly ConcurrentQueue<LogLine> _faults = [];
    private readonly ConcurrentQueue<string> _tolerated = [];
    private readonly List<string> _tolerable = [];
    private readonly HashSet<string> _steps = [];
    private readonly Stopwatch _sinceAdvance = Stopwatch.StartNew();
    private float _advancedAt;

    public Watchdog()
    {
        Log.Written += line =>
        {
            if (line.Level < LogLevel.Error || OrdinaryErrors.Covers(line))
                return;
            if (_tolerable.Any($"{line.Text}\n{line.Trace}".Contains))
                _tolerated.Enqueue(line.Text);
            else
                _faults.Enqueue(line);
        };
        Scenes.Changed += (_, _) => _steps.Clear();
    }

    public string Step { get; private set; } = "start";

    /// <summary>The error lines that were let pass.</summary>
    public IReadOnlyCollection<string> Tolerated => _tolerated;

    /// <summary>Lets error lines pass that hold one of these texts.</summary>
    public void Tolerate(params IEnumerable<string> texts) => _tolerable.AddRange(texts);

    /// <summary>Notes where the play stands, and tells whether that is somewhere new.</summary>
    public bool Reach(string step)
    {
        Step = step;
        var isNew = _steps.Add(step);
        if (isNew)
        {
            _advancedAt = Clock.UnscaledTime;
            _sinceAdvance.Restart();
        }
        return isNew;
    }

    /// <summary>Leaves time that was not spent trying, such as a scribble, out of the count.</summary>
    public void Excuse(float seconds) => _advancedAt += seconds;

    public void Check()
    {
        if (_faults.TryDequeue(out var fault))
            throw new StuckException($"{fault.Text}\n{fault.Trace}".TrimEnd());
        StuckException.Unless(Clock.UnscaledTime - _advancedAt <= Patience || _sinceAdvance.Elapsed < RealPatience,
            $"nothing advanced for {Patience} s");
    }

}
