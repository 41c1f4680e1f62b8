/*
 * Writes an object graph as MS-NRBF bytes in two stages. Refer gives each shared object an id and
 * a stream of its own, and WriteObject, WriteClass and WriteArray fill that stream, coming back to
 * Refer through WriteValue for the objects they meet. Join then puts the header, the libraries,
 * the streams in order of creation and the end mark together. The ids, the libraries and the
 * classes already described are state of one writer, so each Write makes a new one.
 */
using System.Globalization;
using System.Runtime.Serialization;
using System.Text;

namespace Tellimo.Vomo;

/// <summary>Encodes an object graph of the types of <see cref="NrbfTypes"/> as MS-NRBF bytes.</summary>
internal sealed class NrbfWriter
{
    /// <summary>
    /// The header names this id as the root. It fits because lastId starts at 0 and Write refers to
    /// the root first, which takes 1.
    /// </summary>
    private const int RootId = 1;

    /// <summary>
    /// Compares by identity, so two equal but separate records stay two objects after reading.
    /// </summary>
    private readonly Dictionary<object, int> objectIds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, int> libraryIds = [];

    // An object that others refer to is a record of its own, so each is collected apart and they are joined at the end.
    private readonly List<MemoryStream> records = [];
    /// <summary>
    /// Objects, strings, structs and libraries draw their ids from this one counter, so no two of
    /// them share a number.
    /// </summary>
    private int lastId;

    /// <summary>The record being written, by its place in <see cref="records"/>.</summary>
    private int current;

    /// <summary>Each class's first object, whose record holds the class's names and types, and where that record is.</summary>
    private readonly Dictionary<string, (int Id, int Record)> classIds = [];

    private enum Record : byte
    {
        Header = 0, ClassWithId = 1, SystemClass = 4, Class = 5, String = 6, Array = 7, TypedPrimitive = 8, Reference = 9, Null = 10,
        End = 11, Library = 12, PrimitiveArray = 15, ObjectArray = 16, StringArray = 17,
    }

    /// <summary>
    /// The order is part of the format, as each kind is written as its number, from Primitive 0 to
    /// PrimitiveArray 7.
    /// </summary>
    private enum Kind : byte { Primitive, String, Object, SystemClass, Class, ObjectArray, StringArray, PrimitiveArray }

    public static byte[] Write(object root)
    {
        var writer = new NrbfWriter();
        writer.Refer(root, depth: 0);
        return writer.Join();
    }

    private byte[] Join()
    {
        using var bytes = new MemoryStream();
        using var output = new BinaryWriter(bytes, Encoding.UTF8);
        Begin(output, Record.Header, RootId, -1, 1, 0); // no header object; version 1.0
        // Libraries go ahead of the records that name them by id. They are known only once the
        // whole graph has been written, which is why Join comes last.
        foreach (var (name, id) in libraryIds)
        {
            Begin(output, Record.Library, id);
            output.Write(name);
        }
        foreach (var record in records)
            record.WriteTo(bytes);
        Begin(output, Record.End);
        return bytes.ToArray();
    }

    /// <summary>The id of an object's own record, which is written when the object is first met.</summary>
    private int Refer(object value, int depth)
    {
        if (objectIds.TryGetValue(value, out var id))
            return id;
        // The id is stored before the object is written, so an object that leads back to itself
        // finds its id here instead of recursing forever.
        objectIds[value] = id = ++lastId;
        records.Add(new MemoryStream());
        // Writing may call Refer again and move current, so it is put back afterwards. If A refers
        // to B, A is record 0 and B record 1, and the rest of A is written with current at 0
        // again.
        var outer = current;
        current = records.Count - 1;
        WriteObject(new BinaryWriter(records[current], Encoding.UTF8), value, id, depth);
        current = outer;
        return id;
    }

    private void WriteValue(BinaryWriter output, Type declared, object? value, int depth)
    {
        if (value is null)
        {
            Begin(output, Record.Null);
        }
        else if (NrbfTypes.IsPrimitive(value.GetType()))
        {
            // A member declared as a primitive holds the bare value, as its type stands in the
            // class or array description. Elsewhere the type goes along: the int 5 in an object
            // member becomes the bytes 8, 8, 5, 0, 0, 0.
            if (!NrbfTypes.IsPrimitive(declared))
                output.Write([(byte)Record.TypedPrimitive, NrbfTypes.PrimitiveCode(value.GetType())]);
            WritePrimitive(output, value);
        }
        else if (value is string || declared.IsValueType)
        {
            // Strings and struct members are written in place under a fresh id, so a string used
            // twice is stored twice.
            WriteObject(output, value, ++lastId, depth);
        }
        else
        {
            // Refer runs before Begin, but it writes a new object to that object's own stream, so
            // only the reference lands here.
            Begin(output, Record.Reference, Refer(value, depth));
        }
    }

    private void WriteObject(BinaryWriter output, object value, int id, int depth)
    {
        if (depth > NrbfTypes.MaxDepth)
            throw new SerializationException("The values are nested too deeply to be stored.");
        // An NrbfClass describes its class itself and skips the check against the list.
        if (value is not NrbfClass && !NrbfTypes.IsListed(value.GetType()))
            throw NrbfTypes.NotListed(value.GetType().FullName);

        if (value is string text)
        {
            Begin(output, Record.String, id);
            output.Write(text);
        }
        else if (value is Array array)
        {
            WriteArray(output, array, id, depth + 1);
        }
        else
        {
            WriteClass(output, value as NrbfClass ?? NrbfClass.Of(value), id, depth + 1);
        }
    }

