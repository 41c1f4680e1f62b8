/*
 * Checks that Mesh.Pack shrinks vertex arrays and triangle corners without visible loss, and
 * leaves alone what would lose too much. The tests fill a mesh, usually from RandomMesh, keep the
 * values from before, pack it, and compare both the storage format and the values read back. They
 * also cover what happens afterwards: reading leaves an array packed, opening one unpacks it
 * alone, and blend shapes still bend the mesh. The Within helpers compare component by component,
 * so each limit can be the rounding error of one stored number.
 */
namespace Engine.Tests;

public sealed class MeshTests : EngineTest
{
    [Fact]
    public void A_packed_mesh_keeps_its_positions_and_corners_exactly_and_the_rest_within_what_a_screen_shows()
    {
        var mesh = RandomMesh(500);
        var (normals, colors, uv0, uv1) = (mesh.Normals, mesh.Colors, mesh.Uv0, mesh.Uv1);
        // Copied, so that a change Pack made in place could not alter the expected values too.
        var (positions, corners) = (mesh.Positions.ToArray(), mesh.Triangles.ToArray());

        mesh.Pack();

        Assert.Equal(
            [VertexFormat.Floats, VertexFormat.TenBitDirection, VertexFormat.UnitBytes, VertexFormat.Halves, VertexFormat.Halves],
            Enum.GetValues<VertexPart>().Select(part => mesh.ArrayOf(part).Format));
        // Positions keep three floats, 12 bytes, and the other four parts take 4 bytes each: 28
        // bytes for each of 500 vertices, 14000 in all.
        Assert.Equal(500 * (12 + 4 + 4 + 4 + 4), Enum.GetValues<VertexPart>().Sum(part => mesh.ArrayOf(part).Bytes.Length));
        for (var i = 0; i < 500; i++)
        {
            // Each limit is about half a step of its format. Ten signed bits step by 1/511 and
            // bytes by 1/255. Halves step by 1/2048 just below 1, so uv0 may be off by 1/4096, and
            // by 1/512 just below 4, so uv1 may be off by 1/1024.
            Within(0.5f / 511, normals[i], mesh.NormalAt(i));
            Within(0.5f / 255, colors[i].ToVector(), mesh.ColorAt(i).ToVector());
            Within(1 / 4096f, uv0[i], mesh.UvAt(0, i));
            Within(1 / 1000f, uv1[i], mesh.UvAt(1, i));
        }
        Assert.True(mesh.IsPacked);

        // Reading them whole gives the same values as reading them one by one did, and leaves them packed.
        Assert.Equal(Enumerable.Range(0, 500).Select(mesh.NormalAt), mesh.Normals);
        Assert.Equal(Enumerable.Range(0, 500).Select(i => mesh.UvAt(1, i)), mesh.Uv1);
        Assert.Equal(positions, mesh.Positions);
        Assert.Equal(corners, mesh.Triangles);
        Assert.Equal(VertexFormat.TenBitDirection, mesh.ArrayOf(VertexPart.Normal).Format);

        // Only opening one to change it unpacks it.
        Assert.Equal(mesh.Normals, mesh.OpenNormals());
        Assert.Equal(VertexFormat.Floats, mesh.ArrayOf(VertexPart.Normal).Format);
        Assert.Equal(VertexFormat.UnitBytes, mesh.ArrayOf(VertexPart.Color).Format);
    }

    [Theory]
    [InlineData(VertexPart.Normal, "a normal longer than one")]
    [InlineData(VertexPart.Color, "a colour brighter than white")]
    [InlineData(VertexPart.Uv0, "a UV far out, where halves are coarse")]
    public void An_array_with_a_value_that_would_not_come_back_close_stays_as_it_was(VertexPart part, string _)
    {
        var mesh = RandomMesh(10);
        switch (part)
        {
            case VertexPart.Normal: mesh.OpenNormals()[3] = new Vector3(0, 1.5f, 0); break;
            case VertexPart.Color: mesh.OpenColors()[3] = new Color(1.2f, 1, 1); break;
            // Between 8 and 16 halves step by 1/128, so 10.3 would come back as 10.296875, about
            // 0.003 off.
            default: mesh.OpenUv(0)[3] = new Vector2(10.3f, 0); break;
        }
        // Copied before packing, so the comparison shows that not one byte of the refused array
        // changed.
        var before = mesh.ArrayOf(part).Bytes.ToArray();

        mesh.Pack();

        Assert.Equal(VertexFormat.Floats, mesh.ArrayOf(part).Format);
        Assert.Equal(before, mesh.ArrayOf(part).Bytes.ToArray());
        Assert.Equal(VertexFormat.Floats, mesh.ArrayOf(VertexPart.Position).Format);
    }

    /// <summary>
    /// With 65536 vertices the highest index is 65535, the most that 16 bits hold. One more vertex
    /// makes it 65536, and the corners stay wide.
    /// </summary>
    [Theory]
    [InlineData(65536, true)]
    [InlineData(65537, false)]
    public void Corners_are_packed_into_16_bits_while_every_vertex_can_be_counted_in_them(int vertices, bool isShort)
    {
        // The second section names the last vertex, so an index cut to 16 bits would be noticed.
        var mesh = new Mesh { Positions = new Vector3[vertices], Sections = [[0, 1, 2], [vertices - 1, 0, vertices - 2]] };

        mesh.Pack();

        Assert.Equal(isShort, mesh.CornersOf(1).IsShort);
        Assert.Equal(vertices - 1, mesh.CornersOf(1)[0]);
        Assert.Equal([[0, 1, 2], [vertices - 1, 0, vertices - 2]], mesh.Sections);
    }

