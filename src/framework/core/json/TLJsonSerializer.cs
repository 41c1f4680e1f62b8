/*
 * Walks a value recursively and appends its JSON to one StringBuilder. Serialize makes a new
 * instance for each call to hold the text and the current depth, so calls share only the static
 * tables. SerializeValue picks the form by run-time type; maps, sequences and records pass through
 * SerializeEach, which calls back into SerializeValue for what they hold. Records are first turned
 * into maps of names to values by ReadMembers.
 */
using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using Tellimo.Vomo.TLJsonCustomSerializers;

namespace Tellimo.Vomo;

/// <summary>Writes any value as compact, pure ASCII JSON.</summary>
public sealed class TLJsonSerializer
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>
    /// Matched by exact type. JsonConversion looks types up here too and reads the fields of a
    /// listed type by lower-case keys, so a new entry affects both directions.
    /// </summary>
    private static readonly ITLJsonCustomSerializer[] CustomSerializers =
    [
        new QuaternionSerializer(), new Vector4Serializer(), new Vector3Serializer(), new Vector3IntSerializer(),
        new Vector2Serializer(), new Vector2IntSerializer(), new RectSerializer(), new RectIntSerializer(),
        new BoundsSerializer(), new BoundsIntSerializer(),
    ];

    private readonly StringBuilder builder = new();
    private int depth;

    private TLJsonSerializer()
    {
    }

    public static string Serialize(object? obj)
    {
        var serializer = new TLJsonSerializer();
        serializer.SerializeValue(obj);
        return serializer.builder.ToString();
    }

    internal static ITLJsonCustomSerializer? GetCustomSerializer(Type type) => Array.Find(CustomSerializers, it => it.TargetType == type);

    private void SerializeValue(object? value)
    {
        // A wrapper may hold another wrapper, so this goes on until a bare value or null is left.
        while (value is TLJsonObject wrapper)
            value = wrapper.Raw;

        // The order matters: a string is also a sequence of characters and a map a sequence of
        // pairs, so both must be caught before the IEnumerable test in TrySerializeObject.
        if (value is null)
            builder.Append("null");
        else if (value is string or char)
            SerializeString(value.ToString()!);
        else if (value is bool flag)
            builder.Append(flag ? "true" : "false");
        else if (value is DateTime time)
            builder.Append(TimeUtil.TimeStampToString(time));
        else if (GetCustomSerializer(value.GetType()) is { } custom)
            builder.Append(custom.Serialize(value));
        else if (value is IDictionary map)
            SerializeObject(map);
        else
            SerializeOther(value);
    }

    private void SerializeOther(object value)
    {
        if (NumberText(value) is { } text)
            builder.Append(text);
        else
            TrySerializeObject(value);
    }

    private void TrySerializeObject(object value)
    {
        // An enum goes out as its number, which Enum.Parse in JsonConversion reads back.
        if (value is Enum)
            SerializeValue((int)value);
        else if (value is IEnumerable sequence)
            SerializeArray(sequence);
        else
            SerializeObject(ReadMembers(value));
    }

    /// <summary>
    /// Null means that the value is no number. A decimal passes through double and keeps only that
    /// precision.
    /// </summary>
    private static string? NumberText(object value) => value switch
    {
        sbyte or byte or short or ushort or int or uint or long or ulong => Convert.ToString(value, Invariant),
        float number => RealText(number, "G7", "G9"),
        double or decimal => RealText(Convert.ToDouble(value, Invariant), "G15", "G17"),
        _ => null,
    };

    /// <summary>The shorter form where it reads back the same, always with a point, by which the reader knows a real number.</summary>
    private static string RealText<T>(T number, string shortFormat, string exactFormat) where T : IFloatingPointIeee754<T>
    {
        // JSON has no notation for NaN or infinity.
        if (!T.IsFinite(number))
            return "null";
        var text = number.ToString(shortFormat, Invariant);
        // The double 0.1 + 0.2 prints as 0.3 in G15, which reads back as a different number, so
        // G17 writes 0.30000000000000004.
        if (T.Parse(text, NumberStyles.Float, Invariant) != number)
            text = number.ToString(exactFormat, Invariant);
        if (text.Contains('.'))
            return text;
        // 2 becomes 2.0, and 1E+20 becomes 1.0E+20.
        return text.Contains('E') ? text.Replace("E", ".0E") : text + ".0";
    }

    private void SerializeString(string str)
    {
        builder.Append('"');
        foreach (var c in str)
        {
            _ = c switch
            {
                '"' or '\\' => builder.Append('\\').Append(c),
                '\b' => builder.Append(@"\b"),
                '\t' => builder.Append(@"\t"),
                '\n' => builder.Append(@"\n"),
                '\f' => builder.Append(@"\f"),
                '\r' => builder.Append(@"\r"),
                >= ' ' and <= '~' => builder.Append(c),
                _ => builder.Append(Invariant, $@"\u{(int)c:x4}"),
            };
        }
        builder.Append('"');
    }

    private void SerializeArray(IEnumerable list) => SerializeEach('[', list, SerializeValue, ']');

    /// <summary>
    /// Keys of any type become text, so the int key 7 is written as "7".
    /// </summary>
    private void SerializeObject(IDictionary map) => SerializeEach('{', map.Keys, key =>
    {
        SerializeString(Convert.ToString(key, Invariant)!);
        builder.Append(':');
        SerializeValue(map[key!]);
    }, '}');

    private void SerializeEach(char opening, IEnumerable items, Action<object?> write, char closing)
    {
        // A value that contains itself would recurse without end; the 129th open bracket stops it.
        // The error leaves Serialize, so the raised count is dropped with the instance.
        if (++depth > TLJson.MaxDepth)
            throw new InvalidOperationException($"The value contains itself or is nested more than {TLJson.MaxDepth} levels deep.");

        builder.Append(opening);
        var separator = "";
        foreach (var item in items)
        {
            builder.Append(separator);
            write(item);
            separator = ",";
        }
        builder.Append(closing);
        depth--;
    }

    /// <summary>A record's members by name. One that cannot be read is logged and left out.</summary>
    private static Dictionary<string, object?> ReadMembers(object record)
    {
        var type = record.GetType();
        // The properties of an anonymous type have no setter, so JsonMembers.Properties would
        // leave them all out. This attribute is the sign by which such types skip that filter.
        var isAnonymous = type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);
        var members = new Dictionary<string, object?>();
        // The type's own fields come first, so when an inherited field has the same name, Add
        // raises for the inherited one and the type's own value stays.
        foreach (var field in JsonMembers.Fields(type))
            Attempt.Run(() => members.Add(field.Name, field.GetValue(record)));
        foreach (var property in isAnonymous ? JsonMembers.InOrder(type.GetProperties()) : JsonMembers.Properties(type))
            Attempt.Run(() => members.Add(property.Name, property.GetValue(record)));
        return members;
    }
}
