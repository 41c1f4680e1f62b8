namespace Korvath.Desktop;

/// <summary>Hands out 60 updates a second, however often the monitor or the renderer lets us draw.</summary>
public sealed class FramePacer
{
    public const double Step = 1.0 / 60;

    // After a long stall, such as a scene load, the game carries on where it was instead of racing to catch up.
    private const int MostUpdatesAtOnce = 4;

    // A 60 Hz monitor wakes us a little early or late. Without slack, frames would alternate between no update and two.
    private const double Slack = 0.002;

    private double? _nextUpdate;

    /// <summary>Takes the updates that are due at a time in seconds.</summary>
    public int TakeUpdates(double now)
    {
        var next = _nextUpdate ?? now;
        var due = (int)Math.Max(0, Math.Floor((now + Slack - next) / Step) + 1);
        _nextUpdate = due > MostUpdatesAtOnce ? now + Step : next + due * Step;
        return Math.Min(due, MostUpdatesAtOnce);
    }

    /// <summary>The seconds left until the next update.</summary>
    public double TimeToNextUpdate(double now) => Math.Max(0, (_nextUpdate ?? now) - now);

    /// <summary>Forgets the time that has passed, as after a pause.</summary>
    public void Restart() => _nextUpdate = null;
}
