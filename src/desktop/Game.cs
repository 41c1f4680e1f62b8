using Engine;
using Korvath.Content;
using Korvath.Host;
using Tellimo.Product;
using Tellimo.Vomo;

namespace Korvath.Desktop;

/// <summary>Puts the game together, in the same way for the window, the tour, the benchmark and tests.</summary>
public static class Game
{
    static Game()
    {
        GameContent.RegisterTemplates();
        Runtime.Starting += DisableEngineAnalytics.Boot;
        Runtime.Starting += TLProductForceInitialize.StopEngineFromSendingData;
    }

    /// <summary>All that <see cref="Runtime.Start"/> needs. Without a renderer nothing is drawn, without a speaker nothing heard.</summary>
    /// <exception cref="StartupException">The channel is unknown, or the data folder cannot be made.</exception>
    public static RuntimeSetup Compose(Options options, IRenderer? renderer = null, ISpeaker? speaker = null) => new()
    {
        Device = DeviceFor(options),
        Renderer = renderer,
        Speaker = speaker,
        Scenes = GameContent.Scenes,
#pragma warning disable RS0030 // Without --seed, each launch draws new customers and toys, as a player expects.
        Seed = options.Seed ?? Random.Shared.Next(),
#pragma warning restore RS0030
    };

    /// <summary>Starts building the game's content ahead. It is for a player's sake: a test or a tour would only lose time by it.</summary>
    public static IDisposable Rehearse() => new Rehearsal();

    private static Device DeviceFor(Options options)
    {
        var channel = KnownChannel(options.Channel);
        var folder = DataFolder.Open(options.DataDir);
        return new Device
        {
            Platform = Platform.Android,
            IsDebugBuild = options.Debug,
            Language = options.Language ?? SystemLanguage.Current,
            DataFolder = folder,

            // Beside the game's folder, not in it: as on a phone, wiping the game's data leaves the host's alone.
            Host = new DesktopHost(folder + "-host", channel) { IsStartupOver = () => AppInitializer.Initialized },
        };
    }

    private static string KnownChannel(string channel)
    {
        var known = Enum.GetNames<NuboChannel>();
        return known.Contains(channel, StringComparer.OrdinalIgnoreCase)
            ? channel
            : throw new StartupException($"there is no channel {channel}; choose one of {string.Join(", ", known[1..])}");
    }
}
