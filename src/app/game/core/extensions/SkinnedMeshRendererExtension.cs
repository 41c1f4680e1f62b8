/*
 * Sets a shape's weight by handing its name straight on, but reads one by first turning the name
 * into an index.
 */
using Engine;

namespace Tellimo.Korvath;

/// <summary>Blend shapes by name.</summary>
public static class SkinnedMeshRendererExtension
{
    public static void SetBlendShapeWeight(this MeshVisual visual, [LookedUp] string shapeName, float weight) =>
        visual.SetShapeWeight(shapeName, weight);

    public static float GetBlendShapeWeight(this MeshVisual visual, [LookedUp] string shapeName) =>
        visual.GetShapeWeight(visual.IndexOfShape(shapeName));
}
