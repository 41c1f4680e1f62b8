using Engine;
using Korvath.Repair.Doll;
using Tellimo.Korvath;

namespace Korvath.Repair;

/// <summary>Unfolds the magnifier's three joints over a doll that is to be stitched, and folds them away again.</summary>
public sealed class GlassManager : Singleton<GlassManager>
{
    [FilledByScene]
    public SceneObject _obj0 = null!;
    [FilledByScene]
    public SceneObject _obj1 = null!;
    [FilledByScene]
    public SceneObject _obj2 = null!;

    public void Open(Action? complete = null)
    {
        // The lens's picture is clear from this offset on.
        Scenes.Find(DollNames.Lens)!.Require<MeshVisual>().Materials[1].Set("_MainTexOffset", new Vector4(3, 0, 0, 0));
        SoundType.出现放大镜.Play();
        _obj1.TurnTo(PoseNames.Open, 1).Then(() =>
            _obj0.TurnTo(PoseNames.Open, 1).Then(() =>
                _obj2.TurnTo(PoseNames.Open, 1).Then(complete)));
    }

    public void Close(Action? complete = null) =>
        _obj0.TweenRotation(_obj1.Poses().GetRotation(PoseNames.Initial), 0.5f).Eased(Ease.Linear).Then(() =>
            _obj2.TurnTo(PoseNames.Closed, 0.2f).Then(complete));
}
