using Engine;

namespace Korvath.DevTools;

/// <summary>The two facts about its build that the game reads.</summary>
public static class SystemData
{
    public const string LANGUAGE = "zh";

    public static bool IsDebugBuild => Device.Current.IsDebugBuild;
}
