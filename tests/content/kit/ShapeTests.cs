/*
 * Checks the geometry kit: solids, texture unwrapping, outlines, reduction, merging and the pooled
 * arrays used in meshing. Solids supplies named recipes with their expected volumes to the two
 * theories, which make a new shape for each run. Most checks read a shape through Triangles, as
 * groups of three corners in winding order, and compare areas, volumes or positions with values
 * worked out independently.
 */
using Engine;
using static Engine.Palette;

namespace Korvath.Content.Tests;

public class ShapeTests
{
    /// <summary>
    /// The volumes can be checked by hand: a ball of radius 1 has 4π/3 ≈ 4.19, the cone drawn by
    /// the profile has π · 1² · 3 / 3 ≈ 3.14, and the 1 × 2 × 3 box has 6, less what its rounded
    /// edges take away. Dyeing changes the colour alone, so the dyed ball keeps 4.19.
    /// </summary>
    private static readonly Dictionary<string, (Func<Shape> Make, float Volume)> Solids = new()
    {
        ["ball"] = (() => Shape.Ball(Sun, 1), 4.19f),
        ["mirrored box"] = (() => Shape.Box(Sun, 1, 2, 3, 0.1f).At(2, 0).Mirrored(), 5.95f),
        ["drum"] = (() => Shape.Drum(Sun, 1, 2, 0.1f), 6.25f),
        ["profile drawn downwards"] = (() => Shape.Lathe(Sun, [new(0, 3), new(1, 0), new(0, 0)]), 3.14f),
        ["ring"] = (() => Shape.Ring(Sun, 1, 0.2f), 0.76f),
        ["spring"] = (() => Shape.Tube(Sun, Points.Coil(1, 2, 2), 0.1f), 0.38f),
        ["plate with holes"] = (() => Shape.Slab(Sun, Plate, 0.2f, 0.02f), 0.55f),
        ["gear"] = (() => Shape.Slab(Sun, Outline.Gear(1, 10, 0.3f), 0.2f), 0.42f),
        ["dyed ball"] = (() => Shape.Ball(Sun, 1).Dyed(Clay.Ball(Sky, 0.7f).At(0, 0.3f, 1)), 4.19f),
        ["clay ball"] = (() => Clay.Ball(Sun, 1).ToShape(1000), 4.19f),
        ["clay snowman"] = (() => Snowman.ToShape(2000), 5.1f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    private static Outline Plate => Outline.Rectangle(2, 2, 0.1f) - Outline.Circle(0.3f).At(0.5f, 0.5f).Around(4);

    /// <summary>
    /// The blue patch is where a ball of radius 0.4 around (0, 0, -1) meets the body. The reduction
    /// test relies on that centre and radius.
    /// </summary>
    private static Clay Snowman =>
        Clay.Ball(White, 1).Join(Clay.Ball(Coral, 0.6f).At(0, 1.4f), 0.1f).Dye(Clay.Ball(Sky, 0.4f).At(0, 0, -1));

    [Fact]
    public void ArraysLentOutWhenMeshingLetsGoOfItsPoolAreTakenBackAfter()
    {
        // The game may be building a toy of its own while the rehearsal lets go, and the old pool's arrays come back to the new one.
        int[][] lent = [Scratch.Rent<int>(100), Scratch.Rent<int>(3_000_000)];
        Scratch.LetGo();
        Array.ForEach(lent, Scratch.Return);
        // 1 << 22 is 4,194,304, the smallest power of two that holds 3,000,000, so the array may
        // be rounded up that far but no further.
        Assert.InRange(Scratch.Rent<int>(3_000_000).Length, 3_000_000, 1 << 22);
    }

    [Theory, MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var triangles = Triangles(Solids[name].Make()).ToArray();

        // On a closed surface with consistent winding, an edge from A to B is met by a neighbour's
        // edge from B to A. Positions are compared exactly, so the slightest gap counts as a hole.
        // The remainder by 3 joins the last corner to the first.
        var edges = triangles.SelectMany(t => t.Select((corner, i) => (From: corner.Position, To: t[(i + 1) % 3].Position))).ToHashSet();
        Assert.DoesNotContain(edges, edge => !edges.Contains((edge.To, edge.From)));
        // Adds the signed volumes of the tetrahedra between the origin and each triangle. Where
        // the origin lies does not matter for a closed surface. Triangles facing inwards would
        // make the sum negative and fail the range below.
        var volume = triangles.Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position))) / 6;
        Assert.InRange(volume / Solids[name].Volume, 0.93f, 1.05f);
    }

    [Theory, MemberData(nameof(Names))]
    public void UnwrappedTrianglesNeverShareATexel(string name)
    {
        const int Side = 128;
        var shape = Solids[name].Make();
        var owners = new int[Side * Side];
        // The shape is unwrapped together with a half-size copy, so overlaps between two shapes in
        // one atlas are caught as well as those within a shape.
        foreach (var t in Atlas.Unwrap([shape, shape.Scaled(0.5f)]).SelectMany(Triangles))
        {
            Vector2 a = t[0].Uv2 * Side, b = t[1].Uv2 * Side, c = t[2].Uv2 * Side;
            Vector2 min = Vector2.Min(a, Vector2.Min(b, c)), max = Vector2.Max(a, Vector2.Max(b, c));
            Assert.True(min.X >= 0 && min.Y >= 0 && max.X <= Side && max.Y <= Side);
            for (var y = (int)min.Y; y < max.Y; y++)
            {
                for (var x = (int)min.X; x < max.X; x++)
                {
                    var texel = new Vector2(x + 0.5f, y + 0.5f);
                    // The texel's centre is inside when it lies on the same side of all three
                    // edges, giving 3 or -3 by winding. A centre exactly on an edge gives 0 for
                    // that edge and counts for neither neighbour.
                    if (Math.Abs(SideOf(a, b, texel) + SideOf(b, c, texel) + SideOf(c, a, texel)) == 3)
                        owners[y * Side + x]++;
                }
            }
        }

        // A maximum of 1 means no texel has two owners. The next check asks for more than 16,384 /
        // 12, or 1,365, used texels, so that a tiny layout cannot pass.
        Assert.Equal(1, owners.Max());
        Assert.True(owners.Sum() > owners.Length / 12, $"only {owners.Sum()} texels are used");

        static int SideOf(Vector2 from, Vector2 to, Vector2 p) =>
            Math.Sign((to.X - from.X) * (p.Y - from.Y) - (to.Y - from.Y) * (p.X - from.X));
    }

    [Fact]
    public void EveryGlyphAndIconIsFilledExactly()
    {
        var icons = typeof(Icons).GetProperties().Select(icon => (Outline)icon.GetValue(null)!);
        foreach (var outline in "0123456789Korvath玩具修理店圆".Select(glyph => Outline.Text($"{glyph}", 1)).Concat(icons))
        {
            // The shoelace formula: each point is paired with the next, and the last with the
            // first. A unit square wound anticlockwise sums to 2, which halves to 1. Holes wound
            // the other way subtract themselves.
            var expected = outline.Loops.Sum(loop => loop.Zip([.. loop[1..], loop[0]], (a, b) => a.X * b.Y - a.Y * b.X).Sum()) / 2;
            Assert.Equal(expected, FrontArea(Shape.Flat(Sun, outline)), expected * 0.001f);
            Assert.Equal(expected, FrontArea(Shape.Slab(Sun, outline, 0.2f)), expected * 0.03f);
        }

        // The front looks towards -Z, so a front triangle's cross product has a negative Z. Max
        // drops the back faces, and the sides add nothing.
        static float FrontArea(Shape shape) =>
            Triangles(shape).Sum(t => MathF.Max(0, -Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Z)) / 2;
    }

    [Fact]
    public void ReductionKeepsTheSurfaceAndItsColourSeams()
    {
        var clay = Snowman;
        var shape = clay.ToShape(8000).Reduced(1200);

        Assert.InRange(shape.TriangleCount, 1100, 1200);
        Assert.All(Triangles(shape), t =>
        {
            Assert.InRange(clay.Distance((t[0].Position + t[1].Position + t[2].Position) / 3), -0.025f, 0.025f);
            // A triangle with mixed colours would smear the seam, so its corners must agree.
            Assert.True(t[0].Colour == t[1].Colour && t[1].Colour == t[2].Colour);
        });
        // The distance is measured from the centre of the blue dye, so the farthest blue corner
        // must still lie on the dye's edge at 0.4.
        var reach = shape.Vertices.Where(v => v.Colour == Rgb(Sky)).Max(v => Vector3.Distance(v.Position, -Vector3.UnitZ));
        Assert.Equal(0.4f, reach, 0.005f);
    }

    /// <summary>A merge makes its arrays when first asked, from all the parts of the merges it was made of.</summary>
    [Fact]
    public void AChainOfMergesGivesEveryPartItsOwnTriangles()
    {
        Shape ball = Shape.Ball(Sun, 1), box = Shape.Box(Sky, 1, 1, 1).At(3, 0), ring = Shape.Ring(Coral, 1, 0.2f).At(0, 3);
        var pair = ball + box;
        // The empty shape must add nothing, and a part used twice must appear twice.
        var (three, twice) = (pair + Shape.Empty + ring, pair + pair);
        Assert.Equal(ball.TriangleCount + box.TriangleCount + ring.TriangleCount, three.TriangleCount);

        Assert.Equal([.. Corners(ball), .. Corners(box), .. Corners(ring)], Corners(three));
        Assert.Equal([.. Corners(ball), .. Corners(box)], Corners(pair));
        Assert.Equal([.. Corners(pair), .. Corners(pair)], Corners(twice));
        // Moved, measured or meshed before its arrays are made, a merge reads its parts' arrays.
        var made = new Shape(three.Vertices, three.Indices);
        // The merge is written out again in each check, because reading its arrays once would make
        // them and the later checks would no longer start from an unmade merge.
        Assert.Equal(made.At(1, 2, 3).Vertices, (pair + ring).At(1, 2, 3).Vertices);
        Assert.Equal(made.Bounds, (pair + ring).Bounds);
        Assert.Equal(made.Mesh.Positions, (pair + ring).Mesh.Positions);
        Assert.Equal(made.Mesh.Uv1, (pair + ring).Mesh.Uv1);

        var fresh = ball + ring;
        var seen = new int[16][];
        Parallel.For(0, seen.Length, i => seen[i] = fresh.Indices);
        // Arrays are compared by reference here, so one distinct entry means that all sixteen
        // readers got the same array, even when they asked at once.
        Assert.Single(seen.Distinct());
        Assert.Equal([.. Corners(ball), .. Corners(ring)], Corners(fresh));

        // Looks up the corners through the indices, so shapes are compared by their triangles and
        // not by how their vertices are numbered.
        static Vertex[] Corners(Shape shape) => [.. shape.Indices.Select(index => shape.Vertices[index])];
    }

    /// <summary>Meshing reuses pooled scratch arrays, which come back holding whatever the last, larger job left.</summary>
    [Fact]
    public void WorkDoneAfterLargerWorkComesOutTheSame()
    {
        Shape Small() => Snowman.ToShape(1500).Dyed(Clay.Ball(Sun, 0.3f).At(0, 1.4f, -0.6f)).Where(point => point.X < 0.5f);
        Texture Picture() => Textures.Draw(64, 32, sketch => sketch.Fill(Outline.Circle(9).At(-12, 3), Coral).Stroke(Plate, Sky, 2));
        var (shape, picture) = (Small(), Picture());

        var larger = Clay.Ball(Grape, 2).Join(Clay.Box(Sun, 3, 1, 1).At(0, 2, 0)).ToShape(9000);
        Textures.Draw(256, 256, sketch => sketch.Fill(Grape).Fill(Outline.Circle(100), White));
        // Guards the test itself: unless the work in between is clearly larger, it may not leave
        // anything beyond the small job's reach.
        Assert.True(larger.TriangleCount > shape.TriangleCount * 2);

        var (again, pictureAgain) = (Small(), Picture());
        Assert.Equal(shape.Vertices, again.Vertices);
        Assert.Equal(shape.Indices, again.Indices);
        Assert.Equal(PixelsOf(picture), PixelsOf(pictureAgain));

        static byte[] PixelsOf(Texture texture)
        {
            Assert.True(texture.IsPacked);
            var pixels = new byte[texture.Width * texture.Height * 4];
            texture.Unpack(pixels);
            return pixels;
        }
    }

    [Fact]
    public void AThingSetOnASurfaceFacesOutOfIt()
    {
        var spot = Shape.Ball(Sun, 1, 48).Front(0.6f, 0.5f);
        // The small ball sits one unit out along -Z, the front. On a unit ball round the origin,
        // the way out at a point is the point itself, so the tip must land at twice the spot's
        // position.
        var tip = Shape.Ball(Sun, 0.01f).At(0, 0, -1).On(spot).Bounds.Centre;

        Assert.True(spot.Position.Z < 0);
        Assert.InRange(Vector3.Distance(tip, spot.Position * 2), 0, 0.02f);
    }

    private static IEnumerable<Vertex[]> Triangles(Shape shape) => shape.Indices.Select(index => shape.Vertices[index]).Chunk(3);
}
