using System.Runtime.InteropServices;
using Engine;

namespace Korvath.Desktop;

// Keeping what stays still in a camera's picture from one frame to the next.
public sealed partial class GlRenderer
{
    private readonly HashSet<Clears> _clearsReadyWithinClip = [];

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
        if (ReadyLayer(ref _stillLayer, list, screen, viewProjection, takesSeeThrough: true) is not { } layer)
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
        if (ReadyLayer(ref _stackedLayer, list, screen, viewProjection, takesSeeThrough: false) is not { } layer)
            return null;
        // Copies heed the clip as draws do, and a layer painted again in part leaves it on what it painted.
        _state.Open();
        (_cover ??= new GlCover(_gl)).Lay(layer.Frame, layer.Colours, screen.Canvas, _state);
        (screen.HasHardEdges, _isScreenDepthClear) = (true, false);
        return layer;
    }

    /// <summary>
    /// A camera's layer with its still things drawn in, anew if they changed. Null, with the screen bound again, when the camera has
    /// too little that keeps still.
    /// </summary>
    private StillLayer? ReadyLayer(
        ref StillLayer? layer, DrawList list, GlScreen screen, in Matrix4x4 viewProjection, bool takesSeeThrough)
    {
        layer ??= new StillLayer(_gl, screen.Canvas.Width, screen.Canvas.Height, takesSeeThrough);
        if (layer.Prepare(list) is not { } isRedrawn)
        {
            screen.Canvas.Bind();
            return null;
        }
        if (isRedrawn)
            Redraw(layer, list, viewProjection);
        return layer;
    }

    /// <summary>
    /// Draws what the layer holds on a wiped depth; or, when it is drawn anew in part, paints again what it keeps where something
    /// left, and draws what it takes in over the rest.
    /// </summary>
    private void Redraw(StillLayer layer, DrawList list, in Matrix4x4 viewProjection)
    {
        layer.Frame.Bind();
        _state.Open();
        var items = CollectionsMarshal.AsSpan(list.Items);
        if (layer.IsWhollyRedrawn)
        {
            ReadyClearWithinClip(list.Clears, layer.Frame);
            Clear(list, layer.Frame);
            for (var i = 0; i < items.Length; i++)
            {
                if (layer.Holds(i))
                    DrawCounted(list, items[i], viewProjection, layer.Frame);
            }
            return;
        }
        if (layer.Repair is { } repair)
        {
            _state.ClipTo(repair, layer.Frame);
            Clear(list.Clears, list.Background);
            for (var i = 0; i < items.Length; i++)
            {
                ref readonly var item = ref items[i];
                if (layer.Repaints(i))
                    DrawCounted(list, item with { Clip = item.Clip?.Intersect(repair) ?? repair }, viewProjection, layer.Frame);
            }
        }
        for (var i = 0; i < items.Length; i++)
        {
            if (layer.TakesIn(i))
                DrawCounted(list, items[i], viewProjection, layer.Frame);
        }
    }

    /// <summary>
    /// Clears one pixel, within a clip, the first time that a layer is drawn with such a clear. A software renderer clears within a
    /// clip by painting, with code that it builds the first time (8 to 25 ms): built here, in a frame that draws the whole layer
    /// anyway, rather than in the frame that repairs it first.
    /// </summary>
    private void ReadyClearWithinClip(Clears clears, GlFrame frame)
    {
        if (!IsSoftware || !_clearsReadyWithinClip.Add(clears))
            return;
        _state.ClipTo(new Rect(0, 0, 1f / frame.Width, 1f / frame.Height), frame);
        Clear(clears, Color.Black);
        _state.Open();
    }
}
