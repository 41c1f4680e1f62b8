/*
 * Works out what a UI object inherits, one tree level at a time: begin with None above the root
 * and call Entering on each node with its parent's context. Entering changes a copy, so siblings
 * can start from the same value.
 */
namespace Engine;

/// <summary>What an object inherits from the canvases, groups and clips above it. Clips are in screen pixels.</summary>
internal record struct UiContext(UiCanvas? Canvas, int SortOrder, float Alpha, bool TakesPointer, Rect? Clip, Rect? MeshClip)
{
    public static UiContext None => new(null, 0, 1, true, null, null);

    public readonly UiContext Entering(SceneObject node)
    {
        var inner = this;
        foreach (var component in node.ComponentList)
        {
            switch (component)
            {
                // The outermost canvas stays Canvas, while the nearest sets SortOrder, even if it
                // is disabled.
                case UiCanvas canvas:
                    (inner.Canvas, inner.SortOrder) = (Canvas ?? canvas, canvas.SortOrder);
                    break;
                case UiGroup { Enabled: true } group:
                    (inner.Alpha, inner.TakesPointer) = (Alpha * group.Alpha, TakesPointer && group.TakesPointer);
                    break;
                case UiClip { Enabled: true } clip when node.Get<UiRect>() is { } rect:
                    var area = rect.ScreenArea;
                    inner.Clip = Clip?.Intersect(area) ?? area;
                    // A clip that spares meshes still passes on the MeshClip from above.
                    inner.MeshClip = clip.ClipsMeshes ? MeshClip?.Intersect(area) ?? area : MeshClip;
                    break;
            }
        }
        return inner;
    }
}
