using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair;

/// <summary>The small things that repair stages keep doing to tools, parts and cameras.</summary>
public static class RepairObjects
{
    /// <summary>Whether the object's box collider is on.</summary>
    public static bool IsTouchable(this SceneObject self) => self.Require<BoxCollider>().Enabled;

    public static void SetTouchable(this SceneObject self, bool touchable) => self.Require<BoxCollider>().Enabled = touchable;

    /// <summary>Shows or hides the object's own mesh, leaving its children and collider as they are.</summary>
    public static void SetDrawn(this SceneObject self, bool drawn) => self.Require<MeshVisual>().Enabled = drawn;

    /// <summary>Whether, seen from a camera, a point lies over this object with nothing of the layer in between.</summary>
    public static bool LiesUnder(this SceneObject self, Vector3 point, Camera camera, Layer layer) =>
        self.IsRayHit3D(point, camera, layer.ToString());

    /// <summary>Makes a camera see exactly what another sees from now on.</summary>
    public static void Follow(this Camera follower, Camera leader)
    {
        follower.Owner.SetParent(leader.Owner);
        follower.Owner.LocalPosition = Vector3.Zero;
        follower.Owner.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Sets what a tap on the object does; null makes it do nothing.</summary>
    public static void OnTap(this SceneObject self, Action? action) =>
        EventTriggerListener.Get(self)._onClick = action is null ? null : (_, _) => action();
}
