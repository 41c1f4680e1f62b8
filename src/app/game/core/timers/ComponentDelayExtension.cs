using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Engine;

namespace Tellimo.Korvath;

/// <summary>Delayed calls that end, without running, when their component is destroyed or its object is hidden.</summary>
public static class ComponentDelayExtension
{
    private const int AlmostForever = 0xFFFFFFF;

    [return: NotNullIfNotNull(nameof(action))]
    public static Routine? InvokeWaitForSeconds(this Component component, Action? action, float seconds) =>
        action is null ? null : component.StartRoutine(After(Wait.Seconds(seconds), action));

    /// <summary>Waits before each run. A negative count never ends.</summary>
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
        component.StartRoutine(After(wait, action));

    /// <summary>Hands the action what was waited for, or null if that is not a <typeparamref name="T"/>.</summary>
    public static void InvokeAfterWait<T>(this Component component, Action<T?>? action, object? wait) where T : class =>
        component.InvokeAfterWait(() => action?.Invoke(wait as T), wait);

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
            var file = TryRead(path);
            threads.QueueOnMainThread(() => component.InvokeAfterWait(() => action(Open(file)), Wait.NextFrame));
        });

        Archive? Open(byte[]? file) => file is null ? null : Archive.Open(path, file);
    }

    private static byte[]? TryRead(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Exception(error);
            return null;
        }
    }

    private static IEnumerator After(object? wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }

    private static IEnumerator Repeat(Wait wait, Action action, int count)
    {
        for (long left = count; left != 0; left--)
        {
            yield return wait;
            action();
        }
    }
}
