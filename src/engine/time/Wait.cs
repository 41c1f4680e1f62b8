namespace Engine;

/// <summary>Work that a routine can wait for by yielding it.</summary>
public interface IAwaited
{
    bool IsDone { get; }
}

/// <summary>
/// What a routine yields. It may also yield further steps (an enumerator), a <see cref="Task"/> or an <see cref="IAwaited"/> such as
/// another routine. Null, or anything else, waits for the next frame.
/// </summary>
public sealed class Wait
{
    private Wait() { }

    public static Wait NextFrame { get; } = new();

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new() { Phase = RoutinePhase.EndOfFrame };

    public static Wait FixedStep { get; } = new() { Phase = RoutinePhase.FixedStep };

    internal RoutinePhase Phase { get; private init; }
    internal float Duration { get; private init; }
    internal bool IsReal { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Seconds that ignore the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsReal = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}

internal enum RoutinePhase { Frame, FixedStep, EndOfFrame }
