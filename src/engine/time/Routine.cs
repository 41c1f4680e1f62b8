/*
 * Runs an enumerator in slices: each yielded value says what to wait for, and the code after it
 * runs once that wait is over. Routines calls Resume once at the start and then Poll in each
 * phase. Poll filters by phase and frame, and Resume tests the wait and runs on to the next yield.
 */
using System.Collections;

namespace Engine;

/// <summary>Steps that are spread over frames. A routine ends when its component is destroyed or its object deactivated.</summary>
public sealed class Routine : IAwaited
{
    // Frame lengths don't add up exactly, and a wait of one second should take 60 frames, not 61.
    private const double Slack = 1e-5;

    private readonly Stack<IEnumerator> _steps = [];
    private Wait _wait = Wait.NextFrame;
    private object? _awaited;
    /// <summary>
    /// Counted on the clock that the current wait selects, scaled or real.
    /// </summary>
    private double _dueAt;
    private long _waitingSince;

    internal Routine(Component? host, IEnumerator steps, string? name)
    {
        (Host, Name) = (host, name);
        _steps.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Component? Host { get; }
    internal string? Name { get; }
    internal bool OutlivesHiding { get; init; }

    private double Now => _wait.IsReal ? Clock.RealTime : Clock.PreciseTime;

    public void Stop() => IsDone = true;

    internal void Poll(RoutinePhase phase)
    {
        IsDone |= Host is { IsGone: true };
        // The frame test stops a routine from resuming in the frame in which it yielded. Other
        // phases skip it, so a FixedStep wait can end several times in one frame.
        if (!IsDone && _wait.Phase == phase && (phase != RoutinePhase.Frame || Clock.Frame > _waitingSince))
            Resume();
    }

    internal void Resume()
    {
        try
        {
            if (IsWaitOver())
                RunToNextWait();
        }
        catch (Exception error)
        {
            IsDone = true;
            Log.Escaped(error);
        }
    }

    private bool IsWaitOver() =>
        Now >= _dueAt - Slack
        && _wait.Condition?.Invoke() != false
        && _awaited is not (IAwaited { IsDone: false } or Task { IsCompleted: false });

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            var steps = _steps.Peek();
            if (!steps.MoveNext())
            {
                // The outer enumerator goes on at once, without losing a frame.
                _steps.Pop();
                IsDone |= _steps.Count == 0;
            }
            else if (steps.Current is IEnumerator inner)
            {
                _steps.Push(inner);
            }
            else
            {
                (_awaited, _wait, _waitingSince) = (steps.Current, steps.Current as Wait ?? Wait.NextFrame, Clock.Frame);
                // Now reads _wait, so the new wait must be stored first.
                _dueAt = Now + _wait.Duration;
                return;
            }
        }
    }
}
