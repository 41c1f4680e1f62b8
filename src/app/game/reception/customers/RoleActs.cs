using System.Collections;
using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Reception;

/// <summary>What customers do in every generation of the reception.</summary>
public static class RoleActs
{
    /// <summary>How long the arms move before what they hold does.</summary>
    public const float ReachSeconds = 0.3f;

    private const float PassSeconds = 0.7f;

    public static void Hold(SceneObject customer, SceneObject load)
    {
        load.SetParent(RoleCues.HandsOf(customer));
        load.TakePose(ReceptionPoses.Held);
    }

    /// <summary>Plays a path, with the customer wherever the path's object is.</summary>
    public static Tween Walk(SceneObject customer, PathMover path) =>
        path.Play().EachFrame(() => (customer.Position, customer.Rotation) = (path.Owner.Position, path.Owner.Rotation));

    /// <summary>Sets a toy or box down on a counter.</summary>
    public static IEnumerator PutDown(SceneObject customer, SceneObject load, SceneObject counter)
    {
        var animator = customer.Require<Animator>();
        load.SetParent(counter);
        animator.SetFlag(RoleCues.Carry, false);
        animator.SetFlag(RoleCues.PutDown, true);
        animator.SetFlag(RoleCues.Perform, true);
        yield return Wait.Seconds(ReachSeconds);
        load.TweenLocalRotation(load.Poses().GetRotation(ReceptionPoses.OnCounter), PassSeconds);
        load.ScaleTo(ReceptionPoses.OnCounter, PassSeconds, Ease.OutQuad);
        yield return load.SlideTo(ReceptionPoses.OnCounter, PassSeconds, Ease.OutQuad);
    }

    /// <summary>Takes the repaired toy with thanks, and cheers.</summary>
    public static IEnumerator TakeBack(SceneObject customer, SceneObject toy)
    {
        ReceptionRoleManage.PlayHappyVoice(customer);
        toy.SetParent(RoleCues.HandsOf(customer));
        toy.SlideTo(ReceptionPoses.Held, PassSeconds, Ease.OutQuad);
        toy.TurnTo(ReceptionPoses.Held, PassSeconds, Ease.OutQuad);
        toy.ScaleTo(ReceptionPoses.Held, PassSeconds, Ease.OutQuad).Then(() => ReceptionEffectManager.Instance.PlayHappyEffect(customer));
        yield return Wait.Seconds(customer.Require<Animator>().GetAnimationLenghtByName(RoleCues.HappyClip) + PassSeconds);
    }
}
