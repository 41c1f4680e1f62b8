using System.Collections;
using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Machine;

/// <summary>The story machine's repair: its wiring (part 0), button (1), tail (2) and batteries (3), and then a new pattern.</summary>
public sealed partial class StoryMachineManager : MachineGame<StoryMachineManager>
{
    /// <summary>The one view, and station of the trays, in which the toy turns to show each part.</summary>
    private const string Station = "故事机位置";

    protected override IEnumerator Play()
    {
        Cameras.StoryCameraInit();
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

    private static List<SceneObject> PartsNamed(string word) => Parts._goodBadList.FindAll(part => part.Name.Contains(word));

    private IEnumerator Present(string toyPose, float cameraSeconds)
    {
        _desc = Station;
        yield return MoveToy(toyPose, 0.5f);
        yield return MoveCamera(Station, cameraSeconds);
    }

    private IEnumerator HeadStep()
    {
        var lid = _repairObject.Child("0后盖子");
        yield return Present("头部位置", cameraSeconds: 1);
        yield return Unscrew("0");
        yield return Park(lid);
        GarbageTray.Hide();
        yield return WiringStep();
        yield return PutOnLid(lid);
        DropHeart();
    }

    private IEnumerator PutOnLid(SceneObject lid)
    {
        _desc = Station;
        yield return MoveCamera(Station);
        yield return MoveToy("头部位置");
        yield return Close("0", lid, _repairObject, playVoice: false);
    }

    private IEnumerator BodyStep()
    {
        var holder = _repairObject.Child("好按钮");
        List<SceneObject> pieces = [.. holder.Children.Take(3)];
        yield return Present("故事机按钮位置", cameraSeconds: 1.5f);
        yield return TakeOff(_repairObject.Child("1坏按钮"));
        GarbageTray.Hide();
        yield return PutOn(pieces, holder);
        DropHeart();
    }

    private IEnumerator TailStep()
    {
        yield return Present("尾巴位置", cameraSeconds: 0.1f);
        yield return TakeOff(_repairObject.Child("2坏尾巴"));
        GarbageTray.Hide();
        yield return PutOn(_repairObject.Child("2好尾巴"), _repairObject);
        DropHeart();
    }

    private IEnumerator FootStep()
    {
        var lid = _repairObject.Child("3盖子");
        var (spent, fresh) = (PartsNamed("坏电池"), PartsNamed("好电池"));
        yield return Present("底部位置", cameraSeconds: 0.1f);
        yield return Unscrew("3");
        yield return Park(lid);
        Log.Info($"{spent.Count}:{fresh.Count}");
        yield return TakeOff(spent);
        yield return PutOn(fresh, _repairObject);
        GarbageTray.Hide();
        yield return Close("3", lid, _repairObject);
        DropHeart();
    }

    private IEnumerator DIYStep()
    {
        yield return View("装饰位置");
        ReportDecorating();
        yield return ChooseLast(TextureItems(Material.MainTexture), TextureUpdate);
    }

    private void TextureUpdate(int index)
    {
        SoundType.零件拼回.Play();
        foreach (var material in MaterialsNamed("故事机"))
            material.Set(Material.MainTexture, Parts._texture2DList[index]).Set("_BlendTex", null);
    }
}
