using Engine;

namespace Tellimo.Korvath;

/// <summary>Listeners by key, with one hub in the process for each <typeparamref name="THub"/>. Scene changes don't clear it.</summary>
public abstract class NotificationHub<THub, TKey, TListener>
    where THub : new()
    where TKey : struct, Enum
    where TListener : Delegate
{
    private static THub? _instance;

    // Delegates are immutable, so a dispatch keeps to the listeners that it began with.
    private readonly Dictionary<TKey, TListener?> _eventDictionary = [];

    // A listener that was never removed would otherwise hold its whole scene in memory.
    static NotificationHub() => Scenes.Changed += (_, _) => (_instance as NotificationHub<THub, TKey, TListener>)?.DropDestroyed();

    public static THub Instance => _instance ??= new THub();

    public void AddEventListener(TKey eventKey, TListener listener) =>
        _eventDictionary[eventKey] = (TListener)Delegate.Combine(_eventDictionary.GetValueOrDefault(eventKey), listener);

    /// <summary>Removes every registration of a listener. The key stays.</summary>
    public void RemoveEventListener(TKey eventKey, TListener listener)
    {
        if (_eventDictionary.TryGetValue(eventKey, out var listeners))
            _eventDictionary[eventKey] = (TListener?)Delegate.RemoveAll(listeners, listener);
    }

    public void RemoveEvent(TKey eventKey) => _eventDictionary.Remove(eventKey);

    /// <summary>Forgets every key and drops the hub: the next <see cref="Instance"/> is a new one.</summary>
    public void RemoveAllEvent()
    {
        _eventDictionary.Clear();
        _instance = default;
    }

    public bool HasEvent(TKey eventKey) => _eventDictionary.ContainsKey(eventKey);

    /// <summary>A key's listeners in the order added, without those that belong to a destroyed component.</summary>
    private protected IEnumerable<TListener> ListenersOf(TKey eventKey)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(_eventDictionary.GetValueOrDefault(eventKey)))
        {
            if (listener.Target is not Component { IsGone: true })
                yield return listener;
        }
    }

    private void DropDestroyed()
    {
        foreach (var key in _eventDictionary.Keys.ToList())
            _eventDictionary[key] = (TListener?)Delegate.Combine([.. ListenersOf(key)]);
    }
}
