/*
 * Runs the clock's repair in a fixed order: set up, turn the shafts out, take off back and case,
 * mend what is broken, and then refit the back, shafts and screws before a new case is chosen. The
 * job decides whether the numeral, gear and battery steps run; the closing steps run in any case.
 * The shafts live in Extention._temp, which SetUp fills anew, and ModelUpdate leaves the chosen
 * index in _modelIndex for the last move in Play.
 */
using System.Collections;
using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Machine;

/// <summary>
/// The alarm clock's repair: its numerals (part 0), gears (1), battery (2) and winding shafts (3), and then a new case.
/// The back comes off first and goes on last, whatever is broken.
/// </summary>
public sealed partial class ClockManager : MachineGame<ClockManager>
{
    private const string Back = AlarmClockNames.BackView;
    private const string Gears = AlarmClockNames.GearsView;
    private const int CaseDigitAt = 5;

    /// <summary>The case on show.</summary>
    private SceneObject oldModel = null!;

    /// <summary>The new gears that are to be fitted.</summary>
    private List<SceneObject> repairObjs = [];

    private GearWorks _gears = null!;
    private int _modelIndex = 1;

    /// <summary>
    /// Read afresh from the static list at each use, so anything that refills Extention._temp
    /// during the repair changes which shafts are turned.
    /// </summary>
    private static List<SceneObject> Shafts => Extention._temp;

    protected override IEnumerator Play()
    {
        var back = _repairObject.Child(AlarmClockNames.BackShell);
        SetUp();
        yield return PutOutLid();
        yield return SplitScrew(back);
        if (IsBroken("0"))
            yield return ReplaceNumber();
        if (IsBroken("1"))
            yield return GearStep();
        if (IsBroken("2"))
            yield return BatteryStep();
        yield return PutLidOutside(back);
        yield return ShaftStep();
        yield return ReplaceModel();
        // Not waited for, so RepairEnd begins straight after it. The pose depends on the case
        // chosen last: index 2 asks for the Showing name with a 2 added.
        _repairObject.MoveTo($"{AlarmClockNames.Showing}{_modelIndex}", 0.3f, Ease.OutQuad);
        yield return RepairEnd();
    }

    /// <summary>A shaft's Z points out of the clock's back, so it goes round with the finger as it is.</summary>
    private static IAwaited Turn(SceneObject shaft, [LookedUp] string arrow, bool isOut, bool isShowTip = true) =>
        Step(done => MachineCommon.TurnObj(arrow, shaft, isOut, done, isShowTip: isShowTip));

    private void SetUp()
    {
        MachineCommon.tempList.Clear();
        Extention._temp = [_repairObject.Child(AlarmClockNames.Key + "0"), _repairObject.Child(AlarmClockNames.Key + "1")];
        // Broken shafts are missing from the start, and ShaftStep fits them; whole ones are shown,
        // and PutOutLid turns them out.
        Shafts.ForEach(shaft => shaft.IsActive = !IsBroken("3"));
        oldModel = _repairObject.Child(MachineNames.OldModel);
        Cameras.NaozhongCameraInit();
        _gears = new GearWorks(_repairObject);
        repairObjs = _gears.BreakSome();
        if (IsBroken("0"))
            GetRandomNumber();
    }

    private IEnumerator PutOutLid()
    {
        Cameras.OpenPlayer();
        _desc = Back;
        _repairObject.TweenScale(1, 0.3f);
        // MoveToy isn't waited for here; the step goes on when the camera's move is done.
        MoveToy(Back);
        yield return MoveCamera(Back, 0.8f);
        // With part 3 broken there are no shafts to turn, since SetUp has hidden them.
        if (!IsBroken("3"))
        {
            yield return Turn(Shafts[0], Back, isOut: true);
            yield return Turn(Shafts[1], AlarmClockNames.KeyView, isOut: true);
        }
    }

    private IEnumerator SplitScrew(SceneObject back)
    {
        // Part 3's screws also hold the back, so they come out in every repair, not just when the
        // shafts are broken.
        yield return Unscrew("3");
        yield return Park(back);
        GarbageTray.Hide();
        yield return View(AlarmClockNames.NumeralsView);
        yield return TakeOff(oldModel);
        GarbageTray.Hide();
    }

