/*
 * Gives the game's code a single class of extension methods for placing objects and working on
 * their children. Each method is one call that keeps no state, so a result or a failure comes
 * straight from the method it calls. The calls go to the framework's class of the same name,
 * reached through the alias because the bare name means this class here; only the effect length
 * comes from SceneObjectExtension. Two signatures add something of their own: one takes an
 * argument that it drops, and one sets its own default for hidden children.
 */
using Engine;
using Framework = Tellimo.TransformExtension;

namespace Tellimo.Korvath;

/// <summary>The game's set of operations on a placement and on an object's children. Most are the framework's.</summary>
public static class TransformExtension
{
    /// <summary>
    /// Called through the alias as a plain static method, because self.SetX(value) would bind to
    /// this very method, whose namespace is searched first, and recurse without end. The same goes
    /// for the forwarders below that share a name and parameters with their target.
    /// </summary>
    public static void SetX(this SceneObject self, float value) => Framework.SetX(self, value);

    public static void SetY(this SceneObject self, float value) => Framework.SetY(self, value);

    public static void SetZ(this SceneObject self, float value) => Framework.SetZ(self, value);

    public static void SetLocalX(this SceneObject self, float value) => Framework.SetLocalX(self, value);

    public static void SetLocalY(this SceneObject self, float value) => Framework.SetLocalY(self, value);

    public static void SetLocalZ(this SceneObject self, float value) => Framework.SetLocalZ(self, value);

    public static void SetLocalAngleX(this SceneObject self, float value) => Framework.SetLocalAngleX(self, value);

    public static void SetLocalAngleY(this SceneObject self, float value) => Framework.SetLocalAngleY(self, value);

    public static void SetLocalAngleZ(this SceneObject self, float value) => Framework.SetLocalAngleZ(self, value);

    public static void SetLocalScaleX(this SceneObject self, float value) => Framework.SetLocalScaleX(self, value);

    public static void SetLocalScaleY(this SceneObject self, float value) => Framework.SetLocalScaleY(self, value);

    public static void SetLocalScaleZ(this SceneObject self, float value) => Framework.SetLocalScaleZ(self, value);

    public static void SetXY(this SceneObject self, Vector3 value) => Framework.SetXY(self, value);

    /// <summary>
    /// DragGestures3D2 passes the surface point under the finger plus an offset whose Y is 0, and
    /// counts on this to leave the height alone: over a surface at 0.7 the vector's Y is 0.7, which
    /// must not replace the object's own.
    /// </summary>
    public static void SetXZ(this SceneObject self, Vector3 value) => Framework.SetXZ(self, value);

    /// <inheritdoc cref="Framework.GetActiveChildCount"/>
    public static int GetActiveChildCount(this SceneObject self) => Framework.GetActiveChildCount(self);

    public static string GetPath(this SceneObject self) => Framework.GetPath(self);

    /// <inheritdoc cref="Framework.IndexInParent"/>
    public static int IndexInParent(this SceneObject self) => Framework.IndexInParent(self);

    public static void SetActiveInChildren(this SceneObject self, bool active) => Framework.SetActiveInChildren(self, active);

    /// <inheritdoc cref="Framework.EqualsInHierarchy"/>
    public static bool EqualsInHierarchy(this SceneObject self, SceneObject other) => Framework.EqualsInHierarchy(self, other);

    public static void DestroyChildren(this SceneObject self) => Framework.DestroyChildren(self);

    /// <inheritdoc cref="Framework.SetChildrenLayer"/>
    public static void SetChildrenLayer(this SceneObject self, SceneObject? ignored, int layer) => Framework.SetChildrenLayer(self, layer);

    /// <inheritdoc cref="SceneObjectExtension.ParticleSystemLength"/>
    public static float GetParticleSystemLength(this SceneObject self) => self.ParticleSystemLength();

    /// <inheritdoc cref="Framework.GetComponentInChildrenWithName"/>
    public static T? GetComponentInChildrenWithName<T>(this SceneObject self, string name) where T : Component =>
        Framework.GetComponentInChildrenWithName<T>(self, name);

    /// <summary>One component from each direct child that has one. Unlike the framework's, it counts hidden children by default.</summary>
    public static T[] GetComponentsInFirstHierarchyChildren<T>(this SceneObject self, bool includeInactive = true) where T : class =>
        Framework.GetComponentsInFirstHierarchyChildren<T>(self, includeInactive);
}
