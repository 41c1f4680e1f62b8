using Korvath.Desktop;
using Korvath.Repair;

namespace Korvath.Tour.Tests;

/// <summary>The real repair scene with a toy in it, for tests that play up to some step and then do something of their own.</summary>
public sealed class WorkshopVisit : Play, IDisposable
{
    private readonly Performance _performance;
    private readonly GlRenderer? _renderer;
    private Func<bool> _isFinished = () => false;

    /// <param name="price">What was paid for the job out of <paramref name="hearts"/>, as a lock box takes it.</param>
    public WorkshopVisit(string damage, int hearts = 0, int price = 0, ModelName toy = ModelName.台灯)
    {
        // A doll's brush and the spray gun work on real pixels.
        _renderer = KorvathManager.MachineModelNames.Contains($"{toy}") ? null : GlRenderer.OffScreen();
        Game = new TestGame(setup =>
            Desktop.Game.Compose(GameOptions(setup.Device.DataFolder, seed: 1), _renderer) with { DrawsScreen = false });
        Scenes.Register(new Scene(nameof(SceneName.接待场景改), () => { }));
        Game.RunUntil(() => Scenes.Current?.Name == nameof(SceneName.主场景));
        Game.Run(3);

        var record = DataManager.CurrentRepairObjectModelData = DataConfig.Instance.GetModelDataByName($"{toy}")!;
        (DataManager.CurrentRepairType, DataManager.CurrentRepairObjectName) = (record._repairType, record._modelName);
        DataManager.CurrentRepairParts = damage;
        (DataManager.LoveHeartCount, HeartLedger.PendingPrice, DataManager.isLeft) = (hearts - price, price, price > 0);
        LoadManager.LoadScene(SceneName.修理场景);
        Game.RunUntil(() => Scenes.Find<RepairManager>()?._repairObject is not null);

        Player = new Player(() => Game.Step(), seed: 1);
        _performance = new Performance(this, () => Game.Step(), seed: 1, scribbles: false);
    }

    public static bool IsInReception => Scenes.Current?.Name == nameof(SceneName.接待场景改);
    public static SceneObject Lamp => RepairManager.Instance._repairObject;

    public TestGame Game { get; }
    public Player Player { get; }

    public override string Name => "visit";
    public override IEnumerable<string> Arguments => [];
    public override bool IsFinished => _isFinished();

    public override IEnumerable<IPlaybook> Playbooks() => RepairPlaybooks.All();

    public void PlayUntil(Func<bool> condition)
    {
        _isFinished = condition;
        _performance.Run();
    }

    /// <summary>Plays until the tour's next move would be the step with this beginning, and leaves that move unmade.</summary>
    public void PlayUpTo(string step)
    {
        var lookouts = Lookouts();
        PlayUntil(() => lookouts.Any(lookout => lookout.Next()?.Step.StartsWith(step, StringComparison.Ordinal) == true));
    }

    /// <summary>The step that a tour looking afresh would take now.</summary>
    public static string? NextStep() => Lookouts().Select(lookout => lookout.Next()?.Step).FirstOrDefault(step => step is not null);

    private static IPlaybook[] Lookouts() =>
    [
        new ScanPlaybook(), new ChooserPlaybook(), new MachinePlaybook(),
        new CleaningPlaybook(), new NeedleworkPlaybook(), new StuffingPlaybook(), new StickersPlaybook(),
        new WoodToolPlaybook(), new PrintPlaybook(), new SprayPlaybook(),
    ];

    public void TapBack()
    {
        Assert.True(Player.Tap(RepairUIManager.Instance._backReceptionSceneButton.Owner));
        Game.Run(0.5f);
    }

    /// <summary>A hint that the child's last touch sent away stays away for the game's 5 s wait, and then shows again.</summary>
    public void ShowsAgainAfterTheWait(Func<bool> shows)
    {
        Assert.False(Player.WaitUntil(shows, 4.8f));
        Assert.True(Player.WaitUntil(shows, 0.5f));
    }

    /// <summary>
    /// Carries a thing twice to where nothing takes it and lets go: each time it must spring back to where it lay, at its size and on
    /// its layer, and be there to be taken again.
    /// </summary>
    public void MissTwice(SceneObject thing, Vector2 nowhere)
    {
        var (position, scale, layer) = (thing.Position, thing.LocalScale, thing.Layer);
        for (var miss = 0; miss < 2; miss++)
        {
            Assert.True(Player.Press(thing) && Player.SlideTo(nowhere));
            Assert.True(Vector3.Distance(position, thing.Position) > 0.2f);
            Player.Lift();
            Game.Run(0.5f);

            Assert.True(Vector3.Distance(position, thing.Position) < 1e-3f && Vector3.Distance(scale, thing.LocalScale) < 1e-3f);
            Assert.Equal(layer, thing.Layer);
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        _renderer?.Dispose();
    }
}
