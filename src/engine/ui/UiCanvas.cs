namespace Engine;

public enum CanvasPlace
{
    /// <summary>Over all cameras, where a world unit is a screen pixel.</summary>
    Overlay,

    /// <summary>Filling its camera's view at a distance, so that meshes can sit before and behind it.</summary>
    BeforeCamera,

    /// <summary>Wherever its object stands, seen by layer like anything else.</summary>
    InWorld,
}

/// <summary>The root of some UI, with its origin in the middle. Its graphics are drawn, and picked in reverse, in tree order.</summary>
public sealed class UiCanvas : Component
{
    private const float OverlayEyeDepth = -5000;

    private static readonly List<UiCanvas> Live = [];

    public CanvasPlace Place { get; set; }
    public Camera? Camera { get; set; }
    public float Distance { get; set; } = 10;

    /// <summary>How many of the canvas's units fill the screen's height.</summary>
    public float Height { get; set; } = Screen.Height;

    /// <summary>Higher orders lie on top. On a canvas inside another, this is the only setting that counts.</summary>
    public int SortOrder { get; set; }

    /// <summary>The camera that the canvas is seen through; null for the overlay.</summary>
    public Camera? Viewer => Outer is { } outer ? outer.Viewer : Place == CanvasPlace.Overlay ? null : Camera.OrNull() ?? Camera.Main;

    private UiCanvas? Outer => Owner.Parent?.GetInParents<UiCanvas>();

    /// <summary>Sizes and places the canvas now, as happens before each frame is drawn. Call it before laying out children.</summary>
    public UiCanvas Fit()
    {
        if (Place == CanvasPlace.InWorld || Outer is not null)
            return this;
        var pixels = Camera?.PixelSize ?? Screen.Size;
        Owner.GetOrAdd<UiRect>().Size = new Vector2(Height * pixels.X / pixels.Y, Height);
        if (Place == CanvasPlace.Overlay)
            Stand(Screen.Area.Center.WithZ(0), Quaternion.Identity, Screen.Height);
        else if (Camera.Exists())
            Stand(Camera.Owner.Position + Camera.Owner.Forward * Distance, Camera.Owner.Rotation, 2 * Camera.HalfViewAt(Distance).Y);
        return this;
    }

    internal static void PlaceAll() => Live.ForEach(static canvas => canvas.Fit());

    internal static Ray RayThrough(Camera? camera, Vector2 pixel) =>
        camera?.RayThrough(pixel) ?? new Ray(pixel.WithZ(OverlayEyeDepth), Vector3.UnitZ);

    /// <summary>Whether a camera, or the overlay for null, shows a graphic of this canvas.</summary>
    internal bool IsShownBy(Camera? camera, SceneObject graphic) => Enabled && Place switch
    {
        CanvasPlace.Overlay => camera is null,
        CanvasPlace.BeforeCamera => camera is not null && camera == Camera,
        _ => camera is not null && Layers.Holds(camera.Mask, graphic.Layer),
    };

    protected override void OnCreated() => Fit();

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);

    private void Stand(Vector3 position, Quaternion rotation, float worldHeight)
    {
        (Owner.Position, Owner.Rotation) = (position, rotation);
        Owner.LocalScale = new Vector3(worldHeight / Height).Unscaled(Owner.Parent?.WorldScale ?? Vector3.One);
    }
}
