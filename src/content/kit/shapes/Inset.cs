namespace Korvath.Content;

/// <summary>Moves a loop's edges inwards. Edges that would turn back on themselves, as in a tight corner, shrink to a point.</summary>
internal static class Inset
{
    /// <summary>Where each point of the loop ends up.</summary>
    public static Vector2[] Of(Vector2[] loop, float distance)
    {
        if (distance == 0)
            return loop;
        List<int> edges = [.. Enumerable.Range(0, loop.Length)];
        while (true)
        {
            Vector2[] corners = [.. edges.Select((edge, i) => Meeting(loop, edges[(i + edges.Count - 1) % edges.Count], edge, distance))];
            float Length(int i) => Vector2.Dot(corners[(i + 1) % edges.Count] - corners[i], Direction(loop, edges[i]));

            // The edge that was shortest is the first to go.
            var reversed = Enumerable.Range(0, edges.Count).Where(i => Length(i) < 0).ToList();
            if (reversed.Count == 0 || edges.Count == 3)
                return [.. loop.Select((_, point) => corners[Math.Max(edges.FindIndex(edge => edge >= point), 0)])];
            edges.RemoveAt(reversed.MinBy(i => Length(i) / Vector2.Distance(loop[edges[i]], loop[(edges[i] + 1) % loop.Length])));
        }
    }

    /// <summary>The distance, halved as often as it takes for no moved edge to cross another where the figure is narrow.</summary>
    public static float Safe(IReadOnlyList<Vector2[]> loops, float distance)
    {
        for (var halvings = 0; halvings < 6; halvings++, distance /= 2)
        {
            Vector2[][] moved = [.. loops.Select(loop => Of(loop, distance))];
            var edges = moved.SelectMany(loop => loop.Select((point, i) => (From: point, To: loop[(i + 1) % loop.Length])));
            if (!edges.Any(edge => moved.Concat(loops).Any(loop => Triangulator.Crosses(loop, edge.From, edge.To))))
                break;
        }
        return distance;
    }

    private static Vector2 Direction(Vector2[] loop, int edge) => Vector2.Normalize(loop[(edge + 1) % loop.Length] - loop[edge]);

    private static Vector2 Meeting(Vector2[] loop, int before, int after, float distance)
    {
        Vector2 first = Direction(loop, before), second = Direction(loop, after);
        var end = loop[(before + 1) % loop.Length] + new Vector2(-first.Y, first.X) * distance;
        var start = loop[after] + new Vector2(-second.Y, second.X) * distance;
        var turn = Points.Cross(first, second);
        if (MathF.Abs(turn) < 0.05f)
            return (end + start) / 2;

        // A sharp notch would otherwise cut far into the figure.
        var along = Points.Cross(start - end, second) / turn;
        return along > 2 * distance ? (end + start) / 2 + (first - second) * distance : end + first * along;
    }
}