    private IEnumerator GearStep()
    {
        var lid = _repairObject.Child(AlarmClockNames.FrontLid);
        yield return View(Gears);
        yield return Unscrew("1");
        yield return Park(lid);
        yield return ChangeGear();
        yield return PutOnLidInside(lid);
        DropHeart();
    }

    private IEnumerator ChangeGear()
    {
        yield return MoveToy(Gears);
        _desc = AlarmClockNames.NewGearsView;
        yield return MoveCamera(AlarmClockNames.GearsLeftCamera, 0.5f);
        yield return TakeOff(_gears.BrokenTwinsOf(repairObjs));
        GarbageTray.Hide();
        yield return MoveCamera(AlarmClockNames.GearsRightCamera);
        yield return PutOn(repairObjs, _gears.Good);
    }

    private IEnumerator PutOnLidInside(SceneObject lid)
    {
        _desc = Gears;
        yield return MoveCamera(Gears);
        yield return HideGarbageTray();
        yield return Close("1", lid, _repairObject);
    }

    private IEnumerator BatteryStep()
    {
        var lid = _repairObject.Child(AlarmClockNames.BatteryLid);
        Log.Info("电池环节");
        yield return View(AlarmClockNames.BatteryView);
        yield return Unscrew("2");
        yield return Park(lid);
        yield return TakeOff(_repairObject.Child("2" + MachineNames.FlatBattery));
        GarbageTray.Hide();
        yield return PutOn(_repairObject.Child("2" + MachineNames.FreshBattery), _repairObject);
        yield return Close("2", lid, _repairObject);
    }

    private IEnumerator PutLidOutside(SceneObject back)
    {
        _desc = Back;
        yield return MoveCamera(AlarmClockNames.AssemblyCamera);
        yield return MoveToy(Back, 0.5f);
        MachineCommon.ScrewBack(_repairObject, MachineCommon.tempList);
        yield return PutOn(back, _repairObject);
        DropHeart();
    }

    private IEnumerator ShaftStep()
    {
        _desc = AlarmClockNames.ShaftView;
        yield return PutOn(Shafts[0], _repairObject);
        yield return Turn(Shafts[0], Back + MachineNames.InwardSuffix, isOut: false);
        yield return PutOn(Shafts[1], _repairObject);
        // The tip is left out for the second shaft, which is turned in the same way as the first.
        yield return Turn(Shafts[1], AlarmClockNames.KeyView + MachineNames.InwardSuffix, isOut: false, isShowTip: false);
        _desc = Back;
        // The shell screws wait until both shafts are in.
        yield return RefitShellScrews();
        yield return View(MachineNames.NewModelView);
        DropHeart();
    }

    private IEnumerator ReplaceModel()
    {
        ReportDecorating();
        yield return ChooseLast(Shown(Parts._decorations), ModelUpdate);
    }

    private void ModelUpdate(int index)
    {
        _modelIndex = index;
        Log.Info($"模型{index}");
        // On success the clock is renamed: the first two characters of its name, a comma, and what
        // follows the dash in the case's name. With a case ending in "-3", 闹钟 becomes 闹钟,3, and a
        // later "-1" gives 闹钟,1, since the cut drops the earlier ending. A case name without a
        // dash would throw.
        if (Replace(ref oldModel, MachineNames.NewModels, CaseDigitAt, index))
        {
            // The reception reads from the name which case the clock has.
            DataManager.CurrentRepairObjectName = _repairObject.Name = $"{_repairObject.Name[..2]},{oldModel.Name.Split('-')[1]}";
            _repairObject.Poses().SetPosition(_repairObject, oldModel.Name);
            ChosePanel.Instance.OpenCompleteButton();
        }
        // Runs whether or not Replace returned true, so the chooser is made ready for another drag
        // after every choice.
        ChosePanel.Instance.RemoveDragGestures(isDestory: true);
        ChosePanel.Instance.OpenDragEvent();
    }
}
