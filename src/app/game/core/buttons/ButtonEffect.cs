using Engine;

namespace Tellimo.Korvath;

/// <summary>A pressed button's answer. Its listener is off meanwhile, so that it cannot be pressed twice.</summary>
public static class ButtonEffect
{
    /// <summary>Grows by a factor in <paramref name="time"/>, and shrinks back in as long.</summary>
    public static void BigSmall(SceneObject obj, Action? complete = null, float scale = 1.2f, float time = 0.15f) =>
        ThereAndBack(obj, obj.TweenScale(obj.LocalScale * scale, time), complete);

    /// <summary>Flips edge-on and back. The scale is not used.</summary>
    public static void Reversal(SceneObject obj, Action? complete = null, float scale = 1.2f, float time = 0.15f) =>
        ThereAndBack(obj, obj.TweenScale(Axis.X, 0, time), complete);

    private static void ThereAndBack(SceneObject obj, Tween tween, Action? complete)
    {
        var listener = obj.Get<EventTriggerListener>();
        listener?.Enabled = false;
        tween.Repeat(2, yoyo: true).Then(() =>
        {
            listener.OrNull()?.Enabled = true;
            complete?.Invoke();
        });
    }
}
