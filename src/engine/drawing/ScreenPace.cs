namespace Engine;

/// <summary>
/// Which frames draw the screen when <see cref="Drawing.RestsWhenIdle"/>. While the child plays, every one; once nothing has been
/// touched for three seconds since the last touch or the scene's opening, one in eight, so that what waits for the child goes on
/// moving at seven and a half pictures a second, as drawn animation often moves, for an eighth of the cost. The frame that takes a
/// touch draws again, and so do all after it.
/// </summary>
internal static class ScreenPace
{
    public const int FramesToRest = 180;
    public const int FramesPerPictureAtRest = 8;

    private static long _stirredAt;

    /// <summary>Whether the screen is drawn in this frame.</summary>
    public static bool IsDue => !IsResting || FramesStill % FramesPerPictureAtRest == 0;

    /// <summary>Whether the screen is drawn at the pace of rest. It may be read on any thread, a frame late.</summary>
    public static bool IsResting => FramesStill >= FramesToRest;

    private static long FramesStill => Clock.Frame - Volatile.Read(ref _stirredAt);

    /// <summary>Something happened that the child may watch: the full rate returns from this frame.</summary>
    public static void Stir() => Volatile.Write(ref _stirredAt, Clock.Frame);
}
