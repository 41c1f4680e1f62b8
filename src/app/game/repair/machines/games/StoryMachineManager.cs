/*
 * Runs the story machine's repair as one routine: Play sets up the camera and the wires, repairs
 * the head, buttons, tail and batteries in that order where IsBroken reports them, and ends with
 * the choice of a pattern. Each repair presents its side of the toy, takes the old part away or
 * has the wires connected, closes up where there is a lid, and drops a heart. The steps hand on
 * the base's _desc, which must name the right station before a helper is called.
 */
using System.Collections;
using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Machine;

/// <summary>The story machine's repair: its wiring (part 0), button (1), tail (2) and batteries (3), and then a new pattern.</summary>
public sealed partial class StoryMachineManager : MachineGame<StoryMachineManager>
{
    /// <summary>The one view, and station of the trays, in which the toy turns to show each part.</summary>
    private const string Station = StoryMachineNames.StationView;

    protected override IEnumerator Play()
    {
        Cameras.StoryCameraInit();
        // Runs even if part 0 is whole, since it also disables the plugs, which stay so until
        // WiringStep opens them. WiringStep relies on the lists that it fills.
        CheckPointInit();
        Cameras.OpenPlayer();
        if (IsBroken("0"))
            yield return HeadStep();
        if (IsBroken("1"))
            yield return BodyStep();
        if (IsBroken("2"))
            yield return TailStep();
        if (IsBroken("3"))
            yield return FootStep();
        yield return DIYStep();
        Finish();
    }

    /// <summary>
    /// Matches any part of the name and returns a new list, which is empty if nothing matches.
    /// </summary>
    private static List<SceneObject> PartsNamed([LookedUp] string word) => Parts._goodBadList.FindAll(part => part.Name.Contains(word));

    /// <summary>
    /// Does the work of View for a toy whose pose and station have different names: the pose
    /// changes from part to part, while _desc and the camera keep to Station.
    /// </summary>
    private IEnumerator Present([LookedUp] string toyPose, float cameraSeconds)
    {
        _desc = Station;
        yield return MoveToy(toyPose, 0.5f);
        yield return MoveCamera(Station, cameraSeconds);
    }

    private IEnumerator HeadStep()
    {
        var lid = _repairObject.Child(StoryMachineNames.HeadLid);
        yield return Present(StoryMachineNames.HeadView, cameraSeconds: 1);
        yield return Unscrew("0");
        yield return Park(lid);
        GarbageTray.Hide();
        yield return WiringStep();
        yield return PutOnLid(lid);
        DropHeart();
    }

    private IEnumerator PutOnLid(SceneObject lid)
    {
        // WiringStep went through View, which left _desc at the wires' view. Close takes its
        // station from _desc, so it is set back first.
        _desc = Station;
        yield return MoveCamera(Station);
        yield return MoveToy(StoryMachineNames.HeadView);
        yield return Close("0", lid, _repairObject, playVoice: false);
    }

    private IEnumerator BodyStep()
    {
        var holder = _repairObject.Child(StoryMachineNames.FreshButtons);
        // The first three children are the pieces, so their order under the holder matters. They
        // are copied to a list before anything moves.
        List<SceneObject> pieces = [.. holder.Children.Take(3)];
        yield return Present(StoryMachineNames.ButtonsView, cameraSeconds: 1.5f);
        yield return TakeOff(_repairObject.Child(StoryMachineNames.BrokenButtons));
        GarbageTray.Hide();
        yield return PutOn(pieces, holder);
        DropHeart();
    }

    private IEnumerator TailStep()
    {
        // After a head or body step the camera has already been sent to Station, so little more
        // than the toy's turn is left to wait for.
        yield return Present(StoryMachineNames.TailView, cameraSeconds: 0.1f);
        yield return TakeOff(_repairObject.Child(StoryMachineNames.BrokenTail));
        GarbageTray.Hide();
        yield return PutOn(_repairObject.Child(StoryMachineNames.FreshTail), _repairObject);
        DropHeart();
    }

    private IEnumerator FootStep()
    {
        var lid = _repairObject.Child(StoryMachineNames.BatteryLid);
        var (spent, fresh) = (PartsNamed(MachineNames.FlatBattery), PartsNamed(MachineNames.FreshBattery));
        yield return Present(StoryMachineNames.BottomView, cameraSeconds: 0.1f);
        yield return Unscrew("3");
        yield return Park(lid);
        Log.Info($"{spent.Count}:{fresh.Count}");
        // Lists choose the group overloads of TakeOff and PutOn, which wait for one callback for
        // all the batteries together.
        yield return TakeOff(spent);
        yield return PutOn(fresh, _repairObject);
        GarbageTray.Hide();
        yield return Close("3", lid, _repairObject);
        DropHeart();
    }

    private IEnumerator DIYStep()
    {
        yield return View(MachineNames.DecoratingView);
        ReportDecorating();
        // TextureItems makes one item per entry of Parts._texture2DList, in its order, so a
        // dropped item's index fits that list in TextureUpdate.
        yield return ChooseLast(TextureItems(Material.MainTexture), TextureUpdate);
    }

    private void TextureUpdate(int index)
    {
        SoundType.零件拼回.Play();
        // The enum member's own name is the search word, so renaming the member changes which
        // materials match.
        foreach (var material in MaterialsNamed(nameof(ModelName.故事机)))
            material.Set(Material.MainTexture, Parts._texture2DList[index]).Set("_BlendTex", null);
    }
}
