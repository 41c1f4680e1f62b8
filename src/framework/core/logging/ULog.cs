namespace Tellimo.Vomo;

/// <summary>The system's log. It works on any thread and before the engine has started.</summary>
public sealed class ULog : ICustomLog
{
    private static IULog? logger;
    private static object? creating;

    private ULog()
    {
    }

    public static IULog Logger
    {
        get => LazyInitializer.EnsureInitialized(ref logger, ref creating, () => new DefaultULogger());
        set => logger = value;
    }

    public static void Info(params object?[]? objs) => Logger.Info(objs);

    public static void Debug(params object?[]? objs) => Logger.Debug(objs);

    public static void Warning(params object?[]? objs) => Logger.Warning(objs);

    public static void Error(params object?[]? objs) => Logger.Error(objs);

    /// <summary>Writes the exceptions among the values and skips the rest.</summary>
    public static void Exception(params object?[]? objs) => Logger.Exception(objs);
}
