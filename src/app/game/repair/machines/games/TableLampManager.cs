/*
 * Runs the table lamp's repair as one routine: Play finds the shade, sets up the camera and the
 * trays' layers, changes the bulb, switch and plug where IsBroken reports them, and then lets the
 * child choose a pattern. ChangeSwitch and ChangePlug share SendAway for their covers and put the
 * same cover back afterwards. The shade links the first step to the last: ChangeBulb hides it, and
 * TextureUpdate shows it again.
 */
using System.Collections;
using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Machine;

/// <summary>The table lamp's repair: its bulb (part 0), switch (1) and plug (2), and then a new pattern for its shade.</summary>
public sealed class TableLampManager : MachineGame<TableLampManager>
{
    /// <summary>
    /// Set on the chooser's items as well as on the lamp, so an item shows its texture through the
    /// same property that the lamp will use.
    /// </summary>
    private const string Pattern = "_MainTex1";

    /// <summary>The shade.</summary>
    private SceneObject _lip = null!;

    protected override IEnumerator Play()
    {
        _lip = _repairObject.Child(TableLampNames.Shade);
        Cameras.TableCameraInIt();
        Cameras.OpenPlayer();
        GarbageTray.Owner.SetLayer(Layer.道具);
        PropTray._propDisc.SetLayer(Layer.道具);
        if (IsBroken("0"))
            yield return ChangeBulb();
        if (IsBroken("1"))
            yield return ChangeSwitch();
        if (IsBroken("2"))
            yield return ChangePlug();
        // The repairs leave camera and toy at the view of the last part, so both go back before
        // the choice.
        yield return MoveCamera(PoseNames.Initial);
        yield return MoveToy(PoseNames.Initial);
        ReportDecorating();
        yield return ChooseLast(TextureItems(Pattern), TextureUpdate);
        Finish();
    }

    private static IEnumerator SendAway(SceneObject cover)
    {
        cover.SetLayer(Layer.模型);
        yield return cover.SlideTo(MachineGarbageDiscManager.PositionDesc, MachineCommon.SnapSeconds, Ease.OutQuad).Delayed(0.2f);
        // Kept only once the slide is over. The caller goes on when the tray has gone too, so new
        // parts do not arrive while it is still leaving.
        GarbageTray.Keep(cover);
        yield return HideGarbageTray(delay: 0.3f);
    }

    private IEnumerator ChangeBulb()
    {
        var (broken, fresh) = (_repairObject.Child(TableLampNames.BrokenBulb), _repairObject.Child(TableLampNames.FreshBulb));
        yield return View(TableLampNames.BulbView);
        yield return TakeOff(_lip);
        yield return Step(done => MachineCommon.TurnObj(_desc, broken, isOut: true, done, isGarbage: true));
        yield return PutOn(fresh, _repairObject);
        yield return Step(done => MachineCommon.TurnObj(_desc, fresh, isOut: false, done));

        // The shade stays away until it comes back with its new pattern.
        _lip.SetParent(_repairObject);
        _lip.TakePose(TableLampNames.ShadeOn);
        _lip.SetLayer(Layer.Player);
        // Though hidden, it is a child of the toy again, and MaterialsNamed searches the toy's
        // tree with inactive visuals included, so the pattern still reaches it.
        _lip.IsActive = false;
        DropHeart();
    }

    private IEnumerator ChangeSwitch()
    {
        var group = _repairObject.Child(TableLampNames.Switch);
        var cover = group.Child(TableLampNames.SwitchCover);
        yield return View(TableLampNames.SwitchView);
        yield return Unscrew("1");
        group.TakePose(PoseNames.Initial);
        yield return SendAway(cover);
        yield return PutOn([group.Child(TableLampNames.FreshSwitch), cover], group);
        // The screws are given back when the tray is in, just before ShowScrewTip picks the holes;
        // ChangePlug does it earlier, before its parts return.
        yield return PlaceScrews("1", onArrival: () => MachineCommon.ScrewBack(group, Parts._repairScrewList));
        yield return ScrewIn("1");
        group.TakePose(PoseNames.Initial);
        DropHeart();
    }

    private IEnumerator ChangePlug()
    {
        var group = _repairObject.Child(TableLampNames.Plug);
        var cover = group.Child(TableLampNames.PlugCover);
        // If part 1 was broken, the camera comes straight from the switch's view and gets 0.1
        // seconds; otherwise it comes from the bulb or the opening position and gets a full
        // second.
        yield return View(TableLampNames.PlugView, cameraSeconds: IsBroken("1") ? 0.1f : 1);
        yield return Unscrew("2");
        yield return SendAway(cover);
        MachineCommon.ScrewBack(group, Parts._repairScrewList);
        yield return PutOn(group.Child(TableLampNames.FreshPlug), group);
        // A separate step, so that the plug is in place before its cover follows.
        yield return PutOn(cover, group);
        yield return PlaceScrews("2");
        yield return ScrewIn("2");
        DropHeart();
    }

    private void TextureUpdate(int index)
    {
        // Matters at the first drop after a bulb change; if the bulb was whole, the shade was
        // never hidden.
        _lip.IsActive = true;
        SoundType.零件拼回.Play();
        foreach (var material in MaterialsNamed(nameof(ModelName.台灯)))
            material.Set(Pattern, Parts._texture2DList[index]).Set(TableLampNames.ShadeWear, 0);
    }
}
