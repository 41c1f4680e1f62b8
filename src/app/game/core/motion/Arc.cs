namespace Tellimo.Korvath;

/// <summary>A quadratic curve from a start to an end, bent towards a control point.</summary>
internal readonly record struct Arc(Vector3 Start, Vector3 Control, Vector3 End)
{
    /// <summary>Adds the points at even steps of the parameter, from the start up to but without the end.</summary>
    public void Sample(float step, List<Vector3> points)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(step);
        for (var t = 0f; t < 1; t += step)
            points.Add(Start + 2 * t * (Control - Start) + t * t * (Start - 2 * Control + End));
    }
}
