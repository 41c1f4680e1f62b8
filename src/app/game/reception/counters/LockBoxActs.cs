using System.Collections;
using Engine;
using Korvath.Repair;
using static Korvath.Reception.NewClickRepairSlove;

namespace Korvath.Reception;

/// <summary>What a lock box does in every generation of the reception.</summary>
public static class LockBoxActs
{
    private const float ToyRisesTo = 0.5f;

    /// <summary>Shakes a box that will not open.</summary>
    public static void Rattle(SceneObject box, Shake shake)
    {
        box.KillTweens();
        box.TakePose(ReceptionPoses.OnCounter);
        shake.Scale(box, 0.5f);
    }

    /// <summary>Grows a toy out of a box, which vanishes in smoke, and stands the toy in its place.</summary>
    public static IEnumerator Open(SceneObject box, SceneObject toy, SceneObject counter)
    {
        box.Child(OpeningLight).IsActive = true;
        box.Require<Animator>().Play(OpeningState);
        toy.SetParent(counter);
        (toy.LocalPosition, toy.LocalRotation, toy.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.Zero);
        toy.ScaleTo(ReceptionPoses.OnCounter, 1, Ease.OutQuad);
        toy.TweenLocalPosition(Axis.Y, ToyRisesTo, 1);
        yield return Wait.Seconds(1);

        box.Child(Smoke).IsActive = true;
        box.TweenScale(0, 0.3f);
        toy.SlideTo(ReceptionPoses.OnCounter, 0.5f, Ease.OutQuad);
        toy.TurnTo(ReceptionPoses.OnCounter, 0.5f, Ease.OutQuad);
        yield return Wait.Seconds(0.5f);
    }
}
