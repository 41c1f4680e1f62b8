/*
 * Wraps the untyped reflection calls and casts what they return to T. Calls by method, field or
 * property name run the untyped form without throwing, so a missing member and a null result both
 * reach As as null and are judged there once. As then throws or gives default(T), as
 * throwIfMissing says.
 */
namespace Tellimo;

// The same operations with their result cast to T. Here a null result counts as missing.
public static partial class ReflectionExtensions
{
    public static T? Invoke<T>(this ReflectionExtensionsObject self, string name, params object?[] args) =>
        self.InvokeEx<T>(name, false, args);

    public static T? Invoke<T>(this ReflectionExtensionsObject self, string name, Type?[] types, object?[] args) =>
        self.InvokeEx<T>(name, types, false, args);

    /// <summary>
    /// With throwIfMissing a void method throws too, after it has run, because its result is null.
    /// </summary>
    public static T? InvokeEx<T>(this ReflectionExtensionsObject self, string name, bool throwIfMissing, params object?[] args) =>
        As<T>(self.Invoke(name, args), name, throwIfMissing);

    public static T? InvokeEx<T>(this ReflectionExtensionsObject self, string name, Type?[] types, bool throwIfMissing, object?[] args) =>
        As<T>(self.Invoke(name, types, args), name, throwIfMissing);

    public static T? InvokeConstructor<T>(this Type type, Type[]? types, object?[]? args) => type.InvokeConstructor<T>(false, types, args);

    public static T? InvokeConstructor<T>(this Type type, bool throwIfMissing, Type[]? types, object?[]? args) =>
        As<T>(type.InvokeConstructor(throwIfMissing, types, args), type.Name, throwIfMissing);

    public static T? GetFieldValue<T>(this ReflectionExtensionsObject self, string name, bool throwIfMissing = false) =>
        As<T>(self.GetFieldValue(name), name, throwIfMissing);

    public static T? GetPropertyValue<T>(this ReflectionExtensionsObject self, string name, bool throwIfMissing = false) =>
        As<T>(self.GetPropertyValue(name), name, throwIfMissing);

    /// <summary>
    /// The cast unboxes without converting: for T = int, null gives 0 and a boxed 5 gives 5, while
    /// for T = long the same boxed int throws InvalidCastException.
    /// </summary>
    private static T? As<T>(object? result, string name, bool throwIfMissing) =>
        Found(result, name, throwIfMissing) is { } value ? (T)value : default;
}
