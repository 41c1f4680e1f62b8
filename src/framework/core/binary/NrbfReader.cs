/*
 * Turns MS-NRBF bytes back into an object graph. Read decodes them into records and gives the root
 * to Build, which returns plain values as they are and passes other records to the method for
 * their kind; those methods call Build again for what they hold. One reader serves one call, since
 * built and arraySlotsLeft belong to a single payload.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Tellimo.Vomo;

/// <summary>Builds objects from MS-NRBF bytes, creating only the types of <see cref="NrbfTypes"/>.</summary>
internal sealed class NrbfReader
{
    private static readonly PayloadOptions Options = new() { TypeNameParseOptions = new TypeNameParseOptions { MaxNodes = 256 } };

    private readonly Dictionary<SerializationRecordId, object> built = [];

    // A few bytes can claim an array of billions of nulls.
    private long arraySlotsLeft;

    /// <summary>
    /// One budget covers the arrays of a whole read: 1000 bytes allow 66536 elements in total, not
    /// per array.
    /// </summary>
    private NrbfReader(int byteCount) => arraySlotsLeft = byteCount + 65536L;

    public static object? Read(byte[] bytes) =>
        new NrbfReader(bytes.Length).Build(NrbfDecoder.Decode(new MemoryStream(bytes), Options), depth: 0);

    private object? Build(object? raw, int depth)
    {
        if (raw is PrimitiveTypeRecord primitive)
            return primitive.Value;
        if (raw is not SerializationRecord record)
            return raw;
        // This comes before the depth check, so a reference back to a known object costs no depth
        // and a cycle ends here.
        if (built.TryGetValue(record.Id, out var known))
            return known;
        if (depth > NrbfTypes.MaxDepth)
            throw new SerializationException("The stored values are nested too deeply.");

        // Resolve throws for a type that is not listed, so nothing below creates an object of such
        // a type.
        var type = NrbfTypes.Resolve(record.TypeName);
        if (record is ArrayRecord array)
            return BuildArray(array, type, depth + 1);

        var members = (ClassRecord)record;
        if (type.IsEnum)
            return Enum.ToObject(type, members.GetRawValue("value__")!);
        if (NrbfTypes.Is(type, typeof(Dictionary<,>)))
            return BuildMap(members, type, depth + 1);
        if (NrbfTypes.Is(type, typeof(List<>)))
            return BuildList(members, type, depth + 1);
        return BuildRecord(members, type, depth + 1);
    }

    private Array BuildArray(ArrayRecord record, Type type, int depth)
    {
        // The length is charged before GetArray allocates anything for it.
        arraySlotsLeft -= record.Lengths[0];
        if (arraySlotsLeft < 0)
            throw new SerializationException("A stored array is implausibly long.");

        // Primitives and strings come out ready; objects and inner arrays come out as records.
        var stored = record.GetArray(type);
        if (stored is not SerializationRecord?[] elements)
            return Keep(record, stored);

        var array = Keep(record, Array.CreateInstanceFromArrayType(type, elements.Length));
        foreach (var (i, element) in elements.Index())
            array.SetValue(Build(element, depth), i);
        return array;
    }

    private IDictionary BuildMap(ClassRecord record, Type type, int depth)
    {
        var map = Keep(record, (IDictionary)Activator.CreateInstance(type)!);
        var pairs = record.HasMember("KeyValuePairs") ? (Array?)Build(record.GetRawValue("KeyValuePairs"), depth) : null;
        // A record without KeyValuePairs gives an empty map. Add throws on a duplicate key.
        foreach (var pair in pairs ?? Array.Empty<object>())
            map.Add(pair.Reflection().GetPropertyValue("Key", throwIfMissing: true)!, pair.Reflection().GetPropertyValue("Value"));
        return map;
    }

    private IList BuildList(ClassRecord record, Type type, int depth)
    {
        var list = Keep(record, (IList)Activator.CreateInstance(type)!);
        var items = (Array)Build(record.GetRawValue("_items"), depth)!;
        // The stored array may be longer than the list: with four slots and a _size of 3, only the
        // first three are taken.
        for (var i = 0; i < record.GetInt32("_size"); i++)
            list.Add(items.GetValue(i));
        return list;
    }

    private object BuildRecord(ClassRecord record, Type type, int depth)
    {
        // No constructor runs, so a field that the record lacks stays zero or null. A struct is
        // held boxed as object, which lets SetValue fill that same box.
        var value = Keep(record, RuntimeHelpers.GetUninitializedObject(type));
        foreach (var (name, field) in NrbfTypes.FieldsOf(type).Where(member => record.HasMember(member.Name)))
            field.SetValue(value, Build(record.GetRawValue(name), depth));
        return value;
    }

    /// <summary>Remembers an object before it is filled, so that shared and circular references lead back to it.</summary>
    private T Keep<T>(SerializationRecord record, T value) where T : notnull
    {
        built[record.Id] = value;
        return value;
    }
}
