/*
 * Checks the mesh tools on tiny meshes whose results can be worked out by hand: merging, printing,
 * generating planes, editing vertices, locating points and picking a vertex by click. Triangle
 * makes the usual source mesh, and Showing puts a mesh on a new object in the scene. Tools that
 * report problems do so through the log, so several tests compare the game's lines as well as the
 * mesh.
 */
using Engine;
using HVKT;
using HVKT.Model;

namespace Korvath.App.Tests;

public sealed class MeshKitTests : IDisposable
{
    private readonly TestGame _game = new();

    /// <summary>
    /// Each use makes a new combiner at z 10, so a vertex at world z 0 comes out at -10.
    /// </summary>
    private static MeshCombiner Combiner => new SceneObject { Position = new(0, 0, 10) }.Add<MeshCombiner>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void MergedMeshesAreInTheCombinersSpaceAndKeepTheirUvs()
    {
        var (bare, mapped) = (Showing(Triangle(hasUvs: false)), Showing(Triangle()));
        (mapped.Position, mapped.LocalScale) = (new(5, 0, 0), new(2));

        // The null and the object without a mesh are passed over. The mapped triangle is doubled
        // and moved by 5, so its corner (1, 0, 0) lands on x 7.
        var mesh = Combiner.CombineMeshesWithSameUV([bare, null, new SceneObject(), mapped])!;
        Assert.Equal([new(0, 0, -10), new(0, 1, -10), new(1, 0, -10), new(5, 0, -10), new(5, 2, -10), new(7, 0, -10)], mesh.Positions);
        Assert.Equal([0, 1, 2, 3, 4, 5], mesh.Triangles);
        // Once one source has UVs, the vertices of a bare one get zeros, which keeps the UVs in
        // step with the positions. With bare sources alone the list stays empty.
        Assert.Equal([default, default, default, .. Triangle().Uv0], mesh.Uv0);
        Assert.Empty(Combiner.CombineMeshesWithSameUV([bare])!.Uv0);
    }

    [Fact]
    public void FilledSlotsBecomeConsecutiveSubMeshes()
    {
        var source = Showing(Triangle());

        // Slots one and three are filled and become sub-meshes 0 and 1. The null slot and the
        // empty one each log the same error.
        var mesh = Combiner.CombineSubMeshes([source], null, [source, source], []);
        Assert.Equal([[0, 1, 2], [3, 4, 5, 6, 7, 8]], mesh.Sections);
        Assert.Equal([9, 9, 0, 0], [mesh.Uv0.Count, mesh.Uv1.Count, mesh.Uv2.Length, mesh.Uv3.Length]);
        // The corners run from the origin to Y to X, and (0, 1, 0) × (1, 0, 0) is (0, 0, -1).
        Assert.All(mesh.Normals, normal => Assert.Equal(-Vector3.UnitZ, normal));
        Assert.Equal(["Input transform list is null!", "Input transform list is null!"], _game.Errors);
    }

    [Theory]
    [InlineData(new[] { 2, 2, 1 }, 4, 2, "3, 3, 3, 3")]
    [InlineData(new[] { 3, 2, 1 }, 3, 2, "3, 3, 3, 0")]
    [InlineData(new[] { 1 }, 1, 1, "3, 0, 0, 0")]
    public void SubMeshesStayApartUpToFour(int[] counts, int kept, int read, string corners)
    {
        var mesh = Combiner.CombineMultiSubMeshes([.. counts.Select(count => Showing(Triangle(sections: count)))]);

        // Sources are taken whole and in order. With 3, 2, 1 the second would make five, so three
        // are kept, and the last source is not tried although it would fit.
        Assert.Equal(kept, mesh.Sections.Length);
        // The last corner names the last vertex, so a source that did not fit has left no vertices
        // behind.
        Assert.Equal(mesh.VertexCount - 1, mesh.Sections[^1][^1]);
        Assert.Equal((4 * read + 3, "Triangles length = " + corners), (_game.Lines.Count, _game.Lines.Last().Text));
    }

    [Fact]
    public void OnlyAWorkingCopyCanBeSaved()
    {
        var manipulator = Showing(Triangle()).Add<MeshManipulator>();
        // Before the first step there is no working copy, so this call logs the message; the same
        // call after the step logs nothing.
        manipulator.SaveMesh();
        _game.Step();
        manipulator.SaveMesh();

        Assert.Equal(["asset is null!"], _game.Lines.Select(line => line.Text));
    }

