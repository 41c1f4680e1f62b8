using Engine;

namespace Tellimo;

/// <summary>Small operations on a scene object's placement and children.</summary>
public static class TransformExtension
{
    public static void SetX(this SceneObject self, float x) => self.Position = self.Position with { X = x };

    public static void SetY(this SceneObject self, float y) => self.Position = self.Position with { Y = y };

    public static void SetZ(this SceneObject self, float z) => self.Position = self.Position with { Z = z };

    public static void SetXY(this SceneObject self, Vector3 position) => self.Position = position with { Z = self.Position.Z };

    public static void SetXZ(this SceneObject self, Vector3 position) => self.Position = position with { Y = self.Position.Y };

    public static void SetLocalX(this SceneObject self, float x) => self.LocalPosition = self.LocalPosition with { X = x };

    public static void SetLocalY(this SceneObject self, float y) => self.LocalPosition = self.LocalPosition with { Y = y };

    public static void SetLocalZ(this SceneObject self, float z) => self.LocalPosition = self.LocalPosition with { Z = z };

    public static void SetLocalAngleX(this SceneObject self, float x) => self.LocalEuler = self.LocalEuler with { X = x };

    public static void SetLocalAngleY(this SceneObject self, float y) => self.LocalEuler = self.LocalEuler with { Y = y };

    public static void SetLocalAngleZ(this SceneObject self, float z) => self.LocalEuler = self.LocalEuler with { Z = z };

    public static void SetLocalScaleX(this SceneObject self, float x) => self.LocalScale = self.LocalScale with { X = x };

    public static void SetLocalScaleY(this SceneObject self, float y) => self.LocalScale = self.LocalScale with { Y = y };

    public static void SetLocalScaleZ(this SceneObject self, float z) => self.LocalScale = self.LocalScale with { Z = z };

    /// <summary>Counts the children whose own flag is set, whatever the state of their parents.</summary>
    public static int GetActiveChildCount(this SceneObject self) => self.Children.Count(child => child.IsActive);

    public static void SetActiveInChildren(this SceneObject self, bool value) =>
        self.Children.ToList().ForEach(child => child.IsActive = value);

    public static string GetPath(this SceneObject self) => self.Path;

    /// <summary>-1 for a root.</summary>
    public static int IndexInParent(this SceneObject self) => self.Parent is null ? -1 : self.SiblingIndex;

    /// <summary>Whether everything below the two objects has the same names in the same order. Their own names may differ.</summary>
    public static bool EqualsInHierarchy(this SceneObject self, SceneObject other) =>
        self.Children.Count == other.Children.Count
        && self.Children.Zip(other.Children).All(pair => pair.First.Name == pair.Second.Name && pair.First.EqualsInHierarchy(pair.Second));

    public static void DestroyChildren(this SceneObject self) => self.Children.ToList().ForEach(child => child.Destroy());

    /// <summary>Sets the layer of every descendant, but not of the object itself.</summary>
    public static void SetChildrenLayer(this SceneObject self, int layer) =>
        self.Children.ToList().ForEach(child => child.SetLayerOfTree(layer));

    /// <summary>Puts the children in a random order.</summary>
    public static void Shuffle(this SceneObject self)
    {
        var children = self.Children.ToList();
        children.Shuffle();
        foreach (var (index, child) in children.Index())
            child.SiblingIndex = index;
    }

    /// <summary>The first component on the object or an active descendant whose object has exactly that name.</summary>
    public static T? GetComponentInChildrenWithName<T>(this SceneObject self, string name) where T : Component =>
        self.GetAllInTree<T>().Find(component => component.Name == name);

    /// <summary>One component from each direct child that has one.</summary>
    public static T[] GetComponentsInFirstHierarchyChildren<T>(this SceneObject self, bool includeInactive = false) where T : class =>
        [.. self.Children.Where(child => includeInactive || child.IsActive).Select(child => child.Get<T>()).OfType<T>()];
}
