using System.Globalization;
using Engine;

namespace Korvath.Desktop;

/// <summary>Puts the game together, in the same way for the window, the tour, the benchmark and tests.</summary>
public static class Game
{
    /// <summary>All that <see cref="Runtime.Start"/> needs. Without a renderer nothing is drawn, and without a speaker nothing heard.</summary>
    /// <exception cref="StartupException">The data folder cannot be written.</exception>
    public static RuntimeSetup Compose(Options options, IRenderer? renderer = null, ISpeaker? speaker = null) => new()
    {
        Device = DeviceFor(options),
        Renderer = renderer,
        Speaker = speaker,
        Scenes = [],
        Seed = options.Seed ?? Random.Shared.Next(),
    };

    private static Device DeviceFor(Options options) => new()
    {
        Platform = Platform.Android,
        IsDebugBuild = options.Debug,
        Language = options.Language ?? LanguageOf(CultureInfo.CurrentUICulture),
        DataFolder = DataFolder.Open(options.DataDir),
    };

    private static string LanguageOf(CultureInfo culture) => culture.Name.Split('-') switch
    {
        [""] => "en",
        ["zh", "TW" or "HK" or "MO" or "Hant", ..] => "zh-TW",
        var parts => parts[0],
    };
}
