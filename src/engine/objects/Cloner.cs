/*
 * Deep-copies a scene object's tree in two passes. CopyTree first makes all objects and blank
 * components and pairs each with its original in _copies; CopyFields then fills the components, so
 * a reference to any part of the tree already has a copy to lead to. Copy decides whether a value
 * is dropped, shared or duplicated. Parenting and Refresh come last, so creation hooks see filled
 * fields.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Copies a tree of objects. Of a component it copies what a designer would set: public fields, public auto-properties and
/// <see cref="AuthoredAttribute"/> fields. References into the tree follow the copy, assets are shared and callbacks are left out.
/// </summary>
internal sealed class Cloner
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> CopiedFields = [];
    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), Declared)!.CreateDelegate<Func<object, object>>();

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component From, Component To)> _components = [];

    public static SceneObject Clone(SceneObject original, SceneObject? parent)
    {
        if (original.IsGone)
            throw new InvalidOperationException($"{original.Path} was destroyed and cannot be cloned.");
        var cloner = new Cloner();
        var copy = cloner.CopyTree(original, null);
        foreach (var (from, to) in cloner._components)
            cloner.CopyFields(from, to);
        copy.SetParent(parent, keepWorldPlacement: false);
        // SetParent returns early for a null parent and otherwise refreshes only when liveness
        // changes, so components are refreshed here. Under Lifecycle.Assemble this only queues
        // them.
        foreach (var (_, to) in cloner._components)
            to.Refresh();
        return copy;
    }

    private SceneObject CopyTree(SceneObject from, SceneObject? parent)
    {
        var to = new SceneObject(from.Name, parent)
        {
            Tag = from.Tag,
            Layer = from.Layer,
            IsActive = from.IsActive,
            LocalPosition = from.LocalPosition,
            LocalRotation = from.LocalRotation,
            LocalScale = from.LocalScale,
        };
        _copies[from] = to;
        foreach (var component in from.ComponentList)
        {
            var copy = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            copy.Attach(to);
            _copies[component] = copy;
            _components.Add((component, copy));
        }
        foreach (var child in from.ChildList)
            CopyTree(child, to);
        return to;
    }

    private object CopyFields(object from, object to)
    {
        foreach (var field in FieldsOf(from.GetType()))
            field.SetValue(to, Copy(field.GetValue(from)));
        return to;
    }

    /// <summary>
    /// The order of cases matters. The lookup in _copies precedes the IPerishable case, so a
    /// component inside the tree becomes its copy while one outside is shared. Arrays precede lists
    /// because they are IList too. The last case registers the shallow copy before filling it, so a
    /// cycle from A to B to A ends at A's copy.
    /// </summary>
    private object? Copy(object? value) => value switch
    {
        null or Delegate or Tween or Routine => null,
        _ when _copies.TryGetValue(value, out var known) => known,
        string or Enum or IPerishable or MemberInfo => value,
        Material material => _copies[value] = material.Copy(),
        Array array => CopyArray(array),
        IList list when IsGrowable(list) => CopyList(list),
        IDictionary map when IsGrowable(map) => CopyMap(map),
        _ when IsFromLibrary(value) => value,
        _ => CopyFields(value, _copies[value] = ShallowCopy(value)),
    };

    private Array CopyArray(Array array)
    {
        var copy = (Array)(_copies[array] = array.Clone());
        // Clone already duplicated primitive elements; others may hold references that must go
        // through Copy.
        if (array.Rank == 1 && !array.GetType().GetElementType()!.IsPrimitive)
        {
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(Copy(array.GetValue(i)), i);
        }
        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = (IList)(_copies[list] = Activator.CreateInstance(list.GetType())!);
        foreach (var item in list)
            copy.Add(Copy(item));
        return copy;
    }

    private IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)(_copies[map] = Activator.CreateInstance(map.GetType())!);
        foreach (DictionaryEntry entry in map)
            copy[Copy(entry.Key)!] = Copy(entry.Value);
        return copy;
    }

    private static bool IsGrowable(object collection) => collection.GetType().GetConstructor([]) is not null;

    /// <summary>
    /// Tuples are in System too, but their items may refer into the tree, so they are copied by
    /// field.
    /// </summary>
    private static bool IsFromLibrary(object value) =>
        value is not ITuple && value.GetType().Namespace?.StartsWith("System", StringComparison.Ordinal) == true;

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (CopiedFields.TryGetValue(type, out var known))
            return known;
        // A component's unauthored fields, such as its owner, keep what construction and Attach
        // gave them. Each level lists its own fields because reflection omits a base class's
        // private ones.
        var own = type.GetFields(Declared).Where(field => !type.IsAssignableTo(typeof(Component)) || IsAuthored(field));
        return CopiedFields[type] = [.. own, .. type.BaseType is { } parent ? FieldsOf(parent) : []];
    }

    /// <summary>
    /// Skipping delegates, rather than copying null, keeps whatever the new component's constructor
    /// assigned.
    /// </summary>
    private static bool IsAuthored(FieldInfo field) =>
        !field.FieldType.IsAssignableTo(typeof(Delegate))
        && (field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)) || BacksPublicSetter(field));

    /// <summary>
    /// A backing field's name starts with the property's in angle brackets: &lt;Speed&gt; yields
    /// Speed.
    /// </summary>
    private static bool BacksPublicSetter(FieldInfo field) =>
        field.Name.StartsWith('<')
        && field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)?.SetMethod?.IsPublic == true;
}
