using System.Diagnostics.CodeAnalysis;
using Engine;
using Framework = Tellimo.ComponentTaskExtension;

namespace Tellimo.Korvath;

/// <summary>Delayed calls that end, without running, when their component is destroyed or its object is hidden.</summary>
public static class ComponentDelayExtension
{
    [return: NotNullIfNotNull(nameof(action))]
    public static Routine? InvokeWaitForSeconds(this Component component, Action? action, float seconds) =>
        Framework.InvokeWaitForSeconds(component, action, seconds);

    /// <inheritdoc cref="Framework.InvokeRepeatingWaitForSeconds"/>
    [return: NotNullIfNotNull(nameof(action))]
    public static Routine? InvokeRepeatingWaitForSeconds(
        this Component component, Action? action, float seconds, int count = Framework.AlmostForever) =>
        Framework.InvokeRepeatingWaitForSeconds(component, action, seconds, count);

    public static void InvokeWaitForEndOfFrame(this Component component, Action? action) =>
        Framework.InvokeWaitForEndOfFrame(component, action);

    public static void InvokeWaitForFixedStep(this Component component, Action? action) =>
        Framework.InvokeWaitForFixedStep(component, action);

    /// <inheritdoc cref="Framework.InvokeAfterWait(Component, Action, object)"/>
    public static void InvokeAfterWait(this Component component, Action? action, object? wait) =>
        Framework.InvokeAfterWait(component, action, wait);

    /// <inheritdoc cref="Framework.InvokeAfterWait{T}"/>
    public static void InvokeAfterWait<T>(this Component component, Action<T?>? action, object? wait) where T : class =>
        Framework.InvokeAfterWait(component, action, wait);

    /// <summary>Reads an archive on another thread, and calls back once on this one: with null if it is missing or unreadable.</summary>
    public static void CreateAssetBundleFromFile(this Component component, string path, Action<Archive?> action)
    {
        if (!File.Exists(path))
        {
            action(null);
            return;
        }
        var threads = ThreadHelper.Instance;
        threads.QueueOnThreadPool(_ =>
        {
            var file = Vomo.Attempt.OrDefault(() => File.ReadAllBytes(path));
            threads.QueueOnMainThread(() => component.InvokeAfterWait(() => action(Open(file)), Wait.NextFrame));
        });

        Archive? Open(byte[]? file) => file is null ? null : Archive.Open(path, file);
    }
}
