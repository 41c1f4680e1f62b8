/*
 * Turns a parsed JSON tree into .NET values by reflection. Convert tests the target type in a
 * fixed order and hands lists, maps and records to helpers, which call TLJsonObject.To for each
 * inner value; To comes back to Convert, so the recursion follows the tree. To also catches
 * failures: an inner value of the wrong kind becomes null there, while an error raised in a helper
 * itself costs the whole value being built.
 */
using System.Collections;
using System.Globalization;
using static Tellimo.Vomo.TLJsonObject;

namespace Tellimo.Vomo;

/// <summary>
/// Converts a JSON value by the shape of a target type. Inner values convert on their own, so a bad one spoils only itself.
/// </summary>
internal static class JsonConversion
{
    public static object? Convert(TLJsonObject value, Type type)
    {
        // Enums come first because their type code is that of the underlying number. Enum.Parse
        // takes names and digits, so 2 and "2" both work.
        if (type.IsEnum)
            return Enum.Parse(type, value.ToString());
        if (Type.GetTypeCode(type) != TypeCode.Object)
            return ToScalar(value, type);
        if (type == typeof(TLJsonObject))
            return value;
        if (type.IsArray)
            return value.AsList() is { } elements ? ToArray(elements, type.GetElementType()!) : null;
        if (IsSupportedListType(type))
            return value.AsList() is { } elements ? ToList(elements, type) : null;
        if (value.AsDictionary() is not { } members)
            return null;
        return IsTypeDictionary(type) ? ToDictionary(members, type) : ToRecord(members, type);
    }

    private static object? ToScalar(TLJsonObject value, Type type)
    {
        if (type == typeof(string))
            return value.AsString();
        // Convert.ToUInt32 turns null into 0, so a JSON null becomes the time of stamp 0.
        if (type == typeof(DateTime))
            return TimeUtil.FromTimeStamp(System.Convert.ToUInt32(value.Raw, CultureInfo.InvariantCulture));
        // ChangeType raises when null meets a value type, so null becomes the type's default, such
        // as 0 or false.
        if (value.Raw is null)
            return Activator.CreateInstance(type);
        // Rounds and checks the range: 2.5 to int gives 2, while 300 to byte raises.
        return System.Convert.ChangeType(value.Raw, type, CultureInfo.InvariantCulture);
    }

    private static Array ToArray(List<TLJsonObject?> elements, Type elementType)
    {
        var array = Array.CreateInstance(elementType, elements.Count);
        // SetValue stores null as the element type's default, so [1,"x",3] read as int[] gives 1,
        // 0, 3.
        for (var i = 0; i < elements.Count; i++)
            array.SetValue(Present(elements[i]).To(elementType), i);
        return array;
    }

    private static IList ToList(List<TLJsonObject?> elements, Type type)
    {
        var elementType = type.IsGenericType ? type.GenericTypeArguments[0] : typeof(object);
        // Interfaces cannot be instantiated, so a List is built for them too.
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(elementType))!;
        foreach (var element in elements)
            list.Add(Present(element).To(elementType));
        return type == typeof(ArrayList) ? new ArrayList(list) : list;
    }

    private static IDictionary ToDictionary(Dictionary<string, TLJsonObject?> members, Type type)
    {
        var types = type.IsGenericType ? type.GenericTypeArguments : [typeof(string), typeof(object)];
        var map = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(types))!;
        foreach (var (name, member) in members)
        {
            // Names convert like any other string, so "7" becomes 7 for an int key. Two names that
            // give the same key, such as "1" and "01", make Add raise.
            var key = new TLJsonObject(name).To(types[0]) ?? throw new FormatException($"The key \"{name}\" is no {types[0]}.");
            map.Add(key, Present(member).To(types[1]));
        }
        return map;
    }

    private static object? ToRecord(Dictionary<string, TLJsonObject?> members, Type type)
    {
        // A struct is boxed here, and the setters below change that one box.
        var record = Activator.CreateInstance(type);

        // Geometry values are written with lower-case keys although their fields are capitalised.
        var isGeometry = TLJsonSerializer.GetCustomSerializer(type) is not null;
        foreach (var field in JsonMembers.Fields(type).Where(field => !field.IsStatic))
        {
            // A field that the JSON does not mention keeps the value its constructor gave it.
            if (members.TryGetValue(isGeometry ? FirstLetterToLower(field.Name) : field.Name, out var member))
                field.SetValue(record, Present(member).To(field.FieldType));
        }
        foreach (var property in JsonMembers.Properties(type))
        {
            if (members.TryGetValue(property.Name, out var member) || members.TryGetValue(FirstLetterToLower(property.Name), out member))
                property.SetValue(record, Present(member).To(property.PropertyType));
        }
        return record;
    }

    private static string FirstLetterToLower(string name) => char.ToLowerInvariant(name[0]) + name[1..];

    private static bool IsSupportedListType(Type type) =>
        IsOneOf(type, typeof(IEnumerable), typeof(IList), typeof(ArrayList), typeof(IEnumerable<>), typeof(IList<>), typeof(List<>));

    private static bool IsTypeDictionary(Type type) => IsOneOf(type, typeof(IDictionary), typeof(Dictionary<,>));

    /// <summary>
    /// A generic type is compared by its open form, so a List of any element type matches, but a
    /// class derived from List does not.
    /// </summary>
    private static bool IsOneOf(Type type, params Type[] kinds) =>
        kinds.Contains(type.IsGenericType ? type.GetGenericTypeDefinition() : type);
}
