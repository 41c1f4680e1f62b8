/*
 * Fill sorts loops by the sign of their area and gives each hole to the smallest outer loop around
 * it. Bridge then splices the holes into that loop, one by one, leaving a single ring that
 * ClipEars cuts up. Turn decides every left-or-right question on the way. Loops of zero area are
 * left out, as are holes that no outer loop surrounds.
 */
using System.Runtime.CompilerServices;

namespace Korvath.Content;

/// <summary>Cuts outlines into triangles by clipping ears, after bridging each hole to the loop around it.</summary>
internal static class Triangulator
{
    /// <summary>Three corners to a triangle. Outer loops run anticlockwise and holes clockwise.</summary>
    public static List<Vector2> Fill(IReadOnlyList<Vector2[]> loops)
    {
        // Smallest first, so that FindIndex stops at the innermost outer loop: an island's hole
        // goes to the island, not to the land around it.
        var outers = loops.Where(loop => Outline.SignedArea(loop) > 0).OrderBy(Outline.SignedArea).ToList();
        // Rightmost hole first, because a bridge only goes to a ring corner at or right of its
        // start, and holes already joined offer such corners.
        var holes = loops.Where(loop => Outline.SignedArea(loop) < 0).OrderByDescending(loop => loop.Max(point => point.X))
            .ToLookup(hole => outers.FindIndex(outer => Surrounds(outer, hole)));
        List<Vector2> corners = [];
        for (var i = 0; i < outers.Count; i++)
        {
            var ring = outers[i].ToList();
            foreach (var hole in holes[i])
                Bridge(ring, hole, holes[i]);
            ClipEars(ring, corners);
        }
        return corners;
    }

    private static bool Surrounds(Vector2[] outer, Vector2[] hole) =>
        Outline.SignedArea(outer) > -Outline.SignedArea(hole) && Outline.Holds(outer, hole[0]);

    private static void Bridge(List<Vector2> ring, Vector2[] hole, IEnumerable<Vector2[]> holes)
    {
        var from = Array.IndexOf(hole, hole.MaxBy(point => point.X));
        var start = hole[from];
        var to = Enumerable.Range(0, ring.Count)
            .OrderBy(i => Vector2.DistanceSquared(ring[i], start))
            .FirstOrDefault(i => ring[i].X >= start.X && OpensTowards(ring, i, start)
                && !Crosses(ring, start, ring[i]) && !holes.Any(other => Crosses(other, start, ring[i])));
        // Goes out to the hole, once round it and back, repeating both ends of the bridge. Ring A
        // B C D with hole P Q R S, joined from R to B, becomes A B R S P Q R B C D.
        ring.InsertRange(to + 1, [.. hole[from..], .. hole[..(from + 1)], ring[to]]);
    }

    // An earlier bridge leaves two corners at one point, and only one of them faces the new hole.
    private static bool OpensTowards(List<Vector2> ring, int i, Vector2 target)
    {
        Vector2 before = ring[(i + ring.Count - 1) % ring.Count], corner = ring[i], after = ring[(i + 1) % ring.Count];
        bool leftOfFirst = Turn(before, corner, target) > 0, leftOfSecond = Turn(corner, after, target) > 0;
        // At a convex corner the target must be left of both edges; at a reflex one, left of
        // either is enough.
        return Turn(before, corner, after) > 0 ? leftOfFirst && leftOfSecond : leftOfFirst || leftOfSecond;
    }

    [MethodImpl(Hot.Path)]
    public static bool Crosses(IReadOnlyList<Vector2> loop, Vector2 from, Vector2 to)
    {
        for (var i = 0; i < loop.Count; i++)
        {
            Vector2 a = loop[i], b = loop[(i + 1) % loop.Count];
            // Both products must be strictly negative, so merely touching gives 0 and doesn't
            // count. Otherwise a bridge could be refused for the corners it ends on.
            if (Turn(from, to, a) * Turn(from, to, b) < 0 && Turn(a, b, from) * Turn(a, b, to) < 0)
                return true;
        }
        return false;
    }

    private static void ClipEars(List<Vector2> ring, List<Vector2> corners)
    {
        // The count of refusals since the last removal ends the search once a whole lap has found
        // no ear, so the loop can't run for ever.
        int at = 0, refused = 0;
        while (ring.Count >= 3)
        {
            at %= ring.Count;
            Vector2 a = ring[(at + ring.Count - 1) % ring.Count], b = ring[at], c = ring[(at + 1) % ring.Count];
            var convex = Turn(a, b, c) > 0;
            if (convex && !HoldsAny(ring, a, b, c))
            {
                corners.AddRange([a, b, c]);
            }
            else if (refused++ < ring.Count)
            {
                at++;
                continue;
            }
            else
            {
                // A loop that touches itself may have no ear left: drop the least corner.
                at = Enumerable.Range(0, ring.Count)
                    .MinBy(i => Math.Abs(Turn(ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count])));
            }
            // The next corner slides into the gap and at++ steps over it, which spreads the ears
            // round the ring instead of fanning them from one corner.
            ring.RemoveAt(at++);
            refused = 0;
        }
    }

    [MethodImpl(Hot.Path)]
    private static bool HoldsAny(List<Vector2> points, Vector2 a, Vector2 b, Vector2 c)
    {
        foreach (var point in points)
        {
            // Points on an edge count as inside, but those equal to a corner don't, since bridges
            // put the same point in the ring twice.
            if (Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0 && point != a && point != b && point != c)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Twice the triangle's signed area, positive for a left turn: (0, 0), (1, 0), (0, 1) gives 1.
    /// Doubles keep the sign dependable for nearly straight corners.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static double Turn(Vector2 a, Vector2 b, Vector2 c) =>
        ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);
}
