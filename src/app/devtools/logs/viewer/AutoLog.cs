/*
 * Pairs a recorded line with its creation time and a colour derived from its kind.
 */
using Engine;

namespace Korvath.DevTools;

/// <summary>One message that the viewer has recorded.</summary>
public sealed record AutoLog(string LogString, string StackTrace, LogKind type)
{
    public DateTime time { get; } = Clock.Now;

    /// <summary>
    /// Errors, assertions and exceptions all fall through to red.
    /// </summary>
    public Color color => type switch
    {
        LogKind.Warning => Color.Yellow,
        LogKind.Log => Color.White,
        LogKind.Analytics => Color.Green,
        _ => Color.Red,
    };
}
