/*
 * Lists the enabled visuals of the scene trees with their bounds and UI context, then finds which
 * of them cameras see. Take rebuilds the list, NoteSeenBy stamps the visuals that one camera's
 * frustum touches, and AnnounceNewlySeen runs the Seen hook for those that had been out of sight.
 * NoteSeenBy reads bounds as Take stored them, so Take has to come first.
 */
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Every visual that is showing, in tree order, with what it inherits from the UI above it.</summary>
internal sealed class VisualCensus
{
    private readonly List<Entry> _entries = [];
    private readonly List<Visual> _newlySeen = [];

    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(_entries);

    public void Take()
    {
        UiCanvas.PlaceAll();
        _entries.Clear();
        foreach (var root in Scenes.RootList)
            Visit(root, UiContext.None);
    }

    public void NoteSeenBy(Camera camera)
    {
        var frustum = new Frustum(camera.View * camera.Projection);
        foreach (ref readonly var entry in Entries)
        {
            if (entry.Visual.SeenInFrame == Clock.Frame || !entry.IsFor(camera) || !frustum.Touches(entry.Bounds))
                continue;
            // Asked before the stamp below, which would make IsSeen true. In frame 10 a visual
            // stamped 8 is queued, one stamped 9 is not.
            if (!entry.Visual.IsSeen)
                _newlySeen.Add(entry.Visual);
            entry.Visual.SeenInFrame = Clock.Frame;
        }
    }

    public void AnnounceNewlySeen()
    {
        foreach (var visual in _newlySeen)
            visual.Owner.RunHook(Hook.Seen);
        _newlySeen.Clear();
    }

    private void Visit(SceneObject node, UiContext ui)
    {
        // Ends the walk here, so the children of such a node are left out too.
        if (!node.IsLive)
            return;
        ui = ui.Entering(node);
        foreach (var component in node.ComponentList)
        {
            if (component is Visual { Enabled: true } visual)
                _entries.Add(new Entry(visual, visual.Bounds, ui));
        }
        foreach (var child in node.ChildList)
            Visit(child, ui);
    }

    public readonly record struct Entry(Visual Visual, Bounds Bounds, UiContext Ui)
    {
        /// <summary>Whether a camera, or the overlay for null, shows this visual.</summary>
        public bool IsFor(Camera? camera)
        {
            // A canvas decides for its graphics, and for other visuals only when it is an overlay.
            if (Ui.Canvas is { } canvas && (Visual is UiGraphic || canvas.Place == CanvasPlace.Overlay))
                return canvas.IsShownBy(camera, Visual.Owner);
            return camera is not null && Visual is not UiGraphic && Layers.Holds(camera.Mask, Visual.Owner.Layer);
        }
    }
}
