using System.Collections;
using System.Globalization;
using Engine;

namespace Tellimo.Vomo;

/// <summary>One JSON value: a map, a list, a string, a long, a double, a boolean or null. A caller may wrap any other value too.</summary>
public class TLJsonObject(object? obj)
{
    private readonly object? _obj = obj;

    public object? Raw => _obj;

    /// <summary>Whether the value has elements to enumerate, as lists and maps do.</summary>
    public bool IsList => _obj is IEnumerable and not string;

    public bool IsDictionary => _obj is IDictionary;

    /// <summary>The value's own map, or null when it is none. A member that was malformed in the text is null.</summary>
    public Dictionary<string, TLJsonObject?>? AsDictionary() => _obj as Dictionary<string, TLJsonObject?>;

    /// <summary>The value's own list, or null when it is none. An element that was malformed in the text is null.</summary>
    public List<TLJsonObject?>? AsList() => _obj as List<TLJsonObject?>;

    public TLJsonObject?[] AsArray() => [.. Elements()];

    public object?[] AsArray(Type t) => [.. Elements().Select(element => Present(element).To(t))];

    public T?[] AsArray<T>() => [.. AsList<T>()];

    public List<T?> AsList<T>() => [.. Elements().Select(element => Present(element).To<T>())];

    public Dictionary<string, T?> AsDictionary<T>() =>
        (AsDictionary() ?? throw new InvalidCastException("The JSON value is not an object."))
        .ToDictionary(member => member.Key, member => Present(member.Value).To<T>());

    public string? AsString() => _obj switch
    {
        null => null,
        double number => number.ToString("G15", CultureInfo.InvariantCulture),
        _ => Convert.ToString(_obj, CultureInfo.InvariantCulture),
    };

    public int AsInt() => Convert.ToInt32(_obj, CultureInfo.InvariantCulture);

    public float AsFloat() => Convert.ToSingle(_obj, CultureInfo.InvariantCulture);

    public bool AsBool() => Convert.ToBoolean(_obj, CultureInfo.InvariantCulture);

    /// <summary>The value as a <typeparamref name="T"/>. A failure is logged and gives the default.</summary>
    public T? To<T>()
    {
        var result = To(typeof(T));
        if (result is T converted)
            return converted;
        if (default(T) is not null)
            Log.Exception(new InvalidCastException($"The JSON value gave no {typeof(T)}."));
        return default;
    }

    /// <summary>The value as an enum, scalar, array, list, map or record of that type. A failure is logged and gives null.</summary>
    public object? To(Type t) => Attempt.OrDefault(() => JsonConversion.Convert(this, t));

    /// <summary>A copy of the tree made of plain maps, lists and scalars.</summary>
    public object? Unwrap() => _obj switch
    {
        IDictionary map => map.Keys.Cast<object>().ToDictionary(key => key.ToString()!, key => Plain(map[key])),
        IEnumerable list and not string => list.Cast<object?>().Select(Plain).ToList(),
        _ => _obj,
    };

    public override string ToString() => AsString() ?? throw new InvalidOperationException("A JSON null has no text.");

    public override int GetHashCode() => _obj?.GetHashCode() ?? throw new InvalidOperationException("A JSON null has no hash code.");

    internal static TLJsonObject Present(TLJsonObject? value) => value ?? throw new FormatException("The JSON holds a malformed value.");

    private static object? Plain(object? value) => value is TLJsonObject wrapper ? wrapper.Unwrap() : value;

    private List<TLJsonObject?> Elements() => AsList() ?? throw new InvalidCastException("The JSON value is not an array.");
}
