namespace Engine;

/// <summary>The kind of system that the game believes it runs on. <see cref="Editor"/> is development mode.</summary>
public enum Platform { Android, Ios, Editor, Other }

public enum NetworkReach { None, Mobile, Local }

/// <summary>Facts about where the game runs. They are values, so that one test run can cover every branch.</summary>
public sealed record Device
{
    public static Device Current { get; set; } = new();

    /// <summary>Whether the game runs in development mode instead of on a device.</summary>
    public static bool IsEditor => Current.Platform == Platform.Editor;

    public Platform Platform { get; init; } = Platform.Android;
    public bool IsDebugBuild { get; init; }

    /// <summary>The system's language as a code such as "zh", "zh-TW" or "en".</summary>
    public string Language { get; init; } = "en";

    /// <summary>The writable folder, which is the game's alone.</summary>
    public string DataFolder { get; init; } = Path.Combine(Path.GetTempPath(), "korvath");

    public string CacheFolder => Path.Combine(DataFolder, "cache");

    /// <summary>The read-only files that ship with the game.</summary>
    public string PackagedFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public string AppIdentifier { get; init; } = "com.tellimo.korvath";
    public string AppVersion { get; init; } = "1.0.0";
    public string Model { get; init; } = "desktop";
    public NetworkReach Network { get; init; }

    /// <summary>Hands an address to the system's browser or store. By default it is only logged.</summary>
    public Action<string> OpenUrl { get; init; } = url => Log.Info($"Not opened: {url}");

    /// <summary>The app around the engine; null where there is none.</summary>
    public IHost? Host { get; init; }
}
