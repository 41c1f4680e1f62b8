using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Engine;

namespace Tellimo;

/// <summary>Delayed calls that end with the component that asks for them, or when its object is deactivated.</summary>
public static class ComponentTaskExtension
{
    /// <summary>How often a repeating call runs when it is given no count.</summary>
    public const int AlmostForever = 0xFFFFFFF;

    [return: NotNullIfNotNull(nameof(action))]
    public static Routine? InvokeWaitForSeconds(this Component component, Action? action, float seconds) =>
        component.InvokeRepeatingWaitForSeconds(action, seconds, count: 1);

    /// <summary>Waits before each run. A negative count repeats without end.</summary>
    [return: NotNullIfNotNull(nameof(action))]
    public static Routine? InvokeRepeatingWaitForSeconds(
        this Component component, Action? action, float seconds, int count = AlmostForever) =>
        action is null ? null : component.StartRoutine(Repeat(Wait.Seconds(seconds), action, count));

    public static void InvokeWaitForEndOfFrame(this Component component, Action? action) =>
        component.InvokeAfterWait(action, Wait.EndOfFrame);

    public static void InvokeWaitForFixedStep(this Component component, Action? action) =>
        component.InvokeAfterWait(action, Wait.FixedStep);

    /// <param name="wait">Anything that a routine can yield.</param>
    public static void InvokeAfterWait(this Component component, Action? action, object? wait) =>
        component.StartRoutine(Repeat(wait, action, 1));

    /// <summary>Hands the action the thing that was waited for, or null when that is no <typeparamref name="T"/>.</summary>
    public static void InvokeAfterWait<T>(this Component component, Action<T?>? action, object? wait) where T : class =>
        component.InvokeAfterWait(() => action?.Invoke(wait as T), wait);

    public static SceneObject InstantiateAndSetParent(
        this Component component,
        SceneObject template,
        SceneObject? parent,
        Vector3 localPosition,
        bool resetRotationAndScale = false,
        bool setSameLayer = false)
    {
        var instance = template.Clone(parent.OrNull());
        if (!parent.Exists())
            return instance;

        instance.LocalPosition = localPosition;
        if (resetRotationAndScale)
            (instance.LocalRotation, instance.LocalScale) = (Quaternion.Identity, Vector3.One);
        if (setSameLayer)
            instance.Layer = parent.Layer;
        return instance;
    }

    private static IEnumerator Repeat(object? wait, Action? action, long count)
    {
        for (; count != 0; count--)
        {
            yield return wait;
            action?.Invoke();
        }
    }
}
