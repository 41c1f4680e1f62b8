using Engine;

namespace Tellimo.Korvath;

/// <summary>Single coordinates of a placement, and questions about an object's children.</summary>
public static class TransformExtension
{
    public static void SetX(this SceneObject self, float value) => self.Position = self.Position with { X = value };

    public static void SetY(this SceneObject self, float value) => self.Position = self.Position with { Y = value };

    public static void SetZ(this SceneObject self, float value) => self.Position = self.Position with { Z = value };

    public static void SetLocalX(this SceneObject self, float value) => self.LocalPosition = self.LocalPosition with { X = value };

    public static void SetLocalY(this SceneObject self, float value) => self.LocalPosition = self.LocalPosition with { Y = value };

    public static void SetLocalZ(this SceneObject self, float value) => self.LocalPosition = self.LocalPosition with { Z = value };

    public static void SetLocalAngleX(this SceneObject self, float value) => self.LocalEuler = self.LocalEuler with { X = value };

    public static void SetLocalAngleY(this SceneObject self, float value) => self.LocalEuler = self.LocalEuler with { Y = value };

    public static void SetLocalAngleZ(this SceneObject self, float value) => self.LocalEuler = self.LocalEuler with { Z = value };

    public static void SetLocalScaleX(this SceneObject self, float value) => self.LocalScale = self.LocalScale with { X = value };

    public static void SetLocalScaleY(this SceneObject self, float value) => self.LocalScale = self.LocalScale with { Y = value };

    public static void SetLocalScaleZ(this SceneObject self, float value) => self.LocalScale = self.LocalScale with { Z = value };

    public static void SetXY(this SceneObject self, Vector3 value) => self.Position = value with { Z = self.Position.Z };

    public static void SetXZ(this SceneObject self, Vector3 value) => self.Position = value with { Y = self.Position.Y };

    public static int GetActiveChildCount(this SceneObject self) => self.Children.Count(child => child.IsActive);

    public static string GetPath(this SceneObject self) => self.Path;

    /// <summary>The object's place among its parent's children, or -1 for a root.</summary>
    public static int IndexInParent(this SceneObject self) => self.Parent is null ? -1 : self.SiblingIndex;

    public static void SetActiveInChildren(this SceneObject self, bool active)
    {
        foreach (var child in self.Children.ToArray())
            child.IsActive = active;
    }

    /// <summary>Whether the same names stand in the same places under both objects.</summary>
    public static bool EqualsInHierarchy(this SceneObject self, SceneObject other) =>
        self.Children.Count == other.Children.Count
        && self.Children.Zip(other.Children).All(pair => pair.First.Name == pair.Second.Name && pair.First.EqualsInHierarchy(pair.Second));

    public static void DestroyChildren(this SceneObject self)
    {
        foreach (var child in self.Children)
            child.Destroy();
    }

    /// <summary>Moves everything under the object, but not the object itself, to a layer.</summary>
    public static void SetChildrenLayer(this SceneObject self, SceneObject? ignored, int layer)
    {
        foreach (var child in self.Children)
            child.SetLayerOfTree(layer);
    }

    /// <inheritdoc cref="SceneObjectExtension.ParticleSystemLength"/>
    public static float GetParticleSystemLength(this SceneObject self) => self.ParticleSystemLength();

    /// <summary>The first component of a type, here or on an active descendant, whose object has a name.</summary>
    public static T? GetComponentInChildrenWithName<T>(this SceneObject self, string name) where T : Component =>
        self.GetAllInTree<T>().Find(component => component.Name == name);

    /// <summary>The first component of a type on each direct child that has one.</summary>
    public static T[] GetComponentsInFirstHierarchyChildren<T>(this SceneObject self, bool includeInactive = true) where T : class =>
        [.. self.Children.Where(child => includeInactive || child.IsActive).Select(child => child.Get<T>()).OfType<T>()];
}
