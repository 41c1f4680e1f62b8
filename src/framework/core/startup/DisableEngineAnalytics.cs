using Engine;

namespace Tellimo.Vomo;

/// <summary>Runs before the first scene. The engine gathers no usage statistics, so all that is left is to say so.</summary>
public static class DisableEngineAnalytics
{
    public const string Notice = "已屏蔽引擎统计";

    public static void Boot() => Log.Info(Notice);
}
