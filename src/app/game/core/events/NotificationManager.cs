namespace Tellimo.Korvath;

/// <summary>The hub of an enumeration whose listeners take no payload.</summary>
public sealed class NotificationManager<T1> : NotificationHub<NotificationManager<T1>, T1, Action> where T1 : struct, Enum
{
    public void DispatchEvent(T1 eventKey)
    {
        foreach (var listener in ListenersOf(eventKey))
            listener();
    }
}

/// <summary>The hub of an enumeration whose listeners take a <typeparamref name="T2"/>. It shares nothing with the other hubs.</summary>
public sealed class NotificationManager<T1, T2> : NotificationHub<NotificationManager<T1, T2>, T1, Action<T2>> where T1 : struct, Enum
{
    public void DispatchEvent(T1 eventKey, T2 data)
    {
        foreach (var listener in ListenersOf(eventKey))
            listener(data);
    }
}
