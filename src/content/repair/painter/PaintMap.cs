using Engine;

namespace Korvath.Content;

/// <summary>Where each point of an unwrapped toy's picture lies on the toy, so that paint spreads over seams, not gaps.</summary>
public sealed class PaintMap
{
    /// <summary>How far from where it lands a dab of paint has faded out, in the toy's units.</summary>
    public const float Reach = .17f;

    private const int Size = 512, Tile = 16;

    // The first UV set is the point being painted, and the second is where the dab landed.
    private static readonly Shader Dab = new("dab of paint", """
        uniform float _Reach;
        void main() {
            vec4 here = texture(_MainTex, vUv0);
            float away = distance(here.rgb, texture(_MainTex, vUv1).rgb) / _Reach;
            fragColor = vec4(vColor.rgb, 1.0 - smoothstep(0.55, 1.0, away));
        }
        """);

    private readonly Texture _places;
    private readonly float _reach;
    private readonly List<(Vector2 Corner, Box3 Covers)> _tiles = [];

    public PaintMap(Shape unwrapped)
    {
        var box = unwrapped.Bounds;
        _reach = Reach / box.Longest;
        _places = Textures.Draw(Size, Size, sketch =>
            sketch.Unfolded(unwrapped, vertex => Palette.Hex((vertex.Position - box.Min) / box.Longest)));
        _places.HasSmallerCopies = false;
        for (var y = 0; y < Size; y += Tile)
        {
            for (var x = 0; x < Size; x += Tile)
                AddTile(x, y);
        }
    }

    /// <summary>Draws the meshes of <see cref="DabAt"/> in their tint.</summary>
    public Material NewMaterial() => Material.SeeThrough(Dab).Set(Material.MainTexture, _places).Set("_Reach", _reach);

    /// <summary>Fills a mesh with just those tiles of the unit square that a dab at this point of the picture can reach.</summary>
    public void DabAt(Vector2 uv, Mesh mesh)
    {
        var landed = PlaceOf(_places.GetPixel((int)(uv.X * Size), (int)(uv.Y * Size)));
        var reached = _tiles.FindAll(tile => Vector3.Distance(landed, Vector3.Clamp(landed, tile.Covers.Min, tile.Covers.Max)) < _reach);
        mesh.Uv0 = [.. reached.SelectMany(tile => Mesh.Square.Uv0.Select(corner => (tile.Corner + corner * Tile) / Size))];
        mesh.Uv1 = Array.ConvertAll(mesh.Uv0, _ => uv);
        mesh.Positions = Array.ConvertAll(mesh.Uv0, corner => (corner - uv).WithZ(0));
        mesh.Triangles = [.. reached.SelectMany((_, i) => Mesh.Square.Triangles.Select(corner => i * 4 + corner))];
        mesh.MarkChanged();
    }

    private static Vector3 PlaceOf(Color pixel) => new(pixel.R, pixel.G, pixel.B);

    private void AddTile(int x, int y)
    {
        Vector3[] places = [.. Enumerable.Range(0, Tile * Tile)
            .Select(i => _places.GetPixel(x + i % Tile, y + i / Tile)).Where(pixel => pixel.A > 0).Select(PlaceOf)];
        if (places.Length > 0)
            _tiles.Add((new(x, y), Box3.Around(places)));
    }
}
