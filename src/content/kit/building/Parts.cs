using System.Globalization;
using Engine;

namespace Korvath.Content;

/// <summary>Terse ways to build a tree of objects. Those that add a child return it; the rest return the object itself.</summary>
public static class Parts
{
    /// <summary>Adds an empty child.</summary>
    public static SceneObject Group(this SceneObject parent, string name) => new(name, parent);

    /// <summary>Adds a child that shows a shape, in plastic unless a material is given.</summary>
    public static SceneObject Part(this SceneObject parent, string name, Shape shape, Material? material = null) =>
        parent.Group(name).Showing(shape, material);

    /// <summary>Adds a child whose shape is made only once, however often the scene is built.</summary>
    public static SceneObject Part(this SceneObject parent, string name, Func<Shape> recipe, Material? material = null) =>
        parent.Part(name, Kept.Of(recipe), material);

    public static SceneObject Part(this SceneObject parent, string name, Mesh mesh, params Material[] materials) =>
        parent.Group(name).Showing(mesh, materials);

    /// <summary>Adds a flat, unlit picture of this width that faces -Z.</summary>
    public static SceneObject Sprite(this SceneObject parent, string name, Texture picture, float width) =>
        parent.Group(name).With<SpriteVisual>(sprite => (sprite.Texture, sprite.PixelsPerUnit) = (picture, picture.Width / width));

    public static SceneObject Showing(this SceneObject self, Shape shape, Material? material = null) =>
        self.Showing(shape.Mesh, material ?? Materials.Plastic());

    public static SceneObject Showing(this SceneObject self, Mesh mesh, params Material[] materials) =>
        self.With<MeshVisual>(visual => (visual.Mesh, visual.Materials) = (mesh, materials.Length > 0 ? materials : [Materials.Plastic()]));

    /// <summary>Adds a component and goes on with the object.</summary>
    public static SceneObject With<T>(this SceneObject self, Action<T>? setUp = null) where T : Component => self.Add(setUp).Owner;

    public static SceneObject At(this SceneObject self, float x, float y, float z = 0) => self.At(new Vector3(x, y, z));

    public static SceneObject At(this SceneObject self, Vector3 localPosition)
    {
        self.LocalPosition = localPosition;
        return self;
    }

    public static SceneObject At(this SceneObject self, Placement local)
    {
        (self.LocalRotation, self.LocalScale) = (local.Rotation, local.Scale);
        return self.At(local.Position);
    }

    public static SceneObject Turned(this SceneObject self, float x, float y, float z)
    {
        self.LocalEuler = new(x, y, z);
        return self;
    }

    public static SceneObject Sized(this SceneObject self, float scale) => self.Sized(scale, scale, scale);

    public static SceneObject Sized(this SceneObject self, float x, float y, float z)
    {
        self.LocalScale = new(x, y, z);
        return self;
    }

    /// <summary>Sets the object on a surface of its parent, with its -Z pointing out.</summary>
    public static SceneObject On(this SceneObject self, Spot spot)
    {
        self.LocalRotation = spot.Rotation;
        return self.At(spot.Position);
    }

    /// <summary>Points the object's +Z at a place in the world.</summary>
    public static SceneObject LookingAt(this SceneObject self, Vector3 target)
    {
        self.Face(target);
        return self;
    }

    /// <summary>Puts the object and all under it on a layer. Children added later inherit it.</summary>
    public static SceneObject OnLayer(this SceneObject self, int layer)
    {
        self.SetLayerOfTree(layer);
        return self;
    }

    public static SceneObject OnLayer(this SceneObject self, Enum layer) =>
        self.OnLayer(Convert.ToInt32(layer, CultureInfo.InvariantCulture));

    public static SceneObject Hidden(this SceneObject self)
    {
        self.IsActive = false;
        return self;
    }

    /// <summary>Adds a box collider round all the meshes here and below, at least <paramref name="atLeast"/> long on every side.</summary>
    public static SceneObject Touchable(this SceneObject self, float atLeast = 0, bool enabled = true)
    {
        var box = self.MeshBounds();
        return self.Touchable(Vector3.Max(box.Size, new(atLeast)), box.Centre, enabled);
    }

    public static SceneObject Touchable(this SceneObject self, Vector3 size, Vector3 centre = default, bool enabled = true) =>
        self.With<BoxCollider>(collider => (collider.Size, collider.Center, collider.Enabled) = (size, centre, enabled));

    /// <summary>Adds a collider of the object's own mesh, whose hits tell their UVs.</summary>
    public static SceneObject Paintable(this SceneObject self, bool enabled = true) =>
        self.With<MeshCollider>(collider => (collider.Mesh, collider.Enabled) = (self.Require<MeshVisual>().Mesh, enabled));

    /// <summary>The box round the meshes here and under active children, shadows aside, in the object's own space.</summary>
    public static Box3 MeshBounds(this SceneObject self) => Box3.Around(
        from visual in self.GetAllInTree<MeshVisual>()
        where visual.Mesh is not null && visual.Name != Shadows.PartName
        from corner in new Box3(visual.Mesh!.Bounds.Min, visual.Mesh.Bounds.Max).Corners
        select self.ToLocal(visual.Owner.ToWorld(corner)));
}