    [Fact]
    public void MeshesAreWrittenOut()
    {
        // The triangles name vertices that the mesh does not have, which is enough here because
        // the printers only list the numbers.
        var mesh = new Mesh { Positions = [new(1, 2.5f, -3)], Uv0 = [new(0.5f, 1)], Sections = [[0, 1, 2], [2, 1, 3]] };
        mesh.PrintMeshData();

        Assert.Equal("Vertices: 1\n(1.000000, 2.500000, -3.000000)\n", MeshInfoExtractor.GetMeshVerticesData(mesh));
        Assert.Equal("Triangles: 2\n0-1-2\n2-1-3\n", MeshInfoExtractor.GetTriangleData(mesh));
        Assert.Equal("Submesh count: 2\n0's SubMesh: 3\n0\n1\n2\n1's SubMesh: 3\n2\n1\n3\n", MeshInfoExtractor.GetSubmeshData(mesh));
        Assert.Equal(
            "UV length: 1\nUV2 is null\nUV3 is null\nUV4 is null\nUV\n(0.500000, 1.000000)\nUV2\nUV3\nUV4\n",
            MeshInfoExtractor.GetMeshUVData(mesh));
        Assert.Equal(
            "Vertices data: \n (1.000000, 2.500000, -3.000000)\nTriangle data: \n0, 1, 2\n2, 1, 3\nUV data: \n (0.5, 1.0)",
            _game.Lines.Single().Text);
    }

    [Fact]
    public void PlanesAreGrids()
    {
        var single = MeshGenerator.GenerateSingledSidedPlane(new(2, 4), 1, 1);
        // Vertices run along z first, from -2 to 2, and the columns go from x 1 down to -1.
        Assert.Equal([new(1, 0, -2), new(1, 0, 2), new(-1, 0, -2), new(-1, 0, 2)], single.Positions);
        Assert.Equal([new(0, 0), new(0, 1), new(1, 0), new(1, 1)], single.Uv0);

        var both = MeshGenerator.GenerateDoubleSidedPlane(new(2, 4), 1, 1);
        // The back has its own vertices, 4 to 7, with the corners in reverse order so that it
        // faces the other way.
        Assert.Equal([2, 0, 1, 3, 2, 1, 6, 5, 4, 7, 5, 6], both.Triangles);
        Assert.Equal(-both.Normals[0], both.Normals[4]);

        // Two by three cells make three columns of four vertices, so the last cell lies between 6,
        // 7, 10 and 11.
        Assert.Equal([10, 6, 7, 11, 10, 7], MeshGenerator.GenerateSingledSidedPlane(Vector2.One, 2, 3).Triangles[^6..]);
        // Zero cells across leave one column of vertices and nothing to span.
        var line = MeshGenerator.GenerateSingledSidedPlane(new(2, 4), 0, 2);
        Assert.Equal([new(1, 0, -2), new(1, 0, 0), new(1, 0, 2)], line.Positions);
        Assert.Empty(line.Triangles);
    }

    [Fact]
    public void EditsMoveTheVerticesOfACopy()
    {
        // The bounds run from (1, 2, 3) to (3, 6, 9). A quarter turn takes the two coordinates it
        // changes from (a, b) to (-b, a). In the last case -1 picks the bottom of the bounds, so
        // (2, 2, 6) moves to the origin and the first vertex to (-1, 0, -3).
        var mesh = new Mesh { Positions = [new(1, 2, 3), new(3, 6, 9), new(3, 2, 3)], Triangles = [0, 1, 2] };
        (Func<Mesh?, Mesh?> Edit, Vector3 First)[] cases =
        [
            (it => MeshRotator.RotateMeshAroundXAxis(it, 90), new(1, -3, 2)),
            (it => MeshRotator.RotateMeshAroundYAxis(it, 90), new(-3, 2, 1)),
            (it => MeshRotator.RotateMeshAroundZAxis(it, 90), new(-2, 1, 3)),
            (it => MeshScaler.ScaleMesh(it, new(2, 3, -1)), new(2, 6, -3)),
            (it => MeshShifter.ShiftMesh(it, new(1, 0, -1)), new(2, 2, 2)),
            (it => MeshShifter.SetMeshCenter(it, new(0, -1, 0)), new(-1, 0, -3)),
        ];

        Assert.All(cases, it =>
        {
            var copy = it.Edit(mesh)!;
            Assert.True(Vector3.Distance(it.First, copy.Positions[0]) < 0.001f, $"{copy.Positions[0]}");
            Assert.Equal(Bounds.Around(copy.Positions), copy.Bounds);
            Assert.Equal(new Vector3(1, 2, 3), mesh.Positions[0]);
            Assert.Null(it.Edit(null));
        });
        // Each edit was given null once, and each logged one error for it.
        Assert.Equal(cases.Length, _game.Errors.Count());
    }

