namespace Engine;

/// <summary>All that one camera draws, culled and in order. The engine refills the list, so a renderer must not keep it.</summary>
public sealed class DrawList
{
    /// <summary>Where to draw; null is the screen.</summary>
    public RenderTexture? Target { get; set; }

    public Clears Clears { get; set; }

    /// <summary>The camera's <see cref="Camera.Clip"/>: its clear and every item stay within it.</summary>
    public Rect? Clip { get; set; }

    public Color Background { get; set; }

    /// <summary>Whether this is the overlay of flat pictures and texts that lies over all cameras.</summary>
    public bool IsOverlay { get; set; }

    /// <summary>Matrices take row vectors: clip = position * world * view * projection, with clip depth from -1 to 1.</summary>
    public Matrix4x4 View { get; set; } = Matrix4x4.Identity;

    public Matrix4x4 Projection { get; set; } = Matrix4x4.Identity;
    public Vector3 Eye { get; set; }
    public Vector3 Forward { get; set; } = Vector3.UnitZ;
    public List<DrawItem> Items { get; } = [];
}

/// <summary>One section of a mesh, drawn with one material. A mirroring world matrix swaps its front and back.</summary>
public record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 World)
{
    public int Section { get; set; }

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Takes the place of the material's main texture.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The only part of the target that may be touched, from (0, 0) at its bottom left to (1, 1).</summary>
    public Rect? Clip { get; set; }

    public readonly int TriangleCount => Mesh.CornersOf(Section).Length / 3;
}

/// <summary>What a camera wipes before it draws.</summary>
public enum Clears { Everything, Depth, Nothing }
