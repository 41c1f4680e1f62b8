/*
 * Puts the whole reception together. Build, which the Scene is given, calls Furnish for everything
 * that can be seen, then adds the tap rules, invitations, toy data and director on top. Furnish
 * goes in order of need: cameras before the hearts that are placed through them, counters and
 * photo wall before the booth that takes them, and the wall's close view last of these, as it
 * needs the overlay, the hearts' panel and a collider on each counter's lift.
 */
using Engine;
using Korvath.Reception;

namespace Korvath.Content;

/// <summary>The reception, seen from behind the desk: customers come up on its far side, before the wall of photos.</summary>
public static class ReceptionScene
{
    public static Scene Scene { get; } = new(nameof(SceneName.接待场景改), Build);

    /// <summary>Builds all but the director and the counters' rules.</summary>
    public static (SceneObject Root, Counter Left, Counter Right) Furnish()
    {
        var root = new SceneObject("reception").With<NewReceptionManage>();
        SharedManagers.AddTo(root);
        ReceptionRoom.AddTo(root);
        var cameras = ReceptionCameras.AddTo(root);
        var (left, right) = (Counter.AddTo(root, Side.Left), Counter.AddTo(root, Side.Right));
        var hearts = HeartsFor(cameras.Main).AddTo(root);
        var overlay = root.Group("overlay").Canvas();
        var wall = PhotoWall.AddTo(root);

        Booth.AddTo(root, overlay, cameras, left, right, wall);
        wall.MakeViewable(overlay, cameras, hearts._ui, left, right);
        AddHomeButton(overlay);
        ReceptionEffects.AddTo(root);
        return (root, left, right);
    }

    /// <summary>Payments fly to the counters, and rewards spring from between them.</summary>
    public static HeartRig HeartsFor(Camera main) => new()
    {
        StartsShown = true,
        LeftLock = HeartRig.PlaceOf(Counter.Top(Side.Left) + LockBox.HeartCentre, main),
        RightLock = HeartRig.PlaceOf(Counter.Top(Side.Right) + LockBox.HeartCentre, main),
        DropFrom = new(-190, 40),
    };

    public static UIManager1 AddHomeButton(SceneObject overlay) =>
        overlay.Add<UIManager1>(ui => ui._backHome = overlay.Image("home", Buttons.Home, 132).TakingPointer().At(-560, 284));

    private static void Build()
    {
        var (root, left, right) = Furnish();
        // Both taps have to exist before they can be linked, as each holds the other as its
        // opposite side.
        var (leftTap, rightTap) = (left.Lift.Add<NewClickRepairSlove>(), right.Lift.Add<NewClickRepairSlove>());
        (leftTap.otherSideClickRepairSlove, rightTap.otherSideClickRepairSlove) = (rightTap, leftTap);
        Invitation.AddTo(leftTap);
        Invitation.AddTo(rightTap);
        root.Add<RangeData>(toys => toys.UnlockBoxTemplate = LockBox.Template);
        // The director comes after the taps because it is handed both, along with the shadows
        // Furnish made with the counters. Its pool of customers, with their four paths, is created
        // here.
        root.Add<NewPushRepairObject>(director =>
        {
            (director.m_LeftClickRepairSlove, director.m_RightClickRepairSlove) = (leftTap, rightTap);
            (director.m_LeftShadow, director.m_RightShadow) = (left.Shadow, right.Shadow);
            director.m_ReceptionRoleManage = WalkPaths.AddTo(root);
            director.TipClickBoxEffectTemplate = ReceptionEffects.BoxTip;
        });
    }
}
