using Engine;
using Korvath.Content;
using Korvath.Host;
using Korvath.Main;
using Tellimo.Vomo;

namespace Korvath.App.Tests;

/// <summary>
/// The real start-up, title and loading scene in the desktop host, with a reception and a workshop that hold only what the two share.
/// It starts at the title, with the play button ready. Use it in fresh tests.
/// </summary>
public sealed class CoreGame : IDisposable
{
    private readonly TempFolder _hostFolder = new();

    /// <param name="reception">Takes the place of the bare reception.</param>
    /// <param name="renderer">Sees what the cameras are asked to draw.</param>
    public CoreGame(
        string language = "zh", string channel = "A024", bool debug = false, Scene? reception = null, IRenderer? renderer = null)
    {
        Host = new DesktopHost(_hostFolder.Path, channel) { IsStartupOver = () => AppInitializer.Initialized };
        Scene[] rooms = [reception ?? Room(SceneName.接待场景改), Room(SceneName.修理场景)];
        Scenes.Changed += (_, scene) => Visited.Add(scene.Name);
        Game = new TestGame(setup => setup with
        {
            Device = setup.Device with { Host = Host, Language = language, IsDebugBuild = debug },
            Renderer = renderer,
            Scenes = [InitScene.Scene, TitleScene.Scene, LoadingScene.Scene, .. rooms],
        });
        Game.RunUntilWorkDone(() => Scenes.Current == TitleScene.Scene);
        Game.Run(1.5f);
        Visited.Clear();
    }

    public DesktopHost Host { get; }

    public TestGame Game { get; }

    /// <summary>The scenes that have opened since the title did.</summary>
    public List<string> Visited { get; } = [];

    public static MainManager Title => Scenes.Find<MainManager>()!;

    public static LoveHeartManager Hearts => LoveHeartManager.Instance;

    /// <summary>A game in one of the rooms, with some hearts.</summary>
    public static CoreGame In(SceneName room, int hearts = 0, string channel = "A024")
    {
        var game = new CoreGame(channel: channel);
        DataManager.LoveHeartCount = hearts;
        game.GoTo(room);
        return game;
    }

    public void GoTo(SceneName scene)
    {
        LoadManager.LoadScene(scene);
        Game.Run(0.3f);
    }

    /// <summary>Taps something on an overlay canvas, where its position is a pixel.</summary>
    public void Tap(SceneObject thing) => Game.Finger.Tap(thing.Position.XY());

    public void TapDebugButton(string caption)
    {
        Game.Finger.Tap(Gui.FindButton(caption) ?? throw new InvalidOperationException($"There is no button {caption}."));
        Game.Step();
    }

    /// <summary>The arguments of each call of a host method.</summary>
    public List<string> Sent(string method) => [.. Host.Calls.Named(method).Select(call => string.Join('|', call.Arguments))];

    public void Dispose()
    {
        Game.Dispose();
        _hostFolder.Dispose();
    }

    private static Scene Room(SceneName name) => new($"{name}", () =>
    {
        var room = new SceneObject("room");
        SharedManagers.AddTo(room);
        new HeartRig { StartsShown = name == SceneName.接待场景改 }.AddTo(room);
    });
}
