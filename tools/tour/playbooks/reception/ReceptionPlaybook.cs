/*
 * Runs the reception as a list of priorities: an open photo view is closed first, then a chosen
 * counter is watched, a repaired toy seen off, the photo wall visited, and only then a new toy
 * taken. Next reads nearly everything from the scene. The two fields hold what the scene can't
 * tell: whether the dear box was tried, and at which photo index the wall was last tapped.
 */
using Korvath.Reception;
using Tellimo.Korvath;

namespace Korvath.Tour;

/// <summary>
/// Sees the last customer off and takes the next toy: the lock box if the hearts will do, else the free one. Once in a play it
/// tries a box that is too dear, and it looks at the wall whenever that has three more photos.
/// </summary>
public sealed class ReceptionPlaybook : IPlaybook
{
    private const int PhotosPerLook = 3;

    private bool _wasRefused;
    /// <summary>
    /// Starts at 0, so index 0 asks for no look at the beginning.
    /// </summary>
    private int _slotAtLastLook;

    /// <summary>
    /// The button is looked up each time the test runs, so it holds for whichever UIManager1 is
    /// there at that moment.
    /// </summary>
    public ReceptionPlaybook() => Scribbler.Spared.Add(thing => thing == Scenes.Find<UIManager1>()?._backHome);

    /// <summary>The repaired toy, until it has been carried out of sight.</summary>
    public static SceneObject? ToyOnShow =>
        DataManager.RepairCompleteModel.OrNull() is { } toy && (!IsCarried(toy) || Screen.Area.Contains(Sight.PixelOf(toy))) ? toy : null;

    public static bool IsCarried(SceneObject toy) => toy.Parent?.Name == RoleCues.Hands;

    public Move? Next()
    {
        if (Scenes.Find<NewPushRepairObject>() is not { } director)
            return null;
        var (left, right, wall) = (director.m_LeftClickRepairSlove, director.m_RightClickRepairSlove, ClickPhotoWall.Instance);
        if (wall.m_CloseButton.Owner.IsLive)
            return new Move("wall/close view", player => PressPhotoAndClose(player, wall));
        if (left.IsChosen || right.IsChosen)
            return new Move(left.IsChosen ? BoxStage(left) : "reception/sinking");
        if (ToyOnShow is { } toy)
            return SeeOff(toy);
        // With 3 photos a look comes at index 3, then at 6. The index is stored only when the tap
        // succeeds, so a failed tap is tried again.
        if (DataManager.GetPhotoIndex() is var slot && slot % PhotosPerLook == 0 && slot != _slotAtLastLook)
            return new Move(
                "reception/photos", player => _slotAtLastLook = player.Tap(wall.Owner, isPrompted: false) ? slot : _slotAtLastLook);
        return Choose(left, right);
    }

    private static Move SeeOff(SceneObject toy)
    {
        if (!IsCarried(toy))
            return new Move(PhotoManager2.Instance._effectGOP.Owner.IsLive ? "reception/photo hung" : "reception/toy back");
        // Fits only a list of exactly two hearts, and waits for the first one's listener to be
        // enabled.
        if (LoveHeartManager.Instance.DroppedHearts is [var heart, _] && heart.Get<EventTriggerListener>() is { Enabled: true })
            return new Move("reception/reward", player => player.Tap(heart));
        return toy.Parent!.GetInParents<Animator>() is { Progress: > .3f, State.Name: var doing }
            ? new Move($"reception/{doing}")
            : new Move("reception/toy back");
    }

    /// <summary>
    /// Order matters: a shrunken gauge counts as gone whatever its progress, and a counter with no
    /// gauge ends up as paying.
    /// </summary>
    private static string BoxStage(NewClickRepairSlove counter) => counter.Owner.GetInTree<LoveProgress>() switch
    {
        { Owner.LocalScale.X: < .6f } => "lock box/gone",
        { } gauge when gauge.Require<Animator>() is { Progress: > 1 } lid && lid.IsIn(NewClickRepairSlove.OpeningState) => "lock box/open",
        { _progress: > .5f } => "lock box/filling",
        _ => "lock box/paying",
    };

    private static void PressPhotoAndClose(Player player, ClickPhotoWall wall)
    {
        if (PhotoManager2.Instance._photoList.Find(slot => slot.IsLive) is { } photo && player.Tap(photo, isPrompted: false))
        {
            player.Wait(.3f);
            player.Notice("wall/sparkle");
        }
        player.Tap(wall.m_CloseButton.Owner, isPrompted: false);
        player.Wait(.4f);
    }

    /// <summary>
    /// A customer counts as coming within the middle 80% of the width: on a 1000 pixel screen, x =
    /// 850 gives .35 and passes, while 950 gives .45 and means waiting.
    /// </summary>
    private static Move Take(NewClickRepairSlove counter, string what) => counter switch
    {
        { m_isCanClick: true } => new Move($"reception/{what}", player => player.Tap(counter.Owner)),
        { m_CurrentRoleObject: { } customer } when MathF.Abs(Sight.PixelOf(customer).X / Screen.Width - .5f) < .4f =>
            new Move($"reception/{what} coming"),
        _ => new Move("reception/waiting"),
    };

    private Move Choose(NewClickRepairSlove left, NewClickRepairSlove right)
    {
        // Without model data the comparison with null is false, so the box is passed over. A box
        // that costs exactly the hearts in hand is taken.
        if (left.m_CurrentModelData?._needLoveHeartCount <= DataManager.LoveHeartCount)
            return Take(left, "lock box");
        if (!left.m_isCanClick || _wasRefused)
            return Take(right, "free toy");
        return new Move("reception/dear lock box", player =>
        {
            // Set from the tap's result, so only a tap that worked uses up the one try.
            _wasRefused = player.Tap(left.Owner, isPrompted: false);
            player.Wait(.1f);
            StuckException.Unless(!left.IsChosen, "a lock box opened for too few hearts");
        });
    }
}
