/*
 * Turns a live object into the name, library and ordered members that a binary record needs. Of
 * picks the members by the kind of value: enums, decimals, dates and core maps and lists get a
 * fixed set that differs from their fields in memory, and other types give their fields as
 * NrbfTypes lists them. Member order is part of Layout, so changing it changes which objects share
 * one.
 */
using System.Collections;
using System.Globalization;

namespace Tellimo.Vomo;

/// <summary>An object as MS-NRBF records it: a class name, its library (null for the core library) and members in order.</summary>
internal sealed record NrbfClass(string Name, string? Library, NrbfClass.Member[] Members)
{
    /// <summary>
    /// The declared type is kept beside the value because a null value, such as the pairs of an
    /// empty map, could not supply it.
    /// </summary>
    public readonly record struct Member(string Name, Type DeclaredType, object? Value);

    /// <summary>What a record says of its class before the values: two objects with the same layout share it.</summary>
    public string Layout => $"{Name}, {Library}: {string.Join(", ", Members.Select(member => $"{member.Name} {member.DeclaredType}"))}";

    /// <summary>
    /// Arms are tried from top to bottom. A map or list type outside the core library fails the
    /// IsCore guards and is recorded by its fields. The list arm reads the first generic argument,
    /// so a core list type without one would fail here.
    /// </summary>
    public static NrbfClass Of(object value)
    {
        var type = value.GetType();
        return new NrbfClass(NrbfTypes.NameOf(type), NrbfTypes.IsCore(type) ? null : NrbfTypes.LibraryOf(type), value switch
        {
            Enum number => [new("value__", type.GetEnumUnderlyingType(), NumberOf(number))],
            decimal number => DecimalMembers(decimal.GetBits(number)),
            DateTime time => [new("ticks", typeof(long), time.Ticks), new("dateData", typeof(ulong), DateData(time))],
            IDictionary map when NrbfTypes.IsCore(type) => MapMembers(map, type.GenericTypeArguments),
            IList list when NrbfTypes.IsCore(type) => ListMembers(list, type.GenericTypeArguments[0]),
            _ => [.. NrbfTypes.FieldsOf(type).Select(it => new Member(it.Name, it.Field.FieldType, it.Field.GetValue(value)))],
        });
    }

    /// <summary>An enum's value as the number of its underlying type.</summary>
    private static object NumberOf(Enum value) =>
        Convert.ChangeType(value, value.GetType().GetEnumUnderlyingType(), CultureInfo.InvariantCulture);

    /// <summary>The ticks with the kind of time in the two highest bits.</summary>
    public static ulong DateData(DateTime time) => (ulong)time.Ticks | (ulong)time.Kind << 62;

    /// <summary>
    /// GetBits returns low, middle, high and flags, while the members go out as flags, hi, lo, mid.
    /// For 1.5 the bits are 15, 0, 0 and 65536, so flags is 65536 and lo is 15.
    /// </summary>
    private static Member[] DecimalMembers(int[] bits) =>
    [
        new("flags", typeof(int), bits[3]), new("hi", typeof(int), bits[2]),
        new("lo", typeof(int), bits[0]), new("mid", typeof(int), bits[1]),
    ];

    /// <summary>
    /// An empty map gets HashSize 0 and null pairs; one with 3 entries gets HashSize 7 and an array
    /// of 3.
    /// </summary>
    private static Member[] MapMembers(IDictionary map, Type[] keyAndValue)
    {
        // Built even for an empty map, because its type is still needed as the declared type of
        // KeyValuePairs.
        var pairs = ToArray(map, typeof(KeyValuePair<,>).MakeGenericType(keyAndValue));
        // Keys such as string or int implement IEquatable of themselves and give Generic; enum
        // keys do not and give Object.
        var comparerKind = keyAndValue[0].IsAssignableTo(typeof(IEquatable<>).MakeGenericType(keyAndValue[0])) ? "Generic" : "Object";
        var comparer = NrbfTypes.GenericName($"System.Collections.Generic.{comparerKind}EqualityComparer`1", keyAndValue[0]);
        return
        [
            new("Version", typeof(int), map.Count),
            new("Comparer", typeof(object), new NrbfClass(comparer, null, [])),
            new("HashSize", typeof(int), map.Count == 0 ? 0 : map.Count * 2 + 1),
            new("KeyValuePairs", pairs.GetType(), map.Count == 0 ? null : pairs),
        ];
    }

    private static Member[] ListMembers(IList list, Type elementType)
    {
        // The copy is exactly as long as the list, so _items carries no spare capacity and its
        // length equals _size.
        var items = ToArray(list, elementType);
        return [new("_items", items.GetType(), items), new("_size", typeof(int), list.Count), new("_version", typeof(int), list.Count)];
    }

    private static Array ToArray(ICollection items, Type elementType)
    {
        // The array must have the exact element type: its type becomes the member's declared type,
        // and a dictionary's CopyTo needs an array that can hold its pairs.
        var array = Array.CreateInstance(elementType, items.Count);
        items.CopyTo(array, 0);
        return array;
    }
}
