using Engine;

namespace Tellimo.Vomo;

/// <summary>Logging that only debug builds do.</summary>
public static class DebugBuild
{
    public static void Log(object? message)
    {
        if (Device.Current.IsDebugBuild)
            Engine.Log.Info($"{message ?? "null"}");
    }
}
