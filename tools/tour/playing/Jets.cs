namespace Korvath.Tour;

/// <summary>
/// Where a spraying tool's jet lands, as it is drawn. A child aims the water or the mist at the dirt, not the nozzle it comes from.
/// </summary>
public static class Jets
{
    /// <summary>The share of the jet's drops that fly no further than where it is taken to land; the rest are strays.</summary>
    private const float Landing = 0.95f;

    /// <summary>The pixel where the tool's jet ends now, or null while none of it is drawn or the tool throws none.</summary>
    public static Vector2? LandingOf(SceneObject tool)
    {
        if (tool.GetAllInTree<ParticleEmitter>().FirstOrDefault(drops => IsDrawn(drops) && Splashes(drops)) is not { } jet)
            return null;
        // The jet's own drops, not the splash or bubbles that fly about where it lands.
        var (from, way) = (jet.Owner.Position, jet.Owner.Forward);
        var reaches = jet.WorldPositions.Select(drop => Vector3.Dot(drop - from, way)).Order().ToList();
        return reaches.Count == 0
            ? null
            : Sight.PixelOf(from + way * reaches[(int)((reaches.Count - 1) * Landing)], Sight.ViewerOf(tool));
    }

    /// <summary>
    /// Whether an effect is a jet that lands: it splashes where it ends, as water bursts into drops and the stain cleaner into bubbles.
    /// The dryer's air only blows on past, and the dryer is seen to work where its end is.
    /// </summary>
    private static bool Splashes(ParticleEmitter drops) => drops.Owner.Children.Any(child => child.Get<ParticleEmitter>() is not null);

    private static bool IsDrawn(ParticleEmitter drops) => drops.IsRunning && drops.Count > 0 && Drawing.LeftOut?.Invoke(drops) != true;
}
