namespace Tellimo.Vomo;

/// <summary>A message hub keyed by strings. The handlers of a key run last-registered first.</summary>
public class Notifier
{
    private const int SpareListLimit = 3;

    private readonly Dictionary<string, List<Item>> watchers = [];
    private readonly Stack<List<Item>> spareLists = [];

    public void Watch(string key, Action handler, bool autoRemove = false) => Add(key, handler, autoRemove);

    public void Watch(string key, Action<Args> handler, bool autoRemove = false) => Add(key, handler, autoRemove);

    public void Unwatch(string key, Action handler) => Remove(key, handler);

    public void Unwatch(string key, Action<Args> handler) => Remove(key, handler);

    /// <summary>Calls the key's handlers. One added meanwhile waits for the next message; one removed meanwhile is not called.</summary>
    public void Send(string key, object? sender, object? data = null)
    {
        CheckKey(key);
        if (!watchers.TryGetValue(key, out var items))
            return;

        var args = new Args(key, sender, data);
        foreach (var item in Enumerable.Reverse(items).Where(items.Contains))
        {
            if (item.handler is Action plain)
                plain();
            else
                ((Action<Args>)item.handler)(args);
            if (item.autoRemove)
                items.Remove(item);
        }

        // A handler may have sent to this key or purged the hub, and so have retired the list already.
        if (items.Count > 0 || watchers.GetValueOrDefault(key) != items)
            return;
        watchers.Remove(key);
        if (spareLists.Count < SpareListLimit)
            spareLists.Push(items);
    }

    public void Purge() => watchers.Clear();

    private static void CheckKey(string key)
    {
        if (string.IsNullOrEmpty(key))
            throw new ArgumentNullException(nameof(key));
    }

    private void Add(string key, Delegate handler, bool autoRemove)
    {
        var items = ListFor(key, handler);
        if (items.Find(item => ReferenceEquals(item.handler, handler)) is { } known)
            known.autoRemove = autoRemove;
        else
            items.Add(new Item(handler, autoRemove));
    }

    private void Remove(string key, Delegate handler) => ListFor(key, handler).RemoveAll(item => item.handler.Equals(handler));

    private List<Item> ListFor(string key, Delegate handler)
    {
        CheckKey(key);
        ArgumentNullException.ThrowIfNull(handler);
        if (watchers.TryGetValue(key, out var items))
            return items;
        return watchers[key] = spareLists.TryPop(out var spare) ? spare : [];
    }

    /// <summary>One message.</summary>
    public sealed class Args(string key, object? sender, object? data)
    {
        public readonly string key = key;
        public readonly object? sender = sender;
        public readonly object? data = data;
    }

    private sealed class Item(Delegate handler, bool autoRemove)
    {
        public readonly Delegate handler = handler;
        public bool autoRemove = autoRemove;
    }
}
