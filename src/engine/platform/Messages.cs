using System.Collections.Concurrent;

namespace Engine;

/// <summary>Work handed to the game from outside or from other threads, and done between frames.</summary>
public static class Messages
{
    private static readonly ConcurrentQueue<Action> Waiting = [];

    /// <summary>Calls a method, by name, on the components of the live object with that name.</summary>
    public static void Post(string objectName, string method, string argument) => Post(() =>
    {
        if (Scenes.Find(objectName)?.Send(method, argument) != true)
            Log.Warning($"Nothing receives the message {objectName}.{method}.");
    });

    public static void Post(Action action) => Waiting.Enqueue(action);

    internal static void Deliver()
    {
        for (var count = Waiting.Count; count > 0 && Waiting.TryDequeue(out var message); count--)
            Log.Guard(message);
    }

    internal static void Drop() => Waiting.Clear();
}
