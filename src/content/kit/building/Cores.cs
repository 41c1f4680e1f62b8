namespace Korvath.Content;

/// <summary>
/// How many cores a build may spread its loops over: all of them for what the player is waiting for, and one for what is built
/// ahead beside play, whose frames need the rest for drawing.
/// </summary>
internal static class Cores
{
    private static readonly ParallelOptions All = new();
    private static readonly ParallelOptions One = new() { MaxDegreeOfParallelism = 1 };

    [ThreadStatic]
    private static bool _isBesidePlay;

    /// <summary>For the loops of a build on this thread.</summary>
    public static ParallelOptions ForBuilding => _isBesidePlay ? One : All;

    /// <summary>Runs a build whose loops keep to this thread.</summary>
    public static void BesidePlay(Action build)
    {
        _isBesidePlay = true;
        try
        {
            build();
        }
        finally
        {
            _isBesidePlay = false;
        }
    }
}
