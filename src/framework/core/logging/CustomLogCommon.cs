namespace Tellimo.Vomo;

/// <summary>The form in which a log line names its source.</summary>
public static class CustomLogCommon
{
    public const string LogMark = "VOMOMARKPATH..";

    public static string FormatContent(string content, string classFileNameOrFilePath, int line) =>
        $"{content}\n{LogMark}(at {classFileNameOrFilePath}:{line})";
}
