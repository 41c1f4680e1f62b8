using System.Reflection;
using Engine;

namespace Tellimo;

/// <summary>Small operations on components.</summary>
public static class ComponentExtension
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static UiRect? GetRectTransform(this Component self) => self.Get<UiRect>();

    /// <summary>Takes over the member values of another component and returns this one; null when their types differ.</summary>
    public static T? GetCopyOf<T>(this T? self, Component? other) where T : Component
    {
        if (!self.Exists() || !other.Exists())
            return self;
        if (self.GetType() != other.GetType())
            return null;

        self.Enabled = other.Enabled;

        // The base class's own members tie a component to its object and to the engine, so they stay.
        for (var type = self.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var property in type.GetProperties(OwnMembers).Where(property => property.CanWrite))
                TryCopy(property, other, self);
            foreach (var field in type.GetFields(OwnMembers))
                field.SetValue(self, field.GetValue(other));
        }
        return self;
    }

    /// <summary>The first component anywhere below this one's object, which is itself not searched.</summary>
    public static T? GetComponentOnlyInChildren<T>(this Component self, bool includeInactive = false) where T : class =>
        self.GetComponentsOnlyInChildren<T>(includeInactive)?[0];

    /// <summary>All components below this one's object; null, not an empty array, when there are none.</summary>
    public static T[]? GetComponentsOnlyInChildren<T>(this Component self, bool includeInactive = false) where T : class
    {
        T[] found = [.. self.Owner.Tree(includeInactive).Skip(1).SelectMany(node => node.GetAll<T>())];
        return found.Length > 0 ? found : null;
    }

    private static void TryCopy(PropertyInfo property, object from, object to)
    {
        try
        {
            property.SetValue(to, property.GetValue(from));
        }
        catch (Exception)
        {
            // Indexers and properties that refuse the value are left as they are.
        }
    }
}
