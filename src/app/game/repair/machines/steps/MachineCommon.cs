using Engine;
using Korvath;
using Korvath.Repair;
using Korvath.Repair.Machine;
using Tellimo.Korvath;

/// <summary>
/// The steps that all six machine games are strung together from. Each calls back when the child has done it, and one runs at a time.
/// A step's <c>desc</c> names the station that the trays come to, or the place of the turning arrow.
/// </summary>
public static partial class MachineCommon
{
    /// <summary>How long a loose part takes to snap to where it belongs.</summary>
    public const float SnapSeconds = 0.3f;

    /// <summary>The screen's height over its width.</summary>
    public static readonly float WidthHeightProportion = (float)Screen.Height / Screen.Width;

    /// <summary>The unscrewed screws of part 3, which hold a shell until late in the game. Each game empties it as it starts.</summary>
    public static readonly List<SceneObject> tempList = [];

    public static float TraySeconds => 0.25f / WidthHeightProportion;

    /// <summary>The off-screen twin of a tray's station.</summary>
    public static string Outside(string desc) => desc + PoseNames.Out;

    public static void RepairObjectMove([LookedUp] string desc, Action? complete, float time)
    {
        var (toy, poses) = (MachineManager.Instance._repairObject, MachineManager.Instance._repairGop);
        toy.TweenRotation(poses.GetRotation(desc), time).Eased(Ease.Linear);
        toy.TweenLocalPosition(poses.GetLocalPosition(desc), time).Eased(Ease.Linear).Then(complete);
    }

    /// <summary>The child turns a part out into the garbage tray, or into its seat, by circling on an arrow.</summary>
    /// <param name="isGarbage">Whether the part is destroyed when the garbage tray leaves.</param>
    /// <param name="dir">1, or -1 for a part whose axis points the other way.</param>
    /// <param name="isShowTip">Whether the arrow for turning in shows at once.</param>
    public static void TurnObj([LookedUp] string desc, SceneObject obj, bool isOut, Action? complete, bool isGarbage = false, int dir = 1,
        bool isShowTip = true) => new HandTurn(desc, obj, isOut, isGarbage, dir, complete).Begin(isShowTip);

    /// <summary>The child takes the screwdriver to each screw of a part, and turns it out into the garbage tray or in.</summary>
    /// <param name="downAction">Runs when the screwdriver is first picked up.</param>
    public static void ScrewStep(
        [LookedUp] string desc, [LookedUp] string repairPart, Action? complete, bool isOut, Action? downAction = null) =>
        new ScrewdriverStep(desc, repairPart, isOut, downAction, complete).Begin();

    /// <summary>Puts unscrewed screws back in their holes unseen, for spare screws to be dropped on.</summary>
    public static void ScrewBack(SceneObject parent, List<SceneObject> list)
    {
        foreach (var screw in list)
        {
            screw.SetParent(parent);
            screw.TakePose(PoseNames.Initial);
            screw.SetDrawn(false);
            screw.SetLayer(Layer.Player);
        }
    }

    /// <summary>Shows a part as held: scaled, and drawn over everything.</summary>
    public static void DownScale(SceneObject obj, float scale)
    {
        obj.LocalScale *= scale;
        obj.SetLayer(Layer.模型);
    }

    /// <summary>Whether a part is one of the shafts that are first put on loosely and then turned in.</summary>
    internal static bool IsShaft(SceneObject part) =>
        part.Name is MusicBoxNames.Key or AlarmClockNames.Key + "0" or AlarmClockNames.Key + "1";

    internal static bool ToyIs(ModelName toy) => DataManager.CurrentRepairObjectName == $"{toy}";
}
