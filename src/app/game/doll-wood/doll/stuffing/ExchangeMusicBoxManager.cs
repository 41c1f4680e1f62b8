/*
 * Runs the exchange as a chain in which each step starts the next from a callback: zipper open,
 * old cotton out, old box out, new box in, new cotton in, zipper closed. PlayLinkOpen and
 * PlayLinkClose are the entries from outside that carry the chain over the two zipper guides.
 * Every piece goes through Offer and Take; its release handler then sends it back with MoveBack or
 * on with ThrowAway or PutIn, followed by UseUp. The two cotton lists shrink as pieces land, and
 * an empty list starts the next stage.
 */
using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Doll;

/// <summary>Opens a doll's zipper, has its old cotton and music box thrown away and new ones put in, and closes it again.</summary>
public sealed partial class ExchangeMusicBoxManager : Singleton<ExchangeMusicBoxManager>
{
    /// <summary>
    /// Weight 0 is the closed zipper and 100 the open one.
    /// </summary>
    public const string ZipperShape = "blend_ll";

    /// <summary>After a doll's name, the pose of a new part inside that doll.</summary>
    public const string InsideSuffix = "目的地";

    /// <summary>Whether the garbage tray has arrived.</summary>
    private bool _moveIn;

    private static DollManager Doll => DollManager.Instance;

    private static DollPartsShowManager Parts => DollPartsShowManager.Instance;

    private static DollCameraManager Cameras => DollCameraManager.Instance;

    private static DollPropManager Tray => DollPropManager.Instance;

    private static GarbageDiscManager Garbage => GarbageDiscManager.Instance;

    public void EnterExchangeMusicBoxStep()
    {
        // The old box stays untouchable until Step3, when the last old cotton is gone.
        Parts._musicBox!.SetTouchable(false);
        Cameras.OpenPlayer();
        Doll._repairObject.SwingTo(DollNames.ZipSide, 0.3f).Then(Step1);
    }

    public void PlayLinkOpen() => Zip(SoundType.恐龙玩具拉链打开, 0, 100).Then(Step2);

    public void PlayLinkClose() => Zip(SoundType.恐龙玩具拉链拉起, 100, 0).Then(End);

    private static Tween Zip(SoundType sound, float from, float to)
    {
        sound.Play();
        var body = Doll._meshCollider.Require<MeshVisual>();
        return Tween.Number(from, to, 1, weight => body.SetBlendShapeWeight(ZipperShape, weight)).Eased(Ease.Linear);
    }

    /// <summary>
    /// Camera and doll both take one second to return; ExchangeMusicBoxEnd is handed to the
    /// completion effect as its callback.
    /// </summary>
    private static void End()
    {
        Cameras.MainCameraBack(null, 1);
        Cameras.OpenPlayer();
        Doll._repairObject.SwingTo(DollManager.Front, 1).Then(() =>
        {
            DollEffects.Instance.PlayStepCompleteEffect(Doll.ExchangeMusicBoxEnd);
            Cameras.ClosePlayer();
        });
    }

    private static void Step1()
    {
        Cameras.ClosePlayer();
        RepairUIManager.Instance.ShowLinkUpToDown();
    }

    private void Step2()
    {
        // The cotton is offered while the tray is still on its way, so _moveIn tells the release
        // handler whether there is a tray to drop on.
        Garbage.MoveIn(() => _moveIn = true);
        Offer(Parts._badCottonList, DownBadCotton, EndDragBadCotton);
    }

    private void DownBadCotton(SceneObject cotton)
    {
        Take(cotton);
        CancleOtherBadCottonEvent(cotton);
    }

    private void EndDragBadCotton(SceneObject cotton)
    {
        // A release before the tray has arrived counts as a miss, even over the target.
        if (!_moveIn || !IsOver(cotton, Doll._garbageDiscHit))
        {
            MoveBack(cotton, OpenBadCottonEvent);
            return;
        }
        cotton.TweenRotation(Garbage._center.Rotation, 0.01f);
        ThrowAway(cotton, () =>
        {
            // UseUp destroys the drag component, so the piece leaves the list before
            // OpenBadCottonEvent requires that component of each listed piece. After the last
            // piece the list is empty and that call does nothing.
            UseUp(cotton);
            RemoveBadCottonFromList(cotton);
            OpenBadCottonEvent();
        });
    }

