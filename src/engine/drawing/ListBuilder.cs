namespace Engine;

/// <summary>
/// Fills a draw list for one camera: solid things from near to far, blended ones last, then see-through things from far to near.
/// </summary>
internal sealed class ListBuilder
{
    private const int LastSolidQueue = 2500;
    private const float OverlayDepth = 5000;

    // Projecting a mesh's every vertex costs a small part of drawing it.
    private const int FewestVerticesWorthProjecting = 300;

    private readonly DrawList _list = new();
    private readonly List<Rank> _ranks = [];
    private readonly List<DrawItem> _unsorted = [];
    private List<Circle>? _covers;
    private Matrix4x4 _viewProjection;

    /// <param name="covers">Parts of the screen that cameras drawn later paint over: what lies wholly within one is left out.</param>
    public DrawList Build(Camera camera, VisualCensus census, List<Circle>? covers = null)
    {
        _covers = covers?.Count > 0 ? covers : null;
        (_list.Target, _list.Clears, _list.Background, _list.IsOverlay) = (camera.Target, camera.Clears, camera.Background, false);
        (_list.View, _list.Projection) = (camera.View, camera.Projection);
        (_list.Eye, _list.Forward, _list.Clip) = (camera.Owner.Position, camera.Owner.Forward, camera.Clip);
        return Fill(census, camera);
    }

    public DrawList BuildOverlay(VisualCensus census)
    {
        (_list.Target, _list.Clears, _list.IsOverlay, _covers) = (null, Clears.Depth, true, null);
        (_list.View, _list.Projection) = (Matrix4x4.Identity, Projections.Flat(Screen.Area, -OverlayDepth, OverlayDepth));
        (_list.Eye, _list.Forward, _list.Clip) = (Screen.Area.Center.WithZ(-OverlayDepth), Vector3.UnitZ, null);
        return Fill(census, null);
    }

    private DrawList Fill(VisualCensus census, Camera? camera)
    {
        _list.Items.Clear();
        _viewProjection = _list.View * _list.Projection;
        var frustum = new Frustum(_viewProjection);
        foreach (ref readonly var entry in census.Entries)
        {
            if (entry.IsFor(camera) && frustum.Touches(entry.Bounds) && Drawing.LeftOut?.Invoke(entry.Visual) != true)
                Add(entry);
        }
        _list.Items.Clear();
        _ranks.Sort(static (a, b) => a.CompareTo(b));
        foreach (var rank in _ranks)
            _list.Items.Add(_unsorted[rank.Index]);
        _ranks.Clear();
        _unsorted.Clear();
        return _list;
    }

    private void Add(in VisualCensus.Entry entry)
    {
        var (visual, ui) = (entry.Visual, entry.Ui);
        var first = _list.Items.Count;
        visual.Draw(_list);

        // All graphics of a canvas count as equally far, which leaves them in tree order.
        var canvas = visual is UiGraphic ? ui.Canvas : null;
        var depth = Vector3.Dot((canvas?.Owner.Position ?? entry.Bounds.Center) - _list.Eye, _list.Forward);
        for (var i = first; i < _list.Items.Count; i++)
        {
            var item = _list.Items[i];
            if (canvas is not null)
                item.Tint = item.Tint.WithAlpha(item.Tint.A * ui.Alpha);
            if ((item.Material.Blend == Blend.Alpha && item.Tint.A <= 0) || IsCovered(item))
                continue;
            if ((canvas is null ? ui.MeshClip : ui.Clip) is { } clip)
                item.Clip = Rect.Between(clip.Min / Screen.Size, clip.Max / Screen.Size);
            if (_list.Clip is { } cameraClip)
                item.Clip = item.Clip?.Intersect(cameraClip) ?? cameraClip;
            var queue = item.Material.Queue;
            _ranks.Add(queue <= LastSolidQueue
                ? new Rank(int.MinValue, queue, item.Material.Blend == Blend.None ? 0 : 1, depth, _unsorted.Count)
                : new Rank(visual.SortOrder + (canvas is null ? 0 : ui.SortOrder), queue, 0, -depth, _unsorted.Count));
            _unsorted.Add(item);
        }
    }

    /// <summary>Whether all that an item could draw lies within a part of the screen that a later camera paints over.</summary>
    /// <remarks>
    /// What a mesh draws lies within the outline of its corners on the screen, and so within a circle that holds them all: first
    /// those of its box, then, for a big mesh whose box reaches out, its vertices. A corner behind the eye could project anywhere.
    /// </remarks>
    private bool IsCovered(in DrawItem item)
    {
        if (_covers is null)
            return false;
        var (mesh, toClip, box) = (item.Mesh, item.World * _viewProjection, item.Mesh.Bounds);
        Span<Vector2> corners = stackalloc Vector2[8];
        for (var i = 0; i < corners.Length; i++)
        {
            if (PixelOf(box.Corner(i), toClip) is not { } pixel)
                return false;
            corners[i] = pixel;
        }
        foreach (var cover in _covers)
        {
            if (Holds(cover, corners) || (mesh.VertexCount >= FewestVerticesWorthProjecting && Holds(cover, mesh, toClip)))
                return true;
        }
        return false;
    }

    private static bool Holds(Circle cover, ReadOnlySpan<Vector2> pixels)
    {
        foreach (var pixel in pixels)
        {
            if (!cover.Contains(pixel))
                return false;
        }
        return true;
    }

    /// <summary>Whether every vertex of the mesh lies within.</summary>
    private static bool Holds(Circle cover, Mesh mesh, in Matrix4x4 toClip)
    {
        foreach (var position in mesh.Positions.AsSpan(0, mesh.VertexCount))
        {
            if (PixelOf(position, toClip) is not { } pixel || !cover.Contains(pixel))
                return false;
        }
        return true;
    }

    /// <summary>Where a point of a mesh is drawn on the screen, or null if it lies behind the eye.</summary>
    private static Vector2? PixelOf(Vector3 point, in Matrix4x4 toClip)
    {
        var seen = Vector4.Transform(new Vector4(point, 1), toClip);
        return seen.W <= 0 ? null : (new Vector2(seen.X, seen.Y) / seen.W + Vector2.One) / 2 * Screen.Size;
    }

    /// <param name="Blended">Among solid things, those that blend come after the rest, so that what lies behind them is there.</param>
    private readonly record struct Rank(int Order, int Queue, int Blended, float Depth, int Index)
    {
        public int CompareTo(Rank other) =>
            (Order, Queue, Blended, Depth, Index).CompareTo((other.Order, other.Queue, other.Blended, other.Depth, other.Index));
    }
}
