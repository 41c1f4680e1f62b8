using System.Reflection;

namespace Tellimo.Vomo;

/// <summary>The members of a record that JSON carries: the type's own in declaration order, then the inherited ones.</summary>
internal static class JsonMembers
{
    public static IEnumerable<FieldInfo> Fields(Type type) => InOrder(type.GetFields());

    public static IEnumerable<PropertyInfo> Properties(Type type) =>
        InOrder(type.GetProperties()).Where(property => property.CanRead && property.CanWrite);

    public static IEnumerable<T> InOrder<T>(T[] members) where T : MemberInfo => members
        .Where(member => !member.IsDefined(typeof(TLJsonIgnoreAttribute)))
        .OrderByDescending(member => Ancestors(member.DeclaringType))
        .ThenBy(member => member.MetadataToken);

    private static int Ancestors(Type? type) => type is null ? 0 : 1 + Ancestors(type.BaseType);
}
