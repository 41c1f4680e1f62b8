using Engine;

namespace Korvath.Content;

/// <summary>
/// Where each point of an unwrapped toy's picture lies on the toy, so that paint spreads over seams, not gaps. Every stamp of a toy's
/// painter shares its toy's map, so a stamp's clone points at it rather than copying its tiles.
/// </summary>
public sealed class PaintMap : Asset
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
    /// <remarks>A stamp is dabbed anew many times a second, so the mesh keeps its arrays and only grows them.</remarks>
    public void DabAt(Vector2 uv, Mesh mesh)
    {
        var landed = PlaceOf(_places.GetPixel((int)(uv.X * Size), (int)(uv.Y * Size)));
        var (square, reached) = (Mesh.Square.Uv0, 0);
        foreach (var (corner, covers) in _tiles)
        {
            if (Vector3.Distance(landed, Vector3.Clamp(landed, covers.Min, covers.Max)) >= _reach)
                continue;
            if (mesh.Positions.Length < (reached + 1) * 4)
                Grow(mesh, Math.Max(16, reached * 2));
            var (positions, uv0, uv1) = (mesh.Positions, mesh.OpenUv(0), mesh.OpenUv(1));
            for (var i = 0; i < 4; i++)
            {
                var at = (corner + square[i] * Tile) / Size;
                (uv0[reached * 4 + i], uv1[reached * 4 + i], positions[reached * 4 + i]) = (at, uv, (at - uv).WithZ(0));
            }
            reached++;
        }
        mesh.Filled = (reached * 4, reached * 6);
        mesh.MarkChanged();
    }

    /// <summary>Makes room in a dab's mesh for this many tiles, each a square of two triangles, keeping the tiles it holds.</summary>
    private static void Grow(Mesh mesh, int tiles)
    {
        (mesh.Positions, mesh.Uv0, mesh.Uv1) = (Grown(mesh.Positions), Grown(mesh.OpenUv(0)), Grown(mesh.OpenUv(1)));
        var (square, corners) = (Mesh.Square.Triangles, new int[tiles * 6]);
        for (var i = 0; i < corners.Length; i++)
            corners[i] = i / 6 * 4 + square[i % 6];
        mesh.Triangles = corners;

        T[] Grown<T>(T[] values)
        {
            Array.Resize(ref values, tiles * 4);
            return values;
        }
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
