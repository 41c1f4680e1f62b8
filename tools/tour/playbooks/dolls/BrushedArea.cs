namespace Korvath.Tour;

/// <summary>
/// Where a bout of brushing went, and whether it looks different there afterwards, as a child looks to see the dust come off.
/// </summary>
public sealed class BrushedArea
{
    /// <summary>How far round the brush's working end its bristles wipe, in screen pixels.</summary>
    private const float Reach = 18;

    private const int Shrink = 4;

    /// <summary>Fur that dust came off is much brighter, well above the flicker of the dust that the bristles raise.</summary>
    private const int Difference = 60;

    /// <summary>
    /// The share of the brushed pixels that must change for the bout to count. Much of a swath was clean before, and a brush
    /// that wipes off nothing to be seen changes almost none.
    /// </summary>
    private const float Share = 0.01f;

    private readonly List<Vector2> _path = [];
    private readonly List<Rect> _hidden = [];
    private readonly (int Width, int Height, byte[] Pixels)? _before;

    /// <summary>Looks at the picture as a bout begins, with the brush in hand at its start.</summary>
    public BrushedArea(SceneObject brush)
    {
        _before = Drawing.Renderer is null ? null : Glimpse();
        Hide(brush);
        Follow(brush);
    }

    /// <summary>Notes where the brush's working end is now.</summary>
    public void Follow(SceneObject brush) => _path.Add(Sight.AimOf(brush));

    /// <summary>
    /// Whether enough of where the brush went looks different now, leaving out wherever the brush and the dust it raises were drawn
    /// as the bout began and now. True when no picture is drawn.
    /// </summary>
    public bool Changed(SceneObject brush)
    {
        if (_before is not var (width, height, before) || before is null)
            return true;
        Hide(brush);
        var (now, scale) = (Glimpse().Pixels, width / (float)Screen.Width);
        var (brushed, changed) = (0, 0);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var pixel = new Vector2(x + .5f, y + .5f) / scale;
                if (!IsBrushed(pixel) || _hidden.Exists(area => area.Contains(pixel)))
                    continue;
                var at = (y * width + x) * 4;
                var difference = Math.Abs(before[at] - now[at]) + Math.Abs(before[at + 1] - now[at + 1])
                    + Math.Abs(before[at + 2] - now[at + 2]);
                (brushed, changed) = (brushed + 1, changed + (difference > Difference ? 1 : 0));
            }
        }
        return brushed == 0 || changed >= Math.Max(4, brushed * Share);
    }

    private void Hide(SceneObject brush)
    {
        if (Sight.Drawn(brush) is { } drawn)
            _hidden.Add(drawn);
    }

    private bool IsBrushed(Vector2 pixel)
    {
        for (var i = 1; i < _path.Count; i++)
        {
            var (from, to) = (_path[i - 1], _path[i]);
            var along = to - from;
            var t = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(pixel - from, along) / along.LengthSquared(), 0, 1);
            if (Vector2.Distance(pixel, from + along * t) <= Reach)
                return true;
        }
        return false;
    }

    /// <summary>A small copy of the picture, since the next picture is drawn into the same pixels.</summary>
    private static (int Width, int Height, byte[] Pixels) Glimpse()
    {
        var picture = Picture.Glimpse(Shrink);
        return (picture.Width, picture.Height, [.. picture.Pixels]);
    }
}
