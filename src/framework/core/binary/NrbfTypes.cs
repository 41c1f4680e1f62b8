using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.Serialization;

namespace Tellimo.Vomo;

/// <summary>
/// The types that may appear in MS-NRBF bytes, and their names there: primitives, strings, arrays, lists, maps,
/// and the program's own enums and <c>[Serializable]</c> records. The bytes can make the decoder create nothing else.
/// </summary>
internal static class NrbfTypes
{
    /// <summary>The same limit holds for writing and reading, so that whatever is written can be read.</summary>
    public const int MaxDepth = 64;

    private const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    private static readonly Dictionary<Type, byte> PrimitiveCodes = new()
    {
        [typeof(bool)] = 1, [typeof(byte)] = 2, [typeof(char)] = 3, [typeof(decimal)] = 5, [typeof(double)] = 6,
        [typeof(short)] = 7, [typeof(int)] = 8, [typeof(long)] = 9, [typeof(sbyte)] = 10, [typeof(float)] = 11,
        [typeof(TimeSpan)] = 12, [typeof(DateTime)] = 13, [typeof(ushort)] = 14, [typeof(uint)] = 15, [typeof(ulong)] = 16,
    };

    private static readonly Type[] CoreTypes =
        [.. PrimitiveCodes.Keys, typeof(string), typeof(object), typeof(List<>), typeof(Dictionary<,>), typeof(KeyValuePair<,>)];

    public static bool IsPrimitive(Type type) => PrimitiveCodes.ContainsKey(type);

    public static byte PrimitiveCode(Type type) => PrimitiveCodes[type];

    public static bool Is(Type type, Type definition) => type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    public static bool IsCore(Type type) => type.Assembly == typeof(object).Assembly;

    public static bool IsListed(Type type)
    {
        if (type.IsArray)
            return type.IsSZArray && IsListed(type.GetElementType()!);
        if (type.IsConstructedGenericType)
            return IsListed(type.GetGenericTypeDefinition()) && type.GenericTypeArguments.All(IsListed);
        if (IsCore(type))
            return type.IsEnum || CoreTypes.Contains(type);
        return ProgramModules.All.Contains(type.Assembly) && (type.IsEnum || IsRecord(type));
    }

    public static string LibraryOf(Type type) => IsCore(type) ? CoreLibrary : type.Assembly.FullName!;

    public static string NameOf(Type type)
    {
        if (type.IsArray)
            return NameOf(type.GetElementType()!) + "[]";
        return type.IsGenericType ? GenericName(type.GetGenericTypeDefinition().FullName!, type.GenericTypeArguments) : type.FullName!;
    }

    public static string GenericName(string definition, params Type[] arguments) =>
        $"{definition}[{string.Join(',', arguments.Select(argument => $"[{NameOf(argument)}, {LibraryOf(argument)}]"))}]";

    public static Type Resolve(TypeName name) => Find(name) is { } type && IsListed(type) ? type : throw NotListed(name.FullName);

    public static SerializationException NotListed(string? typeName) => new($"The type {typeName} cannot be stored.");

    /// <summary>A record's stored fields by member name. An inherited one is named after its class, as the format has it.</summary>
    public static IEnumerable<(string Name, FieldInfo Field)> FieldsOf(Type type)
    {
        const BindingFlags own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var owner = type; owner is not null; owner = owner.BaseType)
        {
            foreach (var field in owner.GetFields(own).Where(field => !field.IsDefined(typeof(NonSerializedAttribute))))
                yield return (owner == type || field.IsPublic ? field.Name : $"{owner.Name}+{field.Name}", field);
        }
    }

    private static Type? Find(TypeName name)
    {
        if (name.IsSZArray)
            return Resolve(name.GetElementType()).MakeArrayType();
        if (name.IsConstructedGenericType)
            return Resolve(name.GetGenericTypeDefinition()).MakeGenericType([.. name.GetGenericArguments().Select(Resolve)]);
        if (!name.IsSimple)
            return null;

        var module = ProgramModules.All.FirstOrDefault(it => it.GetName().Name == name.AssemblyName?.Name) ?? typeof(object).Assembly;
        return module.GetType(name.FullName);
    }

    // A record is plain data: it is filled field by field, and none of its code runs while it is read or collected.
    private static bool IsRecord(Type type) =>
        type.IsDefined(typeof(SerializableAttribute), inherit: false)
        && !type.IsAssignableTo(typeof(ISerializable))
        && type.GetMethod("Finalize", BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType == typeof(object)
        && (type.IsValueType || type.BaseType == typeof(object) || IsListed(type.BaseType!) && !IsCore(type.BaseType!));
}
