using System.Collections.Concurrent;
using System.Diagnostics;
using Korvath.Desktop;

namespace Korvath.Tour;

/// <summary>
/// Ends a play on an exception, on an error line that the game should not write, or when no new step has come for longer than a
/// child would wait.
/// </summary>
public sealed class Watchdog
{
    /// <summary>
    /// The longest that the game itself keeps a child watching between two steps, in seconds of play: a doll's clothes sewn, put
    /// back on and the doll turned to its stickers take almost 16 s. A customer walking in, the toy's show, the reminders that come
    /// after 5 s and the longest hint loop, of 7 s, all take less.
    /// </summary>
    public const float LongestWait = 16;

    /// <summary>How long past the game's own waits a child bears to be left with nothing new, in seconds of play.</summary>
    public const float Patience = LongestWait + 4;

    private readonly ConcurrentQueue<LogLine> _faults = [];
    private readonly ConcurrentQueue<string> _tolerated = [];
    private readonly List<string> _tolerable = [];
    private readonly HashSet<string> _steps = [];
    private readonly Stopwatch _frame = Stopwatch.StartNew();
    private float _advancedAt;
    private string _newest = "start";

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
            (_advancedAt, _newest) = (Clock.UnscaledTime, step);
        return isNew;
    }

    /// <summary>Leaves time that was not spent trying, such as a scribble, out of the count.</summary>
    public void Excuse(float seconds) => _advancedAt += seconds;

    /// <summary>Call it after every frame.</summary>
    public void Check()
    {
        if (_faults.TryDequeue(out var fault))
            throw new StuckException($"{fault.Text}\n{fault.Trace}".TrimEnd());
        var waited = Clock.UnscaledTime - _advancedAt;
        StuckException.Unless(waited <= Patience, $"no new step for {Patience} s of play since {_newest}");
        // The tour plays many times faster than a child, but work on other threads, such as a photo being saved, keeps to the wall
        // clock. Past the game's own waits only such work can still be under way, so from there on frames come no faster than on
        // a child's device, and that work has the last seconds of patience in real time, however fast the machine.
        if (waited > LongestWait && TimeSpan.FromSeconds(Clock.FrameLength) - _frame.Elapsed is { Ticks: > 0 } rest)
            Thread.Sleep(rest);
        _frame.Restart();
    }
}
