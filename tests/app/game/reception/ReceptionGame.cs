using Engine;
using Korvath.Content;
using Korvath.Reception;
using Korvath.Repair.Doll;
using Korvath.Repair.Machine;
using Korvath.Repair.Wood;
using Tellimo.Korvath;

namespace Korvath.App.Tests;

/// <summary>The real reception, with a few blocks for toys and a workshop that mends at once. Use it in fresh tests.</summary>
public sealed class ReceptionGame : IDisposable
{
    private readonly CoreGame _core;

    /// <param name="visits">How many visits earlier launches made.</param>
    public ReceptionGame(int visits = 0, int hearts = 0, IRenderer? renderer = null)
    {
        GameContent.RegisterTemplates();
        foreach (var toy in Catalogue.Records())
            ToyTemplates.Register(Enum.Parse<ModelName>(toy._modelName), () => Block(toy));
        _core = new CoreGame(reception: ReceptionScene.Scene, renderer: renderer);
        Scenes.Changed += (_, _) => Scenes.Find<DataConfig>()?._modelDataList.RemoveAll(toy => !Toys.Contains(toy._modelName));
        NewPushRepairObject.SetInRepairCount(visits);
        DataManager.LoveHeartCount = hearts;
    }

    public static NewPushRepairObject Director => NewPushRepairObject.Instance;
    public static NewClickRepairSlove Left => Director.m_LeftClickRepairSlove;
    public static NewClickRepairSlove Right => Director.m_RightClickRepairSlove;
    public static PhotoManager2 Booth => PhotoManager2.Instance;
    public static ChosePanel2 Panel => ChosePanel2.Instance;
    public static ClickPhotoWall Wall => ClickPhotoWall.Instance;
    public static int Hearts => DataManager.LoveHeartCount;

    /// <summary>Two dolls, a machine and a wooden toy for free, and boxes for 6 and for 12 hearts.</summary>
    public List<string> Toys { get; } = ["小鸡", "小熊", "故事机", "木马", "恐龙", "木钢琴"];

    public TestGame Game => _core.Game;

    public static string OfferOf(NewClickRepairSlove counter) => counter.m_CurrentModelData?._modelName ?? "";

    public static bool IsPlaying(Enum sound) => SoundManager.Instance.IsPlaying(sound);

    public static Vector2 PixelOf(SceneObject thing) => thing.Get<UiRect>()?.ScreenArea.Center
        ?? Camera.InOrder().Last(camera => Layers.Holds(camera.Mask, thing.Layer)).ToScreen(thing.Require<Collider>().Bounds.Center).XY();

    public void Tap(SceneObject thing) => Game.Finger.Tap(PixelOf(thing));

    public void Enter() => _core.GoTo(SceneName.接待场景改);

    public void WaitFor(SceneName scene) => Game.RunUntil(() => Scenes.Current?.Name == $"{scene}");

    /// <summary>Waits for a counter's toy, and takes it to the workshop.</summary>
    public void Choose(NewClickRepairSlove counter)
    {
        Game.RunUntil(() => counter.m_isCanClick);
        Tap(counter.Owner);
        WaitFor(SceneName.修理场景);
    }

    /// <summary>Comes back from the workshop with the toy mended, and waits for the booth.</summary>
    public void Mend()
    {
        DataManager.RepairCompleteModel = KorvathManager.CreateModel();
        DataManager.RepairCompleteModel.SurvivesSceneLoads = true;
        HeartLedger.FinishJob();
        Enter();
        Game.RunUntil(() => Booth.IsOpen);
    }

    /// <summary>Takes the right counter's toy, and comes back with it mended to the booth.</summary>
    public void ReachBooth()
    {
        Enter();
        Choose(Right);
        Mend();
    }

    public void Abandon()
    {
        HeartLedger.AbandonJob();
        Enter();
    }

    /// <summary>The swatches in their cells, from the top down.</summary>
    public List<SceneObject> Swatches()
    {
        Game.RunUntil(() => Panel.IsReady);
        return [.. Panel._container.Children.OrderByDescending(cell => cell.Position.Y).Select(cell => cell.Children[0])];
    }

    public void Shoot()
    {
        Snap();
        WaitForBoothToEnd();
    }

    /// <summary>Picks the first cloth and takes the photo, and leaves the booth to go on from there.</summary>
    public void Snap()
    {
        Tap(Swatches()[0]);
        Tap(Panel._completeButton);
        Game.RunUntil(() => Booth._maskUI.IsActive);
        Tap(Booth._maskUI);
    }

    public void SkipPhoto()
    {
        Tap(Booth._backBtn);
        WaitForBoothToEnd();
    }

    public void WaitForBoothToEnd() => Game.RunUntil(() => Right.Require<Collider>().Enabled);

    public void Dispose() => _core.Dispose();

    private static SceneObject Block(DataConfig.ModelData toy)
    {
        var block = new SceneObject(toy._modelName).Showing(Shape.Box(Palette.Sun, 1, 1, 1));
        return toy._repairType switch
        {
            RepairType.玩偶 => block.With<DollPartsShowManager>(),
            RepairType.木制 => block.With<WoodResourcsManager>(),
            _ => block.With<MachineResourcesManager>(),
        };
    }
}
