namespace Korvath.Desktop;

/// <summary>The game cannot start. The message is one line that tells the user why.</summary>
public sealed class StartupException(string message, int exitCode = 1) : Exception(message.ReplaceLineEndings(" "))
{
    public int ExitCode { get; } = exitCode;
}
