namespace Engine;

/// <summary>Draws the layers in its mask, looking along its object's +Z. It projects points even while hidden.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Live = [];

    /// <summary>The active camera that is marked as the main one.</summary>
    public static Camera? Main => Live.Find(camera => camera.IsMain);

    public bool IsMain { get; set; }

    /// <summary>Cameras draw from the lowest order up, and the pointer asks them from the highest down.</summary>
    public float Order { get; set; }

    public int Mask { get; set; } = Layers.All;
    public Clears Clears { get; set; }
    public Color Background { get; set; } = Color.Black;
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>The vertical angle that a perspective camera sees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 1000;

    /// <summary>
    /// The only part of its picture that the camera draws on, from (0, 0) at the bottom left to (1, 1); null for all of it. The view
    /// stays as it is, so what lies outside is cut off. The pointer is not limited.
    /// </summary>
    public Rect? Clip { get; set; }

    /// <summary>
    /// A part of the screen, in pixels as <see cref="ToScreen(Vector3)"/> gives them, that is painted over wholly with solid things
    /// once the camera draws, by it or by it and cameras drawn after it: what a camera drawn before it on the screen would draw wholly
    /// within could never be seen, and is left out. Null claims nothing. Where a claim is wrong, the screen shows what lay beneath
    /// without what was left out.
    /// </summary>
    public Circle? Covers { get; set; }

    /// <summary>Where to draw instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The layers, among those drawn, whose colliders the pointer can hit through this camera.</summary>
    public int PointerMask { get; set; } = Layers.All;

    public Vector2 PixelSize => Target?.Size ?? Screen.Size;
    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Owner.Rotation));

    public Matrix4x4 Projection => IsOrthographic
        ? Projections.Flat(Rect.Between(-HalfViewAt(1), HalfViewAt(1)), Near, Far)
        : Projections.Perspective(HalfViewAt(1), Near, Far);

    /// <summary>The active cameras, lowest order first.</summary>
    public static IReadOnlyList<Camera> InOrder()
    {
        // An insertion sort keeps equal orders as they were enabled, and costs nothing when no order has changed.
        for (var i = 1; i < Live.Count; i++)
        {
            for (var j = i; j > 0 && Live[j].Order < Live[j - 1].Order; j--)
                (Live[j], Live[j - 1]) = (Live[j - 1], Live[j]);
        }
        return Live;
    }

    /// <summary>Half the width and height that are seen at a distance ahead.</summary>
    public Vector2 HalfViewAt(float depth) =>
        new Vector2(Aspect, 1) * (IsOrthographic ? HalfHeight : depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));

    /// <summary>A point's pixel in X and Y, and in Z its distance ahead of the camera.</summary>
    public Vector3 ToScreen(Vector3 world) => ToScreen(world, View);

    /// <summary>As <see cref="ToScreen(Vector3)"/>, with the camera's <see cref="View"/> taken once for many points.</summary>
    public Vector3 ToScreen(Vector3 world, in Matrix4x4 view)
    {
        var seen = Vector3.Transform(world, view);
        var half = HalfViewAt(seen.Z);
        var fromCenter = half.Y == 0 ? Vector2.Zero : seen.XY() / half;
        return new Vector3((fromCenter + Vector2.One) / 2 * PixelSize, seen.Z);
    }

    /// <summary>The point behind the pixel in X and Y, at the distance in Z ahead of the camera.</summary>
    public Vector3 ToWorld(Vector3 screen)
    {
        var fromCenter = screen.XY() / PixelSize * 2 - Vector2.One;
        return Owner.Position + Owner.Rotation.Turn(new Vector3(fromCenter * HalfViewAt(screen.Z), screen.Z));
    }

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray RayThrough(Vector2 pixel)
    {
        var direction = IsOrthographic ? Owner.Forward : ToWorld(pixel.WithZ(100)) - Owner.Position;
        return new Ray(ToWorld(pixel.WithZ(Near)), direction);
    }

    /// <summary>Whether any of a box in the world lies within the view.</summary>
    public bool Sees(Bounds box) => new Frustum(View * Projection).Touches(box);

    /// <summary>Draws into <see cref="Target"/> at once, whether or not the camera is active.</summary>
    public void DrawNow() => Drawing.DrawNow(this);

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);
}
