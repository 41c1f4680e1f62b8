namespace Tellimo;

/// <summary>Small operations on maps.</summary>
public static class DictionaryExtensions
{
    /// <summary>The key's value. A missing key is added with the default, so reading can change the map.</summary>
    public static TValue Get<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key, TValue defaultVal) =>
        dict.TryGetValue(key, out var value) ? value : dict[key] = defaultVal;

    public static void Set<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key, TValue val) => dict[key] = val;
}
