namespace Tellimo.Product.SpeechEvaluation;

/// <summary>Translates between our names and those of the host's speech engine.</summary>
public static class SpeechEvalUtil
{
    private const string Unknown = "wtf?";

    // In the order of EvalType.
    private static readonly string[] CoreTypes = ["ew", "cw", "es", "cs"];

    public static string GetCoreType(EvalType type) => CoreTypes.ElementAtOrDefault((int)type) ?? throw new ArgumentException(Unknown);

    public static EvalType GetEvalType(string? code) =>
        Array.IndexOf(CoreTypes, code) is >= 0 and int index ? (EvalType)index : throw new ArgumentException(Unknown);

    /// <summary>Raises the event of <see cref="SpeechEval"/> that has the given name.</summary>
    public static void NativeCallback(string name, object? data = null) =>
        (typeof(SpeechEval).GetField(name)?.GetValue(null) as Delegate)?.DynamicInvoke(data == null ? [] : [data]);
}
