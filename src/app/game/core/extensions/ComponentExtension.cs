/*
 * Forwards to the framework's class of the same name, through the Framework alias, so that game
 * code finds these operations in its own namespace; only the search through the parents is written
 * here.
 */
using Engine;
using Framework = Tellimo.ComponentExtension;

namespace Tellimo.Korvath;

/// <summary>Searches that leave out the component's own object, and copying between components.</summary>
public static class ComponentExtension
{
    /// <inheritdoc cref="Framework.GetComponentOnlyInChildren"/>
    public static T? GetComponentOnlyInChildren<T>(this Component self, bool includeInactive = false) where T : class =>
        Framework.GetComponentOnlyInChildren<T>(self, includeInactive);

    /// <inheritdoc cref="Framework.GetComponentsOnlyInChildren"/>
    public static T[]? GetComponentsOnlyInChildren<T>(this Component self, bool includeInactive = false) where T : class =>
        Framework.GetComponentsOnlyInChildren<T>(self, includeInactive);

    /// <summary>
    /// Starting at the parent is what leaves out the component's own object; an object without a
    /// parent gives null.
    /// </summary>
    public static T? GetComponentOnlyInParent<T>(this Component self) where T : class => self.Owner.Parent?.GetInParents<T>();

    /// <inheritdoc cref="Framework.GetCopyOf"/>
    public static T? GetCopyOf<T>(this T? self, T? other) where T : Component => Framework.GetCopyOf(self, other);
}