    private void WriteClass(BinaryWriter output, NrbfClass record, int id, int depth)
    {
        // ClassWritten also registers the class when it returns null, so the full description must
        // follow at once under this id.
        if (ClassWritten(record, id) is { } classId)
            Begin(output, Record.ClassWithId, id, classId);
        else
            WriteClassInfo(output, record, id);
        foreach (var member in record.Members)
            WriteValue(output, member.DeclaredType, member.Value, depth);
    }

    /// <summary>
    /// The object whose record already describes a class, which a reader has met before this one: the records are joined in
    /// order, and each is written from start to end, so a record may use what it or any record before it describes.
    /// </summary>
    private int? ClassWritten(NrbfClass record, int id)
    {
        var layout = record.Layout;
        // Being written earlier is not enough. If record 0 refers to record 1, which holds the
        // first struct S, and record 0 then holds an S too, the description in record 1 would come
        // too late for a reader. Record 0 describes S again and becomes the place that later
        // records point to.
        if (classIds.TryGetValue(layout, out var first) && first.Record <= current)
            return first.Id;
        if (!classIds.ContainsKey(layout) || current < first.Record)
            classIds[layout] = (id, current);
        return null;
    }

    private void WriteClassInfo(BinaryWriter output, NrbfClass record, int id)
    {
        // The format wants all names, then all kinds, then all kind details, hence three loops
        // over the members. Only a class with a library ends with a library id.
        Begin(output, record.Library is null ? Record.SystemClass : Record.Class, id);
        output.Write(record.Name);
        output.Write(record.Members.Length);
        foreach (var member in record.Members)
            output.Write(member.Name);
        foreach (var member in record.Members)
            output.Write((byte)KindOf(member.DeclaredType));
        foreach (var member in record.Members)
            WriteKindDetails(output, member.DeclaredType);
        if (record.Library is not null)
            output.Write(LibraryId(record.Library));
    }

    private void WriteArray(BinaryWriter output, Array array, int id, int depth)
    {
        var elementType = array.GetType().GetElementType()!;
        switch (KindOf(elementType))
        {
            case Kind.Primitive:
                Begin(output, Record.PrimitiveArray, id, array.Length);
                output.Write(NrbfTypes.PrimitiveCode(elementType));
                break;
            case Kind.String:
                Begin(output, Record.StringArray, id, array.Length);
                break;
            case Kind.Object:
                Begin(output, Record.ObjectArray, id, array.Length);
                break;
            // Other element types need the general form. An int[][] gives 7, the id, 1 for jagged,
            // rank 1, the length, kind 7 for a primitive array and code 8 for int.
            case var kind:
                Begin(output, Record.Array, id);
                output.Write(elementType.IsArray); // the array's shape: 0 single, 1 jagged
                output.Write(1); // its rank
                output.Write(array.Length);
                output.Write((byte)kind);
                WriteKindDetails(output, elementType);
                break;
        }
        // Each null element takes a record of its own, a single byte 10.
        foreach (var element in array)
            WriteValue(output, elementType, element, depth);
    }

    /// <summary>
    /// The order of the arms matters: int and string are core types too and would otherwise end as
    /// SystemClass. A type that is not listed, such as an interface, counts as Object, so its
    /// values carry their own types.
    /// </summary>
    private static Kind KindOf(Type type) => type switch
    {
        _ when NrbfTypes.IsPrimitive(type) => Kind.Primitive,
        _ when type == typeof(string) => Kind.String,
        _ when type == typeof(object) || !NrbfTypes.IsListed(type) => Kind.Object,
        _ when type == typeof(object[]) => Kind.ObjectArray,
        _ when type == typeof(string[]) => Kind.StringArray,
        _ when type.IsArray && NrbfTypes.IsPrimitive(type.GetElementType()!) => Kind.PrimitiveArray,
        _ => NrbfTypes.IsCore(type) ? Kind.SystemClass : Kind.Class,
    };

    /// <summary>
    /// String, Object, ObjectArray and StringArray need no details, and nothing is written for
    /// them.
    /// </summary>
    private void WriteKindDetails(BinaryWriter output, Type type)
    {
        var kind = KindOf(type);
        if (kind is Kind.Primitive or Kind.PrimitiveArray)
            output.Write(NrbfTypes.PrimitiveCode(type.GetElementType() ?? type));
        if (kind is Kind.SystemClass or Kind.Class)
            output.Write(NrbfTypes.NameOf(type));
        if (kind is Kind.Class)
            output.Write(LibraryId(NrbfTypes.LibraryOf(type)));
    }

    private int LibraryId(string name) => libraryIds.TryGetValue(name, out var id) ? id : libraryIds[name] = ++lastId;

    private static void Begin(BinaryWriter output, Record record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }

    /// <summary>
    /// The branches must cover the types that have a primitive code. One without a branch would
    /// reach the last line and fail in the cast to DateTime. A decimal is stored as text, in the
    /// invariant culture so that the machine's settings do not change it.
    /// </summary>
    private static void WritePrimitive(BinaryWriter output, object value)
    {
        if (value is bool flag)
            output.Write(flag);
        else if (value is char letter)
            output.Write(letter);
        else if (value is byte u8)
            output.Write(u8);
        else if (value is sbyte i8)
            output.Write(i8);
        else if (value is ushort u16)
            output.Write(u16);
        else if (value is short i16)
            output.Write(i16);
        else if (value is uint u32)
            output.Write(u32);
        else if (value is int i32)
            output.Write(i32);
        else if (value is ulong u64)
            output.Write(u64);
        else if (value is long i64)
            output.Write(i64);
        else if (value is float f32)
            output.Write(f32);
        else if (value is double f64)
            output.Write(f64);
        else if (value is decimal exact)
            output.Write(exact.ToString(CultureInfo.InvariantCulture));
        else if (value is TimeSpan span)
            output.Write(span.Ticks);
        else
            output.Write(NrbfClass.DateData((DateTime)value));
    }
}