    [Fact]
    public void PointsAreLocatedAlongZ()
    {
        // All three corners lie on one line through (2, 2), so this triangle must be passed over
        // although it comes first.
        var flat = new MeshTriangle(0, 0, 0, Vector3.Zero, Vector3.One, new(2));
        var triangle = new MeshTriangle(0, 1, 2, new(1, 1, 9), new(5, 1, 0), new(1, 3, 0));
        MeshTriangle? At(float x, float y, DimensionAxis axis = DimensionAxis.z) =>
            MeshInsertPoint.FindTriangle(axis, new(x, y, 5), [flat, triangle]);

        // Seen along z, the legs are 4 and 2 long. The point (2, 2) lies 1 of 4 along the first
        // and 1 of 2 along the second.
        Assert.Equal((4, 0.25f, 0.5f), (triangle.GetArea(), triangle.GetSValue(new(2, 2)), triangle.GetTValue(new(2, 2))));
        // The points (2, 1) and (3, 2) lie on edges, which do not count as inside.
        Assert.Equal([triangle, null, null, null], [At(2, 2), At(2, 1), At(3, 2), At(2, 2, DimensionAxis.y)]);

        Vector3[] vertices = [new(5, 5, 0), new(0, 2, 0), new(1, 0, 9)];
        // Depth is ignored: the last vertex is 1 away although its z is 9, and the middle one is 2
        // away.
        MeshInsertPoint.FindClosestVertices(DimensionAxis.z, Vector3.Zero, vertices, out var nearest, out var second);
        Assert.Equal((2, 1), (nearest, second));
    }

    [Fact]
    public void AClickMarksTheNearestVertex()
    {
        var camera = new SceneObject { Position = new(0, 0, -3) }.Add<Camera>(it => it.IsMain = true);
        var original = Triangle();
        var thing = Showing(original);
        thing.Position = new(-0.5f, 0, 0);
        thing.Add<BoxCollider>();
        // The template is inactive, but the marker made from it must be live.
        var tool = thing.Add<MeshManipulator>(it => it.draggingSphere = new SceneObject { IsActive = false });
        _game.Step();

        foreach (var vertex in new[] { Vector3.UnitX, Vector3.UnitY })
        {
            // For X this is (0.7, 0.1): off the vertex, yet nearer to it than to the other two.
            var click = vertex * 0.6f + new Vector3(0.1f, 0.1f, 0);
            _game.Finger.Tap(camera.ToScreen(thing.ToWorld(click)).XY());
            // The second click must leave one marker as well, so markers do not pile up.
            var marker = Assert.Single(thing.Children);
            Assert.Equal(("vertex", true, vertex), (marker.Name, marker.IsLive, marker.LocalPosition));
        }
        Assert.NotSame(original, tool.GetCurrentMesh());
        // The box collider has given way to one that follows the mesh.
        Assert.IsType<MeshCollider>(Assert.Single(thing.GetAll<Collider>()));
    }

    /// <summary>
    /// Further sections repeat the same three corners, so they add no vertices.
    /// </summary>
    private static Mesh Triangle(bool hasUvs = true, int sections = 1) => new()
    {
        Positions = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX],
        Uv0 = hasUvs ? [Vector2.One, Vector2.UnitY, Vector2.UnitX] : [],
        Sections = [.. Enumerable.Repeat<int[]>([0, 1, 2], sections)],
    };

    private static SceneObject Showing(Mesh mesh) => new SceneObject().Add<MeshVisual>(visual => visual.Mesh = mesh).Owner;
}
