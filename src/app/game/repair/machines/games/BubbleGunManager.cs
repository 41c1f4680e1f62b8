/*
 * Plays the bubble gun's repair as one coroutine. Play opens the shell in any case, runs the steps
 * whose part is broken, and ends with the choice of a new body. The gears are split over two
 * steps: ChangeGears parks their lid, and CloseGears puts it back after the button has been
 * changed. repairObjs, picked at the start, tells ChangeGears which gears to exchange, and
 * oldModel is the body that ModelUpdate replaces.
 */
using System.Collections;
using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Machine;

/// <summary>The bubble gun's repair: its nozzle (part 0), gears (1) and button (2), and then a new body in place of its shell.</summary>
public sealed class BubbleGunManager : MachineGame<BubbleGunManager>
{
    private const int BodyDigitAt = 6;

    /// <summary>The body on show.</summary>
    private SceneObject oldModel = null!;

    /// <summary>The new gears that are to be fitted.</summary>
    private List<SceneObject> repairObjs = [];

    private GearWorks _gears = null!;

    protected override IEnumerator Play()
    {
        oldModel = _repairObject.Child(MachineNames.OldModel);
        _gears = new GearWorks(_repairObject);
        MachineCommon.tempList.Clear();
        Cameras.BubbleGunCameraInit();
        Cameras.OpenPlayer();
        // With the gears intact repairObjs stays empty, and neither ChangeGears nor CloseGears
        // runs.
        if (IsBroken("1"))
            repairObjs = _gears.BreakSome();
        var lid = _repairObject.Child($"{MachineNames.Gears}/{BubbleGunNames.GearsLid}");

        yield return OpenShell();
        if (IsBroken("0"))
            yield return ChangeNozzle();
        if (IsBroken("1"))
            yield return ChangeGears(lid);
        if (IsBroken("2"))
            yield return ChangeButton();
        if (IsBroken("1"))
            yield return CloseGears(lid);
        yield return Decorate();
        yield return RepairEnd();
    }

    private IEnumerator OpenShell()
    {
        yield return View(BubbleGunNames.NozzleView, toySeconds: 0.5f);
        yield return Unscrew("3");
        yield return Park(oldModel.Child(BubbleGunNames.LeftShell));
        yield return Park(oldModel.Child(BubbleGunNames.RightShell), delay: 0);
        GarbageTray.Hide();
    }

    private IEnumerator ChangeNozzle()
    {
        var holder = _repairObject.Child(BubbleGunNames.Nozzle);
        yield return TakeOff(holder.Child(BubbleGunNames.BrokenNozzle));
        GarbageTray.Hide();
        // SetDrawn hides the mesh of the hint, which is found by the fresh nozzle's name plus the
        // suffix; the object itself stays in the holder.
        holder.Child(BubbleGunNames.FreshNozzle + MachineNames.HintSuffix).SetDrawn(false);
        yield return PutOn(holder.Child(BubbleGunNames.FreshNozzle), holder);
        DropHeart();
    }

    private IEnumerator ChangeGears(SceneObject lid)
    {
        yield return View(BubbleGunNames.GearsView, cameraSeconds: 0.5f);
        yield return Unscrew("1");
        yield return Park(lid);
        GarbageTray.Hide();
        // The broken twins are looked up from the new gears, so what comes off matches what goes
        // on.
        yield return TakeOff(_gears.BrokenTwinsOf(repairObjs));
        yield return PutOn(repairObjs, _gears.Good);
        DropHeart();
    }

    private IEnumerator ChangeButton()
    {
        var holder = _repairObject.Child(MachineNames.Button);
        GarbageTray.Hide();
        yield return View(BubbleGunNames.ButtonView);
        yield return TakeOff(holder.Child(BubbleGunNames.BrokenButton));
        GarbageTray.Hide();
        yield return PutOn(holder.Child(BubbleGunNames.FreshButton), holder);
        DropHeart();
    }

    private IEnumerator CloseGears(SceneObject lid)
    {
        yield return HideGarbageTray();
        yield return View(BubbleGunNames.GearsView, cameraSeconds: 0.3f);
        // ShowScrewTip refills _repairScrewList for one part at a time. ChangeButton calls no
        // screw step, and one added there for another part could leave the wrong screws here.
        MachineCommon.ScrewBack(_repairObject, Parts._repairScrewList);
        // The lid goes on before its screws, which are first placed and then driven in.
        yield return PutOn(lid, _repairObject.Child(MachineNames.Gears));
        yield return PlaceScrews("1");
        yield return ScrewIn("1");
    }

    private IEnumerator Decorate()
    {
        ReportDecorating();
        yield return View(MachineNames.DecoratingView);
        yield return ChooseLast(Shown(Parts._decorations), ModelUpdate);
    }

    private void ModelUpdate(int index)
    {
        SoundType.零件拼回.Play();
        // oldModel goes by ref, so the next choice replaces the body now on show. The button
        // appears once Replace has returned true.
        if (Replace(ref oldModel, MachineNames.NewModels, BodyDigitAt, index))
            ChosePanel.Instance._completeButton.IsActive = true;
    }
}
