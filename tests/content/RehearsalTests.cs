/*
 * Runs the rehearsal, which builds templates while a game is running, and checks what it builds,
 * when, and what it leaves behind. The tests step a TestGame until a condition holds, then ask
 * Templates, through Built, which toys are ready. One test replaces the rehearsal with a bare
 * Foresight, whose callback records the toys it would hand on. The game is created before the
 * rehearsal or Foresight, so the using declarations dispose of it last.
 */
using Engine;
using Korvath.Reception;
using Tellimo.Korvath;

namespace Korvath.Content.Tests;

public sealed class RehearsalTests
{
    private static readonly string[] Toys =
        [.. KorvathManager.DollModelNames, .. KorvathManager.MachineModelNames, .. KorvathManager.WoodModelNames];

    [FreshFact]
    public void ARehearsalBuildsTheScenesAndCustomersBesideARunningGameAndLeavesItAlone()
    {
        GameContent.RegisterTemplates();
        using var game = new TestGame();
        using var rehearsal = new Rehearsal();

        // The condition is itself a test, run again and again while work goes on. A probe made in
        // the game must be running and must be the sole root, so an object leaking out of the
        // rehearsal fails at once. The probe is destroyed immediately because the next call would
        // otherwise find two roots.
        game.RunUntilWorkDone(seconds: 3000, condition: () =>
        {
            var probe = new SceneObject("probe").Add<BoxCollider>();
            Assert.True(probe.IsRunning);
            Assert.Same(probe.Owner, Assert.Single(Scenes.Roots));
            probe.Owner.DestroyNow();
            return Customers.Cast.Keys.All(name => Templates.IsBuilt(KorvathManager.RoleTemplatePath(name)));
        });

        Assert.Null(rehearsal.Work.Exception);
        Assert.Empty(Tweens.All);
        Assert.Empty(game.Errors);
        // Without a scene, nothing tells it which toys will be wanted.
        Assert.Empty(Built());
    }

    [FreshFact]
    public void OfTheToysItBuildsOnlyTheOneTheNextCustomerWillBringAndTheReceptionDealsIt()
    {
        using var game = new TestGame(setup =>
            Desktop.Game.Compose(new() { DataDir = setup.Device.DataFolder, Seed = 1, Language = "en" }) with { DrawsScreen = false });
        using var rehearsal = new Rehearsal();
        string[] freeDolls = ["兔子", "小熊", "小鸡", "猴子"];

        LoadManager.LoadScene(SceneName.主场景);
        game.RunUntilWorkDone(() => Built().Count > 0, seconds: 3000);
        // Sixty further frames give a second toy the chance to appear, so that finding a single
        // one means the building has stopped there.
        game.Step(60);
        var foreseen = Assert.Single(Built());
        Assert.Contains(foreseen, freeDolls);

        LoadManager.LoadScene(SceneName.接待场景改);
        game.RunUntilWorkDone(
            () => Scenes.Current?.Name == nameof(SceneName.接待场景改) && freeDolls.Contains(DataManager.CurrentRepairObjectName));
        game.Step(2);
        // The toy dealt by the reception must be the one built beforehand, and the arrival must
        // not have caused another to be built.
        Assert.Equal(foreseen, DataManager.CurrentRepairObjectName);
        Assert.Equal([foreseen], Built());
        Assert.Null(rehearsal.Work.Exception);
    }

    [FreshFact]
    public void OnceAllThatIsWantedIsBuiltAndTheScreenRestsTheMemoryThatItsGarbageTookGoesBack()
    {
        using var game = new TestGame(setup => Desktop.Game.Compose(new() { DataDir = setup.Device.DataFolder, Seed = 1, Language = "en" })
            with { DrawsScreen = false, RestsWhenIdle = true });
        using var rehearsal = new Rehearsal();

        LoadManager.LoadScene(SceneName.主场景);
        game.RunUntilWorkDone(() => Built().Count == 1, seconds: 3000);

        // Building the toys leaves tens of megabytes of garbage. Left to itself, the collector would keep what it took for them.
        game.RunUntilWorkDone(() => UnusedMegabytes < 6, seconds: 10);
        Assert.Null(rehearsal.Work.Exception);
    }

    [FreshFact]
    public void NothingIsHandedOnToBuildWhileAMendedToyWaitsForItsPhoto()
    {
        using var game = new TestGame(setup =>
            Desktop.Game.Compose(new() { DataDir = setup.Device.DataFolder, Seed = 1, Language = "en" }) with { DrawsScreen = false });
        var handed = new List<IReadOnlyList<string>>();
        using var foresight = new Foresight((toys, _) => handed.Add(toys));
        // The toy has to outlive the scene load below, or its loss would end the wait before the
        // test has looked.
        var mended = new SceneObject("mended") { SurvivesSceneLoads = true };
        DataManager.RepairCompleteModel = mended;
        LoadManager.LoadScene(SceneName.接待场景改);
        game.RunUntil(() => Scenes.Find<PhotoManager2>() is not null);

        // Long after the scene has settled, the photo is still to be taken.
        game.Step(180);
        Assert.Empty(handed);

        // Destroying the toy is enough to end the wait: the reference in DataManager is not
        // cleared here.
        mended.Destroy();
        game.Step(2);
        Assert.NotEmpty(handed);
        Assert.Empty(game.Errors);
    }

    /// <summary>What the collector holds from the system beyond the heap that it found at its last collection.</summary>
    private static long UnusedMegabytes
    {
        get
        {
            // Integer division drops the remainder: 5,999,999 unused bytes count as 5 and pass a
            // limit of "less than 6", while 6,000,000 do not.
            var last = GC.GetGCMemoryInfo();
            return (last.TotalCommittedBytes - last.HeapSizeBytes) / 1_000_000;
        }
    }

    private static bool IsBuilt(string toy) => Templates.IsBuilt(ToyTemplates.PathOf(toy));

    private static List<string> Built() => [.. Toys.Where(IsBuilt)];
}
