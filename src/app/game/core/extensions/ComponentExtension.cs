using System.Reflection;
using Engine;

namespace Tellimo.Korvath;

/// <summary>Searches that leave out the component's own object, and copying between components.</summary>
public static class ComponentExtension
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static T? GetComponentOnlyInChildren<T>(this Component self, bool includeInactive = false) where T : class =>
        Below<T>(self, includeInactive).FirstOrDefault();

    /// <summary>Null, not an empty array, when there are none.</summary>
    public static T[]? GetComponentsOnlyInChildren<T>(this Component self, bool includeInactive = false) where T : class =>
        Below<T>(self, includeInactive).ToArray() is { Length: > 0 } found ? found : null;

    public static T? GetComponentOnlyInParent<T>(this Component self) where T : class => self.Owner.Parent?.GetInParents<T>();

    /// <summary>Takes over the state of a component of exactly the same type; another type gives null.</summary>
    public static T? GetCopyOf<T>(this T? self, T? other) where T : Component
    {
        if (!self.Exists() || !other.Exists())
            return self;
        if (self.GetType() != other.GetType())
            return null;
        self.Enabled = other.Enabled;
        // What the base class holds is the component's place in the scene, which must stay its own.
        for (var type = self.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var property in type.GetProperties(Declared).Where(property => property is { CanRead: true, CanWrite: true }))
                TryCopy(property, other, self);
            foreach (var field in type.GetFields(Declared))
                field.SetValue(self, field.GetValue(other));
        }
        return self;
    }

    private static IEnumerable<T> Below<T>(Component self, bool includeInactive) where T : class => self.Owner.Children
        .Where(child => includeInactive || child.IsActive)
        .SelectMany(child => child.GetAllInTree<T>(includeInactive));

    private static void TryCopy(PropertyInfo property, object from, object to)
    {
        try
        {
            property.SetValue(to, property.GetValue(from));
        }
        catch (Exception error) when (error is TargetInvocationException or TargetParameterCountException)
        {
            // A property that refuses is left to the copy of the fields behind it.
        }
    }
}
