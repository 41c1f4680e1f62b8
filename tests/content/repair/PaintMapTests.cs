/*
 * Checks which parts of a texture one dab of paint covers, using two small balls unwrapped into a
 * single atlas. Each ball is dabbed in turn through the same mesh: all its triangles must be
 * reached, while some of the other's are left out.
 */
using Engine;

namespace Korvath.Content.Tests;

public class PaintMapTests
{
    [Fact]
    public void A_dab_reaches_round_its_toy_over_every_seam_without_covering_the_whole_picture()
    {
        var (near, far) = (Shape.Ball(Palette.White, .07f), Shape.Ball(Palette.White, .07f).At(.8f, 0));
        var balls = Atlas.Unwrap([near, far]);
        var (map, dab) = (new PaintMap(Shape.Merge(balls)), new Mesh());

        // The same mesh again, as a stamp is dabbed anew: nothing of the last dab may stay in it.
        foreach (var (landsOn, other) in new[] { (balls[0], balls[1]), (balls[1], balls[0]) })
        {
            map.DabAt(Middles(landsOn).First(), dab);

            Assert.All(Middles(landsOn), uv => Assert.True(IsCovered(uv)));
            Assert.Contains(Middles(other), uv => !IsCovered(uv));
        }

        // Reads the dab as tiles of four corners, with the first and third opposite each other.
        // Entries past VertexCount do not belong to the present dab.
        bool IsCovered(Vector2 uv) => dab.Uv0.Take(dab.VertexCount).Chunk(4).Any(tile => Rect.Between(tile[0], tile[2]).Contains(uv));
    }

    private static IEnumerable<Vector2> Middles(Shape shape) =>
        shape.Indices.Chunk(3).Select(corners => corners.Aggregate(Vector2.Zero, (sum, corner) => sum + shape.Vertices[corner].Uv) / 3);
}
