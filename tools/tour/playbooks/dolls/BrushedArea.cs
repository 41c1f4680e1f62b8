using Korvath.Repair.Doll;

namespace Korvath.Tour;

/// <summary>
/// Where a bout of brushing went, and whether the dust that showed there came off, as a child looks to see the dust come off.
/// </summary>
public sealed class BrushedArea
{
    /// <summary>How far round the brush's working end its bristles wipe, in screen pixels.</summary>
    private const float Reach = 18;

    private const int Shrink = 4;

    /// <summary>Dusty fur differs much from clean fur, well beyond the flicker of the dust that the bristles raise.</summary>
    private const int Difference = 60;

    /// <summary>
    /// The share of the brushed pixels that must show dust for the bout to say anything. Much of a swath was clean before, and a
    /// brush that goes over clean fur, or brushes a sliver of dust at the edge of its reach, shows a child little either way.
    /// </summary>
    private const float Share = 0.1f;

    /// <summary>
    /// The share of the dust that showed that must look clean after a bout that wiped it. Where the brush works, two thirds or more
    /// does; where the dust is only drawn as it lay, a few stray pixels match the clean fur by chance.
    /// </summary>
    private const float Gone = 0.25f;

    private readonly List<Vector2> _path = [];
    private readonly List<Rect> _hidden = [];
    private readonly (int Width, byte[] Dusty, byte[] Clean)? _before;

    /// <summary>
    /// Looks at the picture as a bout begins, with the brush in hand at its start, and at the same picture with the doll's fur
    /// clean, as a child knows how it looks under the dust.
    /// </summary>
    public BrushedArea(SceneObject brush, Material fur, Texture clean)
    {
        if (Drawing.Renderer is not null)
        {
            var (width, dusty) = Copy(Picture.Glimpse(Shrink));
            _before = (width, dusty, Copy(Picture.GlimpseWith(Shrink, () => Showing(fur, clean))).Pixels);
        }
        Hide(brush);
        Follow(brush);
    }

    /// <summary>Notes where the brush's working end is now.</summary>
    public void Follow(SceneObject brush) => _path.Add(Sight.AimOf(brush));

    /// <summary>
    /// Whether dust showed where the brush went and little of it looks clean now, leaving out wherever the brush and the dust it raises
    /// were drawn as the bout began and now. False when no picture is drawn.
    /// </summary>
    public bool DustStayed(SceneObject brush)
    {
        if (_before is not var (width, dusty, clean))
            return false;
        Hide(brush);
        var (now, scale) = (Picture.Glimpse(Shrink).Pixels, width / (float)Screen.Width);
        var (brushed, shown, gone) = (0, 0, 0);
        for (var at = 0; at < now.Length; at += 4)
        {
            var pixel = new Vector2(at / 4 % width + .5f, at / 4 / width + .5f) / scale;
            if (!IsBrushed(pixel) || _hidden.Exists(area => area.Contains(pixel)))
                continue;
            var (wasDusty, isDusty) = (Apart(dusty, clean, at), Apart(now, clean, at));
            (brushed, shown, gone) = (brushed + 1, shown + (wasDusty ? 1 : 0), gone + (wasDusty && !isDusty ? 1 : 0));
        }
        return shown >= Math.Max(4, brushed * Share) && gone < shown * Gone;
    }

    private static bool Apart(byte[] one, byte[] other, int at) => Picture.Difference(one, other, at) > Difference;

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

    /// <summary>A copy of a small picture, since the next picture is drawn into the same pixels.</summary>
    private static (int Width, byte[] Pixels) Copy(Texture picture) => (picture.Width, [.. picture.Pixels]);

    /// <summary>Draws the fur with another dust mask, and gives back how to put the one it had back.</summary>
    private static Action Showing(Material fur, Texture mask)
    {
        var dust = fur.GetTexture(DollNames.DustMask);
        fur.Set(DollNames.DustMask, mask);
        return () => fur.Set(DollNames.DustMask, dust);
    }
}
