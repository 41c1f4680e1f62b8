using Engine;

namespace Korvath.Content;

/// <summary>Terse ways to set up cameras. Each adds a camera to an object that has been placed and aimed.</summary>
public static class Cameras
{
    /// <summary>A longish lens keeps toys round near the edge of the screen.</summary>
    public const float FieldOfView = 30;

    /// <summary>The camera that clears the screen and counts as the main one.</summary>
    public static Camera MainCamera(this SceneObject self, int mask = Layers.All, int background = Palette.Mint) =>
        self.Add<Camera>(camera => (camera.IsMain, camera.Mask, camera.Background, camera.FieldOfView) =
            (true, mask, background.ToColor(), FieldOfView));

    /// <summary>A camera that draws some layers over what cameras of lower order drew.</summary>
    public static Camera LayerCamera(this SceneObject self, float order, params int[] layers) =>
        self.Add<Camera>(camera => (camera.Order, camera.Mask, camera.Clears, camera.FieldOfView) =
            (order, Layers.MaskOf(layers), Clears.Depth, FieldOfView));

    public static Camera Orthographic(this Camera camera, float halfHeight)
    {
        (camera.IsOrthographic, camera.HalfHeight) = (true, halfHeight);
        return camera;
    }

    /// <summary>Where a camera must stand for something this tall to fill a share of the screen's height.</summary>
    public static Placement Framing(Vector3 centre, float height, float share = 0.5f, float pitch = 12, float yaw = 0)
    {
        var rotation = Rotations.FromEuler(pitch, yaw, 0);
        var distance = height / share / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        return new(centre - rotation.Turn(Vector3.UnitZ) * distance, rotation, Vector3.One);
    }
}
