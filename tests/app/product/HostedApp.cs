using Engine;
using Korvath.Content;
using Korvath.Host;
using Tellimo.Product;
using Tellimo.Vomo;

namespace Korvath.App.Tests;

/// <summary>The app inside the desktop host, with the real init scene, a bare title and one more scene. Use it in fresh tests.</summary>
public sealed class HostedApp : IDisposable
{
    public const string OtherScene = "rooms/other";

    private readonly TempFolder _folder = new();

    /// <param name="config">Lines for the section "app" of vomo.cfg, in place of the shipped ones.</param>
    /// <param name="prepare">Runs before the engine starts, to script the host or to plant files.</param>
    public HostedApp(
        string channel = "A024", string language = "en", string? config = null, Action<HostedApp>? prepare = null, bool debug = false,
        Platform platform = Platform.Android)
    {
        TLFileUtil.Copy(Path.Combine(AppContext.BaseDirectory, "assets", "app"), Packaged("app"), true);
        TLFileUtil.Copy(Path.Combine(AppContext.BaseDirectory, "assets", "resources"), Packaged("resources"), true);
        var shipped = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "vomo.cfg"));
        File.WriteAllText(Packaged("vomo.cfg"), config is null ? shipped : "[app]\n" + config);

        Host = new DesktopHost(HostFile(""), channel) { IsStartupOver = () => AppInitializer.Initialized };
        prepare?.Invoke(this);
        Game = new TestGame(setup => setup with
        {
            Date = new DateTime(2024, 3, 1, 10, 0, 0),
            Device = setup.Device with
            {
                Host = Host, Language = language, PackagedFolder = Packaged(""), IsDebugBuild = debug, Platform = platform,
            },
            Scenes = [InitScene.Scene, new Scene("title", BuildTitle), new Scene(OtherScene, () => { })],
        });
    }

    public DesktopHost Host { get; }

    public TestGame Game { get; }

    /// <summary>An app that has reached its title and shown its home page. The calls so far are forgotten.</summary>
    public static HostedApp AtTitle(string channel = "A024", string language = "en", string? config = null)
    {
        var app = new HostedApp(channel, language, config);
        app.ReachTitle();
        app.Host.Calls.Clear();
        return app;
    }

    public string Packaged(string name) => Path.Combine(_folder["packaged"], name);

    public string HostFile(string name) => Path.Combine(_folder["host"], name);

    public void ReachTitle() => Game.RunUntilWorkDone(() => Host.Calls.Named("initHomePage").Count > 0);

    /// <summary>The recorded calls of some methods, in order, as "method(arguments)".</summary>
    public List<string> Sent(params string[] methods) =>
        [.. Host.Calls.Where(call => methods.Contains(call.Name)).Select(call => call.Request?.Path ?? call.ToString())];

    /// <summary>Sends a callback and lets it arrive.</summary>
    public void Receive(string callback, string argument = "")
    {
        Host.Send(callback, argument);
        Game.Step(2);
    }

    public void Dispose()
    {
        Game.Dispose();
        _folder.Dispose();
    }

    private static void BuildTitle()
    {
        new SceneObject("welcome").Add<TLWelcomeScene>();
        TLProductAppControl.Ins.StartWelcomeScene();
    }
}
