using Engine;
using Tellimo.Korvath;

namespace Korvath.Reception;

/// <summary>The small things that the earliest reception keeps doing to its objects.</summary>
internal static class EarlierObjects
{
    /// <summary>Lets the pointer find an object, by a box round its own mesh.</summary>
    public static void AddColliderRoundMesh(this SceneObject self)
    {
        var (bounds, collider) = (self.Require<MeshVisual>().Mesh!.Bounds, self.GetOrAdd<BoxCollider>());
        (collider.Center, collider.Size) = (bounds.Center, bounds.Size);
    }

    /// <summary>Lets an object be dragged, and tells of each pick-up and each drop.</summary>
    public static DragGestures3D MakeDraggable(
        this SceneObject self, Action<SceneObject> pickedUp, Action<SceneObject> dropped, Camera? camera = null) =>
        self.Add<DragGestures3D>(drag => (drag._onDownBefore, drag._onEndDrag, drag._camera) = (pickedUp, dropped, camera));

    public static void SetActive(this IEnumerable<SceneObject> objects, bool isActive)
    {
        foreach (var each in objects)
            each.IsActive = isActive;
    }

    /// <summary>Draws a pin out of the wall and pushes it back in.</summary>
    public static Tween PushPin(this SceneObject pin, float distance, float seconds)
    {
        var rest = pin.LocalPosition.Z;
        pin.SetLocalZ(rest - distance);
        return pin.TweenLocalPosition(Axis.Z, rest, seconds);
    }
}
