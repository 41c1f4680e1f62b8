/*
 * Turns a name into a member and uses it in one call. Reflection() wraps the target, and the
 * wrapper settles which class to search, which flags to search with and which instance to pass on.
 * Methods and fields are then sought class by class through Nearest, properties through
 * FindProperty, and Found decides whether a missing one throws or ends the call with null. The
 * shorter overloads only fill in arguments for the longer ones.
 */
using System.Reflection;

namespace Tellimo;

/// <summary>
/// Reaches methods, constructors, fields and properties by name, public or not. A missing member gives null unless told to throw.
/// </summary>
public static partial class ReflectionExtensions
{
    private const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;
    /// <summary>
    /// An exception thrown inside the called member reaches the caller as itself, not wrapped in a
    /// TargetInvocationException.
    /// </summary>
    private const BindingFlags OwnErrors = BindingFlags.DoNotWrapExceptions;

    /// <summary>The way to an object's instance members, or to a <see cref="Type"/>'s static members.</summary>
    public static ReflectionExtensionsObject Reflection(this object target) => new(target);

    public static BindingFlags GetBindingAttr(bool isStatic) => AnyAccess | (isStatic ? BindingFlags.Static : BindingFlags.Instance);

    public static object? Invoke(this ReflectionExtensionsObject self, string name, params object?[] args) =>
        self.InvokeEx(name, false, args);

    public static object? Invoke(this ReflectionExtensionsObject self, string name, Type?[] types, object?[] args) =>
        self.InvokeEx(name, types, false, args);

    /// <summary>
    /// The signature comes from the runtime types of the arguments. A null argument has none, so
    /// (1, null) gives [int, null] and GetMethod can go by the name alone; pass the types
    /// explicitly to choose among overloads.
    /// </summary>
    public static object? InvokeEx(this ReflectionExtensionsObject self, string name, bool throwIfMissing, params object?[] args) =>
        self.InvokeEx(name, [.. args.Select(arg => arg?.GetType())], throwIfMissing, args);

    public static object? InvokeEx(this ReflectionExtensionsObject self, string name, Type?[] types, bool throwIfMissing, object?[] args) =>
        Found(GetMethod(self.Class, name, types, self.Flags), name, throwIfMissing)?.Invoke(self.Instance, OwnErrors, null, args, null);

    public static object? InvokeConstructor(this Type type, Type[]? types, object?[]? args) => type.InvokeConstructor(false, types, args);

    public static object? InvokeConstructor(this Type type, bool throwIfMissing, Type[]? types, object?[]? args)
    {
        // If either is null, both are dropped and the parameterless constructor is sought, even
        // when the other was given.
        if (types is null || args is null)
            (types, args) = ([], []);
        var constructor = type.GetConstructor(GetBindingAttr(isStatic: false), types);
        return Found(constructor, type.Name, throwIfMissing)?.Invoke(OwnErrors, null, args, null);
    }

    public static object? GetFieldValue(this ReflectionExtensionsObject self, string name, bool throwIfMissing = false) =>
        Found(GetField(self.Class, name, self.Flags), name, throwIfMissing)?.GetValue(self.Instance);

    public static void SetFieldValue(this ReflectionExtensionsObject self, string name, object? value, bool throwIfMissing = false) =>
        Found(GetField(self.Class, name, self.Flags), name, throwIfMissing)?.SetValue(self.Instance, value);

    public static object? GetPropertyValue(this ReflectionExtensionsObject self, string name, bool throwIfMissing = false) =>
        FindProperty(self, name, throwIfMissing)?.GetValue(self.Instance, OwnErrors, null, null, null);

    public static void SetPropertyValue(this ReflectionExtensionsObject self, string name, object? value, bool throwIfMissing = false) =>
        FindProperty(self, name, throwIfMissing)?.SetValue(self.Instance, value, OwnErrors, null, null, null);

    /// <summary>The nearest class's method with that signature, else its only one of that name. A null type is unknown.</summary>
    public static MethodInfo? GetMethod(Type type, string name, Type?[] types, BindingFlags flags)
    {
        Type[] known = [.. types.OfType<Type>()];
        // Each class is tried by signature and then by name before its base class. The signature
        // need not be exact: a string type also finds a parameter of type object. The search by
        // name throws AmbiguousMatchException when it meets several overloads. A method of that
        // name with other parameters hides a private one further up, even if that one would fit.
        return Nearest(type, it => (known.Length == types.Length ? it.GetMethod(name, flags, known) : null) ?? it.GetMethod(name, flags));
    }

    public static FieldInfo? GetField(Type type, string name, BindingFlags flags) => Nearest(type, it => it.GetField(name, flags));

    public static PropertyInfo? GetProperty(Type type, string name, BindingFlags flags) => Nearest(type, it => it.GetProperty(name, flags));

    /// <summary>
    /// Unlike methods and fields, properties are sought once, static and instance together, without
    /// the walk through Nearest. A private property declared in a base class therefore counts as
    /// missing.
    /// </summary>
    private static PropertyInfo? FindProperty(ReflectionExtensionsObject self, string name, bool throwIfMissing) =>
        Found(self.Class.GetProperty(name, AnyAccess | BindingFlags.Static | BindingFlags.Instance), name, throwIfMissing);

    /// <summary>
    /// Reflection on a derived class does not return the private members of its bases, so each base
    /// is asked in turn. The walk ends with null after object, whose BaseType is null.
    /// </summary>
    private static T? Nearest<T>(Type? type, Func<Type, T?> find) where T : class =>
        type is null ? null : find(type) ?? Nearest(type.BaseType, find);

#pragma warning disable CA2201 // Callers catch this type: it is what a missing member has always thrown.
    private static T? Found<T>(T? thing, string name, bool throwIfMissing) where T : class =>
        thing is null && throwIfMissing ? throw new NullReferenceException($"\"{name}\" is missing or gave nothing.") : thing;
#pragma warning restore CA2201

    /// <summary>An object, or a type standing for its static members.</summary>
    public sealed class ReflectionExtensionsObject(object target)
    {
        public object Target { get; set; } = target;

        /// <summary>
        /// A Type target stands for the class it describes: typeof(Foo) reaches the static members
        /// of Foo, not the members of System.Type.
        /// </summary>
        internal Type Class => Target as Type ?? Target.GetType();

        internal object? Instance => Target is Type ? null : Target;

        internal BindingFlags Flags => GetBindingAttr(Target is Type);
    }
}
