using System.Runtime.InteropServices;
using Engine;

namespace Korvath.Desktop;

// Keeping what stays still in a camera's picture from one frame to the next.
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
        if (ReadyLayer(ref _stillLayer, list, screen, viewProjection) is not { } layer)
            return null;
        _state.Open();
        layer.Frame.CopyInto(screen.Canvas);
        screen.Canvas.Bind();
        (screen.HasHardEdges, _isScreenDepthClear) = (true, false);
        return layer;
    }

    /// <summary>
    /// Lays the still things of the first camera stacked over others that wipes the depth of the whole screen over what those
    /// drew, drawing them anew if need be: a toy drawn by a camera of its own over the room. Null when the camera has too little
    /// that keeps still.
    /// </summary>
    /// <remarks>Only one such camera is served: a layer holds about 7 MB at 1280 x 720.</remarks>
    private StillLayer? LayStackedStillLayer(DrawList list, GlScreen screen, in Matrix4x4 viewProjection)
    {
        var isWholeScreen = list is { Clears: Clears.Depth, Clip: null, IsOverlay: false, Items.Count: > 0 };
        if (!KeepsStillThings || Multisamples || _isStackedLayerTaken || !isWholeScreen)
            return null;
        _isStackedLayerTaken = true;
        if (ReadyLayer(ref _stackedLayer, list, screen, viewProjection) is not { } layer)
            return null;
        (_cover ??= new GlCover(_gl)).Lay(layer.Frame, layer.Colours, screen.Canvas, _state);
        (screen.HasHardEdges, _isScreenDepthClear) = (true, false);
        return layer;
    }

    /// <summary>
    /// A camera's layer with its still things drawn in, anew if they changed. Null, with the screen bound again, when the camera has
    /// too little that keeps still.
    /// </summary>
    private StillLayer? ReadyLayer(ref StillLayer? layer, DrawList list, GlScreen screen, in Matrix4x4 viewProjection)
    {
        layer ??= new StillLayer(_gl, screen.Canvas.Width, screen.Canvas.Height);
        if (layer.Prepare(list) is not { } isRedrawn)
        {
            screen.Canvas.Bind();
            return null;
        }
        if (isRedrawn)
            Redraw(layer, list, viewProjection);
        return layer;
    }

    /// <summary>Draws what the layer holds on a wiped depth.</summary>
    private void Redraw(StillLayer layer, DrawList list, in Matrix4x4 viewProjection)
    {
        layer.Frame.Bind();
        _state.Open();
        Clear(list, layer.Frame);
        var items = CollectionsMarshal.AsSpan(list.Items);
        for (var i = 0; i < items.Length; i++)
        {
            if (layer.Holds(i))
                DrawCounted(list, items[i], viewProjection, layer.Frame);
        }
    }
}
