using Engine;

namespace Korvath.Desktop;

/// <summary>The everyday events that the game logs at error level. Any other error line means that something is wrong.</summary>
public static class OrdinaryErrors
{
    private static readonly string[] Texts =
    [
        "GetKeyChain:",
        "StartWelcomeScene WelcomeTask",
        "StartWelcomeScene 0",
        "-NativeAd--GameScene Be Seen",
    ];

    public static bool Covers(LogLine line) => line.Level == LogLevel.Error && Texts.Any(line.Text.Contains);
}
