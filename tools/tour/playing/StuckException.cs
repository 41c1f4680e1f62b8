using System.Diagnostics.CodeAnalysis;

namespace Korvath.Tour;

/// <summary>The play cannot go on, or has gone wrong.</summary>
public sealed class StuckException(string reason) : Exception(reason)
{
    public static void Unless([DoesNotReturnIf(false)] bool holds, string reason)
    {
        if (!holds)
            throw new StuckException(reason);
    }
}
