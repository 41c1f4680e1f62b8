using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair;

/// <summary>
/// Moves an object to one of its own named poses. Each move is linear unless an ease is given, and returns its last tween.
/// </summary>
public static class PoseMoves
{
    public static ObjectPoses Poses(this SceneObject self) => self.Require<ObjectPoses>();

    /// <summary>Jumps to a pose's local position, world rotation and local scale.</summary>
    public static void TakePose(this SceneObject self, [LookedUp] string pose) => self.Poses().SetInformation(pose);

    public static Tween TurnTo(this SceneObject self, [LookedUp] string pose, float seconds, Ease ease = Ease.Linear) =>
        self.TweenRotation(self.Poses().GetRotation(pose), seconds).Eased(ease);

    public static Tween ScaleTo(this SceneObject self, [LookedUp] string pose, float seconds, Ease ease = Ease.Linear) =>
        self.TweenScale(self.Poses().GetScale(pose), seconds).Eased(ease);

    /// <summary>Moves to a pose's world position.</summary>
    public static Tween MoveTo(this SceneObject self, [LookedUp] string pose, float seconds, Ease ease = Ease.Linear) =>
        self.TweenPosition(self.Poses().GetPosition(pose), seconds).Eased(ease);

    /// <summary>Moves to a pose's local position.</summary>
    public static Tween SlideTo(this SceneObject self, [LookedUp] string pose, float seconds, Ease ease = Ease.Linear) =>
        self.TweenLocalPosition(self.Poses().GetLocalPosition(pose), seconds).Eased(ease);

    /// <summary>Turns and slides at once, as cameras and toys do between stages.</summary>
    public static Tween GlideTo(this SceneObject self, [LookedUp] string pose, float seconds)
    {
        self.TurnTo(pose, seconds);
        return self.SlideTo(pose, seconds);
    }

    /// <summary>Moves in the world and turns at once, keeping the size.</summary>
    public static Tween SwingTo(this SceneObject self, [LookedUp] string pose, float seconds, Ease ease = Ease.Linear)
    {
        self.MoveTo(pose, seconds, ease);
        return self.TurnTo(pose, seconds, ease);
    }

    /// <summary>Scales, turns and moves in the world at once, as loose parts do.</summary>
    public static Tween FlyTo(this SceneObject self, [LookedUp] string pose, float seconds, Ease ease = Ease.Linear)
    {
        self.ScaleTo(pose, seconds, ease);
        self.TurnTo(pose, seconds, ease);
        return self.MoveTo(pose, seconds, ease);
    }
}
