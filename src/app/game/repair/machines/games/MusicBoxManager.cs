/*
 * Runs the music box's repair as one routine, which Enter in the base class starts once it has
 * fetched the toy. Play takes the key and the bottom off first, then goes through the board, the
 * shaft and the bulb, skipping those that IsBroken does not report, and ends with the ornaments
 * and the pattern. The steps share _bottom and _key, and the base's _desc, which tells the helpers
 * at what station to work. Two screw lists matter: MachineCommon.tempList for the bottom, and
 * Parts._repairScrewList for what was unscrewed last.
 */
using System.Collections;
using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Machine;

/// <summary>The rotating music box's repair: its board (part 0), shaft (1) and bulb (2), and then three ornaments and a pattern.</summary>
public sealed partial class MusicBoxManager : MachineGame<MusicBoxManager>
{
    private const string Lid = MusicBoxNames.LidView;
    private const string Board = MusicBoxNames.BoardView;
    private const string Shaft = MusicBoxNames.CylinderView;
    private const string Bulb = MusicBoxNames.BulbView;

    private SceneObject _bottom = null!;

    /// <summary>The key that winds the box up, which has to come out before the bottom can.</summary>
    private SceneObject _key = null!;

    private SceneObject BoardHolder => _repairObject.Child(MusicBoxNames.Board);

    protected override IEnumerator Play()
    {
        (_bottom, _key) = (_repairObject.Child(MusicBoxNames.Bottom), BoardHolder.Child(MusicBoxNames.Key));
        Cameras.MusicBoxCameraInit();
        // The list is static, so it has to be empty before BoardStep: PutOnDownBoard and
        // RefitShellScrews later take what it holds for the screws of this box's bottom.
        MachineCommon.tempList.Clear();
        Cameras.OpenPlayer();
        yield return BoardStep();
        if (IsBroken("0"))
            yield return MusicBoard();
        if (IsBroken("1"))
            yield return ShaftStep();
        if (IsBroken("0") || IsBroken("1"))
            yield return PutOnDownBoard();
        if (IsBroken("2"))
            yield return LightStep();
        yield return ReplaceGuagou();
        // Has to follow the ornaments: GuagouComplete has removed the swipe by then, and
        // ChooseLast adds a spin of its own. Its Choose also drops the ornaments' listeners, so a
        // drop now reaches only TextureUpdate.
        yield return ReplaceTexture();
        yield return TextureComplete();
    }

    /// <summary>
    /// Names Shaft outright instead of using _desc, which is Board both when the key comes out and
    /// when it goes back in.
    /// </summary>
    private IAwaited TurnKey(bool isOut) => Step(done => MachineCommon.TurnObj(Shaft, _key, isOut, done, dir: -1));

    private IEnumerator BoardStep()
    {
        yield return View(Lid);
        Log.Info("3");
        // View has just set _desc to Lid. The camera stays on that view, but Unscrew reads _desc
        // when it is called, so the change must come after View and before RemoveScrew.
        _desc = Board;
        GarbageTray.Show(Board, null);
        yield return TurnKey(isOut: true);
        yield return RemoveScrew();
        yield return RemoveBoard();
    }

    private IAwaited RemoveScrew() => Unscrew("3");

    private IAwaited RemoveBoard() => Park(_bottom);

    private IEnumerator MusicBoard()
    {
        yield return View(Board);
        yield return Unscrew("0");
        yield return ChangeBoard();
        yield return PutOnBoard();
        yield return PutOnScrewComplete1();
    }

    private IEnumerator ChangeBoard()
    {
        yield return Park(BoardHolder.Child(MusicBoxNames.BrokenBoard));
        yield return HideGarbageTray(delay: 0.3f);
    }

    private IEnumerator PutOnBoard()
    {
        yield return PutOn(BoardHolder.Child(MusicBoxNames.FreshBoard), BoardHolder);
        // ScrewBack waits for the tray's arrival, and still comes before ShowScrewTip picks the
        // holes of part 0.
        yield return PlaceScrews("0", onArrival: () => MachineCommon.ScrewBack(BoardHolder, Parts._repairScrewList));
    }

    /// <summary>Every screw of the new board is in its hole: a heart, and the screws are screwed in.</summary>
    private IAwaited PutOnScrewComplete1()
    {
        DropHeart();
        return ScrewIn("0");
    }

    private IEnumerator ShaftStep()
    {
        // After the board the shaft is in view already.
        if (!IsBroken("0"))
            yield return View(Shaft);
        // If the board was changed first, no View has run here and _desc is still Board, so the
        // old shaft leaves and the new one arrives by that station; otherwise it is Shaft.
        yield return ChangeShaft();
    }

    private IEnumerator ChangeShaft()
    {
        var holder = _repairObject.Child(MusicBoxNames.Cylinder);
        yield return TakeOff(holder.Child(MusicBoxNames.BrokenCylinder));
        GarbageTray.Hide();
        Log.Info("准备送出");
        yield return PutOn(holder.Child(MusicBoxNames.FreshCylinder), holder);
        DropHeart();
    }

    private IEnumerator PutOnDownBoard()
    {
        Log.Info("换底板");
        Log.Info("3个螺丝归位");
        // Uses tempList because the other list may by now hold the screws of part 0. The bottom
        // goes on next, then the key, and the shell screws last, the reverse of BoardStep.
        MachineCommon.ScrewBack(_repairObject, MachineCommon.tempList);
        yield return View(Lid);
        _desc = Board;
        yield return PutOn(_bottom, _repairObject);
        yield return PutOn(_key, BoardHolder);
        yield return TurnKey(isOut: false);
        yield return PutOnDownScrew();
    }

    private IEnumerator PutOnDownScrew() => RefitShellScrews();

    private IEnumerator LightStep()
    {
        yield return View(Bulb);
        GarbageTray.Show(Bulb, null);
        yield return ChangeLight();
    }

    private IEnumerator ChangeLight()
    {
        var (broken, fresh) = (_repairObject.Child(MusicBoxNames.BrokenBulb), _repairObject.Child(MusicBoxNames.FreshBulb));
        yield return Step(done => MachineCommon.TurnObj(Bulb, broken, isOut: true, done, isGarbage: true));
        yield return PutOn(fresh, _repairObject);
        // PutOn only brings the bulb to the toy; this second step turns it in, and the heart waits
        // for it.
        yield return Step(done => MachineCommon.TurnObj(MusicBoxNames.BulbInView, fresh, isOut: false, done));
        DropHeart();
    }

    private IEnumerator ReplaceTexture()
    {
        ReportDecorating();
        yield return ChooseLast(Shown(Parts._musicBoxTexture), TextureUpdate);
    }

    /// <summary>After the tick, which has earned the last heart and stopped the spinning: the box is shown whole.</summary>
    private static IEnumerator TextureComplete()
    {
        yield return MoveCamera(PoseNames.Initial, 0.5f);
        EndRepair();
    }

    private static void EndRepair() => Finish();

    private void TextureUpdate(int index)
    {
        // The index counts the items of Parts._musicBoxTexture but picks from
        // Parts._texture2DList, so both lists must keep the same order: dropping item 2 puts on
        // texture 2. Parts that are hidden get the pattern too, as MaterialsNamed includes them.
        SoundType.零件拼回.Play();
        foreach (var material in MaterialsNamed(MusicBoxNames.Skin))
            material.Texture = Parts._texture2DList[index];
    }
}
