namespace Engine;

/// <summary>A texture that cameras draw into. It starts clear.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height)
{
    private static readonly Material Replace = new(Shader.Unlit) { Blend = Blend.None, TestsDepth = false, Culls = Faces.None };

    private int _readVersion;

    /// <summary>Whether what is drawn into it is sorted by depth. Flat canvases, drawn in order, need none.</summary>
    public bool HasDepth { get; init; } = true;

    /// <summary>Exactly what was last drawn. Reading never draws; <see cref="Texture.Copy"/> keeps the pixels for later.</summary>
    public override byte[] Pixels
    {
        get
        {
            if (_readVersion != Version && !IsGone)
                Drawing.Renderer?.Read(this, base.Pixels);
            _readVersion = Version;
            return base.Pixels;
        }
    }

    /// <summary>
    /// What was last drawn, as a texture of its own. Unlike <see cref="Texture.Copy"/>, the pixels are read straight into it, so
    /// that this one keeps no copy of them as well.
    /// </summary>
    public Texture ReadOut()
    {
        var picture = new Texture(Width, Height) { Name = Name, Repeats = Repeats, IsSmooth = IsSmooth };
        ReadInto(picture);
        return picture;
    }

    /// <summary>What was last drawn, read straight into a picture of the same size, as <see cref="ReadOut"/> does.</summary>
    public void ReadInto(Texture picture)
    {
        if (picture.Size != Size)
        {
            throw new ArgumentException(
                $"A picture of {picture.Width} x {picture.Height} cannot hold one of {Width} x {Height}.", nameof(picture));
        }
        if (!IsGone)
            Drawing.Renderer?.Read(this, picture.Pixels);
        picture.MarkChanged();
    }

    /// <summary>Covers the whole of this texture with another at once, through a material if one is given.</summary>
    public void Cover(Texture source, Material? material = null)
    {
        var list = new DrawList { Target = this, Clears = Clears.Everything, Projection = Projections.Flat(new Rect(0, 0, 1, 1), -1, 1) };
        list.Items.Add(new DrawItem(Mesh.Square, material ?? Replace, Matrix4x4.Identity) { Texture = source });
        Drawing.Submit(list);
    }
}
