/*
 * Each method builds a Tween from a getter, a goal and a setter, and returns it already running,
 * so the caller can still chain settings such as Eased or Delayed. The getter for the start is
 * called when the delay ends, so a delayed tween sets out from the value found then. Whole values
 * go through Tween.Between and single numbers through Tween.Number, while turns and paths give the
 * constructor a begin function of their own.
 */
namespace Engine;

/// <summary>Starts tweens of an object's placement, with the object as their target, and of colours.</summary>
public static class TweenExtensions
{
    /// <summary>
    /// Writes the whole position on each step, so movement made by other code in between is
    /// overwritten.
    /// </summary>
    public static Tween TweenPosition(this SceneObject self, Vector3 to, float seconds) =>
        Tween.Between(self, () => self.Position, to, seconds, Vector3.Lerp, value => self.Position = value);

    public static Tween TweenLocalPosition(this SceneObject self, Vector3 to, float seconds) =>
        Tween.Between(self, () => self.LocalPosition, to, seconds, Vector3.Lerp, value => self.LocalPosition = value);

    /// <summary>
    /// Reads the position afresh on each step and replaces one axis, so tweens of different axes
    /// can run side by side. Tween.Number sets no target, hence OwnedBy, without which KillTweens
    /// on the object would miss it.
    /// </summary>
    public static Tween TweenPosition(this SceneObject self, Axis axis, float to, float seconds) =>
        Tween.Number(() => self.Position[(int)axis], to, seconds, value => self.Position = self.Position.With(axis, value)).OwnedBy(self);

    public static Tween TweenLocalPosition(this SceneObject self, Axis axis, float to, float seconds) =>
        Tween.Number(() => self.LocalPosition[(int)axis], to, seconds, value => self.LocalPosition = self.LocalPosition.With(axis, value))
            .OwnedBy(self);

    /// <summary>Turns the shortest way.</summary>
    public static Tween TweenRotation(this SceneObject self, Quaternion to, float seconds) =>
        Tween.Between(self, () => self.Rotation, to, seconds, Quaternion.Slerp, value => self.Rotation = value);

    public static Tween TweenLocalRotation(this SceneObject self, Quaternion to, float seconds) =>
        Tween.Between(self, () => self.LocalRotation, to, seconds, Quaternion.Slerp, value => self.LocalRotation = value);

    /// <summary>
    /// The angles become a single rotation, so whole turns are lost: 360 degrees ends where 0 does.
    /// TweenTurn keeps them.
    /// </summary>
    public static Tween TweenRotation(this SceneObject self, Vector3 euler, float seconds) =>
        self.TweenRotation(Rotations.FromEuler(euler), seconds);

    public static Tween TweenLocalRotation(this SceneObject self, Vector3 euler, float seconds) =>
        self.TweenLocalRotation(Rotations.FromEuler(euler), seconds);

    /// <summary>Turns by Euler angles, which may be many turns, about the object's own axes or the world's.</summary>
    public static Tween TweenTurn(this SceneObject self, Vector3 degrees, float seconds, bool inWorld = false) => new(self, seconds, () =>
    {
        // The turn so far is rebuilt from the start on each step, so no error adds up: 720 degrees
        // at a share of 0.25 is a turn of 180. The order of the product decides the axes, with the
        // turn on the left for the world's and on the right for the object's own.
        var start = inWorld ? self.Rotation : self.LocalRotation;
        return inWorld
            ? share => self.Rotation = Rotations.FromEuler(degrees * share) * start
            : share => self.LocalRotation = start * Rotations.FromEuler(degrees * share);
    });

    public static Tween TweenScale(this SceneObject self, Vector3 to, float seconds) =>
        Tween.Between(self, () => self.LocalScale, to, seconds, Vector3.Lerp, value => self.LocalScale = value);

    public static Tween TweenScale(this SceneObject self, float to, float seconds) => self.TweenScale(new Vector3(to), seconds);

    public static Tween TweenScale(this SceneObject self, Axis axis, float to, float seconds) =>
        Tween.Number(() => self.LocalScale[(int)axis], to, seconds, value => self.LocalScale = self.LocalScale.With(axis, value))
            .OwnedBy(self);

    /// <summary>Moves from where the object is through points in the world, or in its parent's space.</summary>
    public static Tween TweenPath(
        this SceneObject self, IReadOnlyList<Vector3> points, float seconds, bool smooth = false, bool local = false) =>
        new(self, seconds, () =>
        {
            // The present place becomes the first point, so callers pass only the points ahead.
            // Route.At clamps the share, so eases that overshoot, such as OutBack, stop at the end
            // of the path.
            var route = new Route([local ? self.LocalPosition : self.Position, .. points], smooth);
            return local ? share => self.LocalPosition = route.At(share) : share => self.Position = route.At(share);
        });

    public static Tween TweenColor(this ITinted self, Color to, float seconds) =>
        Tween.Between(self, () => self.Color, to, seconds, Color.Lerp, value => self.Color = value);

    /// <summary>
    /// Keeps the red, green and blue found at each step, so it can run beside code that changes
    /// them.
    /// </summary>
    public static Tween TweenAlpha(this ITinted self, float to, float seconds) =>
        Tween.Number(() => self.Color.A, to, seconds, value => self.Color = self.Color.WithAlpha(value)).OwnedBy(self);

    public static Tween TweenAlpha(this UiGroup self, float to, float seconds) =>
        Tween.Number(() => self.Alpha, to, seconds, value => self.Alpha = value).OwnedBy(self);

    /// <summary>
    /// The material is the target, not the property, so KillTweens on it ends the tweens of its
    /// other properties too.
    /// </summary>
    public static Tween TweenColor(this Material self, string property, Color to, float seconds) =>
        Tween.Between(self, () => self.GetColor(property), to, seconds, Color.Lerp, value => self.Set(property, value));

    public static Tween TweenNumber(this Material self, string property, float to, float seconds) =>
        Tween.Number(() => self.GetNumber(property), to, seconds, value => self.Set(property, value)).OwnedBy(self);
}