    [Fact]
    public void One_uv_set_given_for_both_is_packed_once_and_handed_over_once()
    {
        var mesh = RandomMesh(10);
        mesh.Uv1 = mesh.Uv0;

        mesh.Pack();

        Assert.True(mesh.ArrayOf(VertexPart.Uv1).IsSameAs(mesh.ArrayOf(VertexPart.Uv0)));
        // Opening the first set must part it from the second, or this write would show up in both.
        mesh.OpenUv(0)[4] = Vector2.One;
        Assert.False(mesh.ArrayOf(VertexPart.Uv1).IsSameAs(mesh.ArrayOf(VertexPart.Uv0)));
        Assert.NotEqual(Vector2.One, mesh.UvAt(1, 4));
    }

    [Fact]
    public void A_mesh_that_is_refilled_as_it_is_drawn_cannot_be_packed()
    {
        var mesh = new Mesh { Name = "quads", Positions = new Vector3[8], Triangles = [0, 1, 2], Filled = (4, 3) };

        var error = Assert.Throws<InvalidOperationException>(() => mesh.Pack());

        Assert.Contains("\"quads\"", error.Message);
    }

    [Fact]
    public void A_packed_mesh_bends_by_its_blend_shapes_as_it_did_unpacked_and_stays_packed()
    {
        // Both meshes come from the same seed, so the offsets equal the mesh's own values until
        // they are scaled to a fifth and a third.
        var (mesh, offsets) = (RandomMesh(40), RandomMesh(40));
        var (positions, normals) = (mesh.Positions.ToArray(), mesh.Normals.ToArray());
        var moves = Array.ConvertAll(offsets.Positions, offset => offset / 5);
        var bends = offsets.Normals.Select(bend => bend / 3).ToArray();
        // The second shape has no normal offsets, so it must move positions only.
        mesh.BlendShapes = [new("up", moves, bends), new("far", [.. Enumerable.Repeat(new Vector3(0, 9.01f, 0), 40)], [])];
        mesh.Pack();
        var visual = new SceneObject().Add<MeshVisual>(visual => visual.Mesh = mesh);

        // Weights are percentages: 50 adds half of each offset and 100 the whole 9.01.
        visual.SetShapeWeight("up", 50);
        visual.SetShapeWeight("far", 100);
        var bent = visual.PosedMesh!;

        for (var i = 0; i < 40; i++)
        {
            Expect.Near(positions[i] + moves[i] / 2 + new Vector3(0, 9.01f, 0), bent.Positions[i], within: 1e-4f);
            // Looser than for positions, because the normals were rounded to steps of 1/511, about
            // 0.002.
            Expect.Near(normals[i] + bends[i] / 2, bent.Normals[i], within: 2e-3f);
        }
        Assert.Equal(mesh.UvAt(0, 7), bent.UvAt(0, 7));
        Assert.True(mesh.IsPacked);
        Expect.Near(moves[7], mesh.BlendShapes[0].Offsets[7], within: 1e-4f);
    }

    private static Mesh RandomMesh(int vertices)
    {
        // The fixed seed gives the same mesh for the same count on each run, so a failure can be
        // repeated.
        var random = new Random(7);
        float Any(float from, float to) => from + random.NextSingle() * (to - from);
        Vector3 Direction() => Vector3.Normalize(new Vector3(Any(-1, 1), Any(-1, 1), Any(-1, 1)));
        // The corners use whole triples only: 500 / 3 * 3 is 498, so the last two vertices belong
        // to no triangle.
        return new Mesh
        {
            Positions = [.. Enumerable.Range(0, vertices).Select(_ => new Vector3(Any(-1, 1), Any(-1, 1), Any(-1, 1)))],
            Normals = [.. Enumerable.Range(0, vertices).Select(_ => Direction())],
            Colors = [.. Enumerable.Range(0, vertices).Select(_ => new Color(Any(0, 1), Any(0, 1), Any(0, 1), Any(0, 1)))],
            Uv0 = [.. Enumerable.Range(0, vertices).Select(_ => new Vector2(Any(0, 1), Any(0, 1)))],
            Uv1 = [.. Enumerable.Range(0, vertices).Select(_ => new Vector2(Any(-4, 4), Any(-4, 4)))],
            Triangles = [.. Enumerable.Range(0, vertices / 3 * 3)],
        };
    }

    private static void Within(float most, Vector2 expected, Vector2 actual) =>
        Assert.True(
            Vector2.Abs(expected - actual) is { X: var x, Y: var y } && x <= most && y <= most, $"Expected {expected} but found {actual}.");

    private static void Within(float most, Vector3 expected, Vector3 actual) =>
        Within(most, new Vector4(expected, 0), new Vector4(actual, 0));

    /// <summary>
    /// Judges the largest gap in a single component, not the length of the difference. NaN fails
    /// too, since it passes through Max and no comparison with it holds.
    /// </summary>
    private static void Within(float most, Vector4 expected, Vector4 actual)
    {
        var gap = Vector4.Abs(expected - actual);
        Assert.True(MathF.Max(MathF.Max(gap.X, gap.Y), MathF.Max(gap.Z, gap.W)) <= most, $"Expected {expected} but found {actual}.");
    }
}
