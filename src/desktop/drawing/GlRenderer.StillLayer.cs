using System.Runtime.InteropServices;
using Engine;

namespace Korvath.Desktop;

// Keeping what stays still in the first camera's picture from one frame to the next.
public sealed partial class GlRenderer
{
    /// <summary>
    /// Puts the still things of the first camera that wipes the whole screen into its picture, drawing them anew if need be.
    /// Null when the camera has too little that keeps still.
    /// </summary>
    private StillLayer? CopyStillLayer(DrawList list, GlScreen screen, in Matrix4x4 viewProjection)
    {
        var isWholeScreen = list is { Clears: Clears.Everything, Clip: null, IsOverlay: false };
        if (!KeepsStillThings || Multisamples || _isStillLayerTaken || !isWholeScreen)
            return null;
        _isStillLayerTaken = true;
        var layer = _stillLayer ??= new StillLayer(_gl, screen.Canvas.Width, screen.Canvas.Height);
        if (layer.Prepare(list) is not { } isRedrawn)
        {
            screen.Canvas.Bind();
            return null;
        }
        if (isRedrawn)
        {
            layer.Frame.Bind();
            Clear(list, layer.Frame);
            var items = CollectionsMarshal.AsSpan(list.Items);
            for (var i = 0; i < items.Length; i++)
            {
                if (!layer.Holds(i))
                    continue;
                DrawCounted(list, items[i], viewProjection, layer.Frame);
            }
        }
        _state.Open();
        layer.Frame.CopyInto(screen.Canvas);
        screen.Canvas.Bind();
        (screen.HasHardEdges, _isScreenDepthClear) = (true, false);
        return layer;
    }
}
