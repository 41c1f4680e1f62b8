using Engine;

namespace Tellimo;

/// <summary>Copying and destroying, for scene objects, components and assets alike.</summary>
public static class EngineObjectExtensions
{
    /// <summary>A copy of a scene object, or a component's twin on a copy of its object. It has the template's exact name.</summary>
    public static T DoInstantiate<T>(this IPerishable self, T template) where T : class, IPerishable =>
        self.DoInstantiate(template, parent: null, worldPositionStays: false);

    /// <inheritdoc cref="DoInstantiate{T}(IPerishable, T)"/>
    public static T DoInstantiate<T>(this IPerishable self, T template, SceneObject? parent, bool worldPositionStays)
        where T : class, IPerishable
    {
        var original = template as SceneObject ?? (template as Component)?.Owner
            ?? throw new ArgumentException("Only scene objects and components can be copied.", nameof(template));

        // Beside its original the copy has the same world placement, which it then takes along.
        var copy = worldPositionStays ? original.Clone(original.Parent, made => made.SetParent(parent)) : original.Clone(parent);
        return copy as T ?? copy.GetAll<T>()[original.GetAll<T>().IndexOf(template)];
    }

    /// <summary>Destroys the target at the end of the frame, or at once when the engine isn't running. An asset is released.</summary>
    public static void DoDestroy(this IPerishable self, IPerishable? target)
    {
        Action? destroy = target switch
        {
            SceneObject sceneObject => Runtime.IsRunning ? () => sceneObject.Destroy() : sceneObject.DestroyNow,
            Component component => Runtime.IsRunning ? component.Destroy : component.DestroyNow,
            Asset asset => asset.Release,
            _ => null,
        };
        destroy?.Invoke();
    }

    /// <inheritdoc cref="DoDestroy"/>
    public static void DoDestory(this IPerishable self, IPerishable? target) => self.DoDestroy(target);

    /// <summary>Destroys a component's whole object, or anything else by itself.</summary>
    public static void DestroySceneObject(this IPerishable self) => self.DoDestroy((self as Component)?.Owner ?? self);
}
