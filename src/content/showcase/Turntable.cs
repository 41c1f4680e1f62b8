/*
 * Turns its owner about the world's vertical axis as the pointer drags: 100 pixels to the right
 * give -60 degrees.
 */
using Engine;

namespace Korvath.Content;

/// <summary>Lets a sideways drag turn a toy round.</summary>
public sealed class Turntable : Component, IDragHandler
{
    private const float DegreesPerPixel = 0.6f;

    public void OnDrag(PointerEvent pointer) => Owner.TurnInWorld(new Vector3(0, -pointer.Delta.X * DegreesPerPixel, 0));

    protected override void OnCreated()
    {
        // The collider is sized from the mesh, so the mesh has to be set before this component is
        // added.
        var bounds = Require<MeshVisual>().Mesh!.Bounds;
        Owner.Add<BoxCollider>(box => (box.Center, box.Size) = (bounds.Center, bounds.Size));
    }
}
