/*
 * Runs the game in this process with some of its scenes replaced, for tests that drive it by taps
 * and waits. The constructor composes the game and returns once the title has been up for a while;
 * EnterReception, Mend and BringBack then move between scenes, setting the static DataManager
 * state that the reception finds on entry. It is also a Play, so that PlayUntil can hand it to a
 * Performance with the caller's own condition and playbooks. Dispose ends the game before the
 * renderer that it may draw with.
 */
using Korvath.Content;
using Korvath.Desktop;
using Korvath.Reception;
using Tellimo.Korvath;
using Tellimo.Product;

namespace Korvath.Tour.Tests;

/// <summary>The game with a given reception, a bare title and, unless asked, a bare workshop. Use it in fresh tests.</summary>
internal sealed class EarlierGame : Play, IDisposable
{
    private readonly GlRenderer? _renderer;
    private IEnumerable<IPlaybook> _playbooks = [];
    private Func<bool> _isFinished = () => false;

    public EarlierGame(Scene reception, bool draws = false, bool realWorkshop = false)
    {
        _renderer = draws ? GlRenderer.OffScreen() : null;
        Scene title = new($"{SceneName.主场景}", () => Catalogue.AddTo(new SceneObject("title").With<TLWelcomeScene>()));
        Scene[] rooms = [reception, title, realWorkshop ? RepairScene.Scene : new($"{SceneName.修理场景}", () => { })];
        // Scenes are swapped by name, so those without a replacement stay as they are and the
        // order is kept.
        Game = new TestGame(setup => Desktop.Game.Compose(GameOptions(setup.Device.DataFolder, seed: 1), _renderer) with
        {
            DrawsScreen = false,
            Scenes = [.. GameContent.Scenes.Select(scene => rooms.FirstOrDefault(room => room.Name == scene.Name) ?? scene)],
        });
        Player = new Player(() => Game.Step(), seed: 1);
        WaitForTitle();
    }

    public static int Hearts => DataManager.LoveHeartCount;

    public TestGame Game { get; }
    public Player Player { get; }

    public override string Name => "earlier";
    public override IEnumerable<string> Arguments => [];
    public override bool IsFinished => _isFinished();

    /// <summary>
    /// False, too, while no scene is current.
    /// </summary>
    public static bool IsIn(SceneName scene) => Scenes.Current?.Name == $"{scene}";

    public static bool IsSaying(VoiceType line) => SoundManager.Instance.IsPlaying(line);

    public static void SavePhoto(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The character before a four-character extension picks the cloth: 小鸡1.png takes '1', code
        // 49, modulo the number of cloths, so photos with successive numbers take successive
        // cloths, wrapping round.
        File.WriteAllBytes(path, Cloths.All[path[^5] % Cloths.All.Count].ToPng());
    }

    public override IEnumerable<IPlaybook> Playbooks() => _playbooks;

    public void WaitFor(SceneName scene)
    {
        Game.RunUntil(() => IsIn(scene));
        Game.Step();
    }

    public void EnterReception() => GoTo(SceneName.接待场景改);

    /// <summary>Comes back with the toy in hand mended, as the workshop would.</summary>
    public void Mend(string nameSuffix = "")
    {
        // The toy must outlive the scene load that follows. The suffix is added to the current
        // name in DataManager as well, so that the toy and the stored name agree.
        var toy = KorvathManager.CreateModel();
        (toy.SurvivesSceneLoads, toy.Name) = (true, DataManager.CurrentRepairObjectName += nameSuffix);
        (DataManager.RepairCompleteModel, DataManager.CurrentRepairObject, DataManager.IsRepairComplete) = (toy, toy, true);
        EnterReception();
    }

    /// <summary>Comes to the earliest reception with a certain toy mended.</summary>
    public void BringBack(ModelName name, string nameSuffix = "")
    {
        GoTo(SceneName.修理场景);
        // Single throws unless exactly one record bears the name.
        var record = Catalogue.Records().Single(toy => toy._modelName == $"{name}");
        RangeData.AssignmentRepairData(record);
        DataManager.CurrentRoleName = "兔子-2";
        Mend(nameSuffix);
    }

    /// <summary>Waits until something is shown, taps it, and lets some time pass.</summary>
    public void Tap(SceneObject thing, float then = 0)
    {
        // Fails with what stands in the way if the thing is not live within 20 s or the tap does
        // not succeed.
        Assert.True(Player.WaitUntil(() => thing.IsLive, seconds: 20) && Player.Tap(thing), Sight.Obstacle(thing));
        Game.Run(then);
    }

    /// <summary>
    /// IsFinished and Playbooks answer from these two, so they must be set before the performance
    /// runs; they stay set until the next call.
    /// </summary>
    public void PlayUntil(Func<bool> condition, params IEnumerable<IPlaybook> playbooks)
    {
        (_isFinished, _playbooks) = (condition, playbooks);
        new Performance(this, () => Game.Step(), seed: 1, scribbles: false).Run();
    }

    public void Restart()
    {
        Game.Restart();
        WaitForTitle();
    }

    public void Dispose()
    {
        Game.Dispose();
        _renderer?.Dispose();
    }

    private void GoTo(SceneName scene)
    {
        LoadManager.LoadScene(scene);
        // Without this step, loading the scene that is already current could satisfy the wait
        // before the load had begun.
        Game.Step();
        WaitFor(scene);
    }

    private void WaitForTitle()
    {
        Game.RunUntilWorkDone(() => IsIn(SceneName.主场景));
        Game.Run(3);
    }
}