    private static void CancleOtherBadCottonEvent(SceneObject held) => HoldOnly(Parts._badCottonList, held);

    private static void OpenBadCottonEvent() => LetAllBeTaken(Parts._badCottonList);

    private void RemoveBadCottonFromList(SceneObject cotton)
    {
        if (Strike(Parts._badCottonList, cotton))
            Step3();
    }

    private void Step3()
    {
        Parts._musicBox!.SetTouchable(true);
        Offer([Parts._musicBox!], DownBadMusicBox, EndBadMusicBox);
    }

    private void DownBadMusicBox(SceneObject box) => Take(box);

    private void EndBadMusicBox(SceneObject box)
    {
        // _moveIn needs no check here: Step3 is reached only after cotton has landed on the tray.
        if (!IsOver(box, Doll._garbageDiscHit))
        {
            // Offer switched the drag off on release, so a box that missed must have it switched
            // on again.
            MoveBack(box, () => LetAllBeTaken([box]));
            return;
        }
        ThrowAway(box, () =>
        {
            UseUp(box);
            this.InvokeWaitForSeconds(() => Garbage.MoveOut(() => Cameras.MainCameraToPutGoodCamera(Step4)), 1);
        });
    }

    private void Step4()
    {
        // This target takes the new box and later the new cotton.
        Parts._putInHit!.IsActive = true;
        Tray.PropDiscMoveIn(PropType.音乐盒, box => Offer([box!], DownGoodMusicBox, EndDragGoodMusicBox));
    }

    private void DownGoodMusicBox(SceneObject box)
    {
        // Take comes first because it records the position and scale that MoveBack restores; after
        // the picked-up pose it would record the wrong place.
        Take(box);
        box.Poses().SetPosition(box, PoseNames.PickedUp);
        box.Poses().SetRotation(box, PoseNames.PickedUp);
    }

    private void EndDragGoodMusicBox(SceneObject box)
    {
        if (!IsOver(box, Parts._putInHit!))
        {
            MoveBack(box, () =>
            {
                // MoveBack restores only position and scale, so the initial pose is taken to undo
                // the picked-up rotation.
                box.TakePose(PoseNames.Initial);
                LetAllBeTaken([box]);
            });
            return;
        }
        // The tray leaves as soon as the box is accepted, since Step5 brings the same tray back
        // with the cotton.
        Tray.PropDiscMoveOut();
        PutIn(box, () =>
        {
            UseUp(box);
            this.InvokeWaitForSeconds(Step5, 0.3f);
        });
    }

    private void Step5() => Tray.PropDiscMoveIn(PropType.棉花, _ => Offer(Tray._cottonList, DownGoodCotton, EndDragGoodCotton));

    private void DownGoodCotton(SceneObject cotton)
    {
        Take(cotton);
        CancleOtherGoodCottonEvent(cotton);
    }

    private void EndDragGoodCotton(SceneObject cotton)
    {
        if (!IsOver(cotton, Parts._putInHit!))
        {
            MoveBack(cotton, OpenGoodCottonEvent);
            return;
        }
        // Same order as for the old cotton: use up, strike from the list, then free the rest.
        PutIn(cotton, () =>
        {
            UseUp(cotton);
            RemoveGoodCottonFromList(cotton);
            OpenGoodCottonEvent();
        });
    }

    private static void CancleOtherGoodCottonEvent(SceneObject held) => HoldOnly(Tray._cottonList, held);

    private static void OpenGoodCottonEvent() => LetAllBeTaken(Tray._cottonList);

    /// <summary>
    /// The last piece sends the tray out, and only then does the guide for closing the zipper
    /// appear.
    /// </summary>
    private static void RemoveGoodCottonFromList(SceneObject cotton)
    {
        if (Strike(Tray._cottonList, cotton))
            Tray.PropDiscMoveOut(RepairUIManager.Instance.ShowLinkDownToUp);
    }
}
