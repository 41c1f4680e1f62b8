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

    /// <summary>
    /// Whether a carried thing let go here lands in a place: its point lies over the place's collider, or what it draws covers
    /// some of what shows the place (a ring, a ghost, a glowing slot), as the child sees both. The child lets go with the thing's
    /// body over the ring, wherever its point is.
    /// </summary>
    public static bool TakesDrop(this SceneObject place, SceneObject carried, Camera camera, Layer layer, SceneObject? shownBy = null) =>
        PlaceTaking([place], carried, camera, layer, _ => shownBy) is not null;

    /// <summary>
    /// Of the places that may take a carried thing let go, the one it lands in: the one its point lies over (a ray meets one
    /// collider first), or else, of those whose ring, ghost or glowing slot its body covers some of, the one drawn nearest its middle.
    /// </summary>
    /// <param name="shownBy">What shows each place, if not the place itself.</param>
    public static SceneObject? PlaceTaking(IEnumerable<SceneObject> places, SceneObject carried, Camera camera, Layer layer,
        Func<SceneObject, SceneObject?> shownBy)
    {
        var list = places.ToList();
        if (list.LastOrDefault(place => place.LiesUnder(carried.Position, camera, layer)) is { } under)
            return under;
        if (carried.DrawnArea(camera, includeHidden: false) is not { } body)
            return null;
        return list.Select(place => (place, shown: (shownBy(place) ?? place).DrawnArea(camera, includeHidden: true)))
            .Where(each => each.shown is { } shown && body.Intersect(shown).Size is { X: > 0, Y: > 0 })
            .OrderBy(each => Vector2.Distance(each.shown!.Value.Center, body.Center)).FirstOrDefault().place;
    }

    /// <summary>
    /// The screen box round the meshes and sprites that an object and those below it draw, or null if they draw nothing.
    /// A hint that blinks counts while it is off too, as the child has seen it.
    /// </summary>
    public static Rect? DrawnArea(this SceneObject self, Camera camera, bool includeHidden)
    {
        if (!includeHidden && !self.IsLive)
            return null;
        Rect? area = null;
        var view = camera.View;
        foreach (var visual in self.GetAllInTree<Visual>(includeHidden))
        {
            if (!visual.Enabled || visual is not (MeshVisual or SpriteVisual) || visual.Bounds.Size == Vector3.Zero)
                continue;
            var box = visual.Bounds;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var corner = 0; corner < 8; corner++)
            {
                var pixel = camera.ToScreen(box.Corner(corner), view);
                if (pixel.Z <= 0)
                    return null;
                (min, max) = (Vector2.Min(min, pixel.XY()), Vector2.Max(max, pixel.XY()));
            }
            area = area is { } so ? Rect.Between(Vector2.Min(so.Min, min), Vector2.Max(so.Max, max)) : Rect.Between(min, max);
        }
        return area;
    }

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
