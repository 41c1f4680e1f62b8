namespace Engine;

/// <summary>The game's time, in seconds. It moves only when a frame is stepped, so that play can be repeated and hurried.</summary>
public static class Clock
{
    public const float FrameLength = 1 / 60f;
    public const float FixedStep = 0.02f;

    private static double _time;
    private static double _unscaledTime;
    private static double _fixedTime;
    private static double _sceneOpenedAt;
    private static float _frameDelta;
    private static bool _isInFixedStep;
#pragma warning disable RS0030 // Only until the engine starts and sets the date it was given.
    private static DateTime _startDate = DateTime.Now;
#pragma warning restore RS0030

    public static long Frame { get; private set; }

    /// <summary>How fast game time runs, from 0 to 5.</summary>
    public static float Scale { get; set => field = Math.Clamp(value, 0, 5); } = 1;

    public static float Time => (float)_time;

    /// <summary>The scaled length of this frame, or of the fixed step during one.</summary>
    public static float Delta => _isInFixedStep ? FixedStep : _frameDelta;

    public static float UnscaledTime => (float)_unscaledTime;
    public static float UnscaledDelta { get; private set; }
    public static float TimeInScene => (float)(_time - _sceneOpenedAt);

    /// <summary>Unscaled time together with the time spent paused.</summary>
    public static float RealTime => (float)(_unscaledTime + PausedTime);

    /// <summary>The local date and time, moving with <see cref="RealTime"/>.</summary>
    public static DateTime Now => _startDate.AddSeconds(_unscaledTime + PausedTime);

    internal static double PreciseTime => _time;
    internal static double PausedTime { get; set; }

    internal static void Start(DateTime date)
    {
        (_time, _unscaledTime, _fixedTime, _sceneOpenedAt, PausedTime) = (0, 0, 0, 0, 0);
        (_startDate, Frame, Scale, _frameDelta, UnscaledDelta) = (date, 0, 1, FrameLength, FrameLength);
    }

    internal static void Advance(float seconds)
    {
        Frame++;
        (UnscaledDelta, _frameDelta) = (seconds, seconds * Scale);
        _unscaledTime += seconds;
        _time += _frameDelta;
    }

    /// <summary>Enters the next fixed step if one is due, and leaves the last one if not.</summary>
    internal static bool TakeFixedStep()
    {
        _isInFixedStep = _fixedTime + FixedStep <= _time;
        if (_isInFixedStep)
            _fixedTime += FixedStep;
        return _isInFixedStep;
    }

    internal static void NoteSceneOpened() => _sceneOpenedAt = _time;
}
