using System.Runtime.InteropServices;
using Engine;
using Silk.NET.OpenGL;
using Shader = Engine.Shader;
using Texture = Engine.Texture;

namespace Korvath.Desktop;

/// <summary>
/// The solid things that kept still in a camera's picture, drawn once and copied into each frame after, so that a software
/// renderer sets up and paints only what moves. Whatever moves, changes or is see-through is drawn over the copy as before.
/// </summary>
/// <remarks>
/// Solid things that test and write depth come out the same in any order, so those in the layer may be drawn before the rest.
/// Nothing that a later draw must cover or blend with goes in: not a mesh drawn in the same place by another material that moves,
/// and of what lies after a see-through thing in the list, only what keeps still where nothing drawn before it moves, as the
/// shadows and panes of glass over a still room, where drawing it before what moves changes no pixel. A layer that is laid over
/// other cameras' pictures by its depth (<see cref="GlCover"/>) takes no see-through thing.
/// </remarks>
internal sealed partial class StillLayer : IDisposable
{
    // Something that stops for a moment is not worth drawing the layer anew.
    private const int FramesToKeepStill = 4;

    // With nothing held, as in a scene's first frames or once the camera stops, most of the picture is at rest: take it in sooner.
    private const int FramesToStartStill = 2;

    // Copying the layer in costs about as much as setting up and painting this many triangles.
    private const int LeastTriangles = 6000;

    // Where more than this share of the picture must be painted again, all of it is.
    private const float LargestRepair = 0.5f;

    // A see-through thing that something moved near stays out of the layer for two seconds after.
    private const int FramesClearOfMoving = 120;

    private static readonly Rect Whole = new(0, 0, 1, 1);

    private readonly GL _gl;
    private readonly (int Width, int Height) _size;
    private readonly HashSet<(Mesh, Matrix4x4)> _moving = [];
    private readonly Dictionary<DrawItem, Held> _held = [];
    private readonly List<Part> _parts = [];
    private readonly HashSet<DrawItem> _added = [];
    private readonly List<DrawItem> _leaving = [];
    private readonly HashSet<DrawItem> _standing = [];
    private readonly List<bool> _repeats = [];
    private readonly Dictionary<Shader, bool> _isAnimated = [];
    private readonly List<Rect?> _shares = [];
    private readonly List<(Rect Share, bool IsStill)> _unheld = [];
    private readonly HashSet<DrawItem> _drawnTwice = [];
    private readonly Dictionary<DrawItem, long> _movedNear = [];
    private readonly bool _takesSeeThrough;
    private Dictionary<DrawItem, Seen> _seen = [];
    private Dictionary<DrawItem, Seen> _seenBefore = [];
    private (Matrix4x4, Matrix4x4, Vector3, Vector3, Color)? _view;
    private int _framesToBeStill;
    private bool _isSeeThroughWaiting;
    private long _framesWatched;
    private (GlFrame Frame, uint Texture)? _picture;

    /// <summary>Takes the graphics card's memory for its picture only once it has something to hold.</summary>
    /// <param name="takesSeeThrough">Whether what is see-through, or lies after something that is, may go in where it keeps still.</param>
    public StillLayer(GL gl, int width, int height, bool takesSeeThrough) =>
        (_gl, _size, _takesSeeThrough) = (gl, (width, height), takesSeeThrough);

    /// <summary>Where the layer is drawn.</summary>
    public GlFrame Frame => Picture.Frame;

    /// <summary>The texture that holds the layer's colours.</summary>
    public uint Colours => Picture.Texture;

    private (GlFrame Frame, uint Texture) Picture => _picture ??= Allocate();

    /// <summary>Whether the layer stands in for the item at this place in the list it was last given.</summary>
    public bool Holds(int index) => _parts[index] != Part.None;

    /// <summary>When the layer must be drawn anew, whether all of it is, rather than <see cref="Repair"/> and what it takes in.</summary>
    public bool IsWhollyRedrawn { get; private set; }

    /// <summary>
    /// When the layer is drawn anew but not wholly, the part of it where something it held has left and the rest must be painted
    /// again, from (0, 0) at its bottom left to (1, 1); null when nothing left.
    /// </summary>
    public Rect? Repair { get; private set; }

    /// <summary>Whether the item at this place in the list is kept, and was drawn where the layer is painted again.</summary>
    public bool Repaints(int index) => _parts[index] == Part.Repainted;

    /// <summary>Whether the item at this place in the list is taken in now, to be drawn into the layer over what it held.</summary>
    public bool TakesIn(int index) => _parts[index] == Part.TakenIn;

    /// <summary>Compares a list with those of the frames before.</summary>
    /// <returns>
    /// Null when the layer is of no use for the list; true when it must be drawn anew, in whole or in part, false when it stands as
    /// it is.
    /// </returns>
    public bool? Prepare(DrawList list)
    {
        (_seen, _seenBefore) = (_seenBefore, _seen);
        _seen.Clear();
        var view = (list.View, list.Projection, list.Eye, list.Forward, list.Background);
        if (_view != view)
        {
            _view = view;
            _seenBefore.Clear();
            _held.Clear();
            _movedNear.Clear();
        }

        _framesToBeStill = _held.Count == 0 ? FramesToStartStill : FramesToKeepStill;
        var items = CollectionsMarshal.AsSpan(list.Items);
        var end = Watch(items);
        var viewProjection = list.View * list.Projection;
        _standing.Clear();
        _shares.Clear();
        _unheld.Clear();
        var (isStale, heldCount, stillTriangles, unheldTriangles) = (false, 0, 0, 0);
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var isStill = i < end ? IsStill(item) : StandsAfterSeeThrough(i, item, viewProjection);
            if (!isStill || !_held.ContainsKey(item))
                _unheld.Add((ShareOf(i, item, viewProjection), isStill));
            if (isStill)
            {
                stillTriangles += item.TriangleCount;
                _standing.Add(item);
            }
            if (!_held.TryGetValue(item, out var held))
                unheldTriangles += isStill ? item.TriangleCount : 0;
            else if (!_repeats[i])
            {
                heldCount++;
                isStale |= !isStill || held.Print != _seen[item].Print;
            }
        }

        // Bring in what has come to rest since, once there is enough of it to be worth the while.
        var isRedrawn = isStale || heldCount < _held.Count || unheldTriangles >= LeastTriangles || _isSeeThroughWaiting;
        _added.Clear();
        Repair = null;
        if (isRedrawn)
            Refresh(items, stillTriangles, viewProjection);
        // A thing drawn again after something see-through is drawn there again over the layer, as it was before the layer took
        // see-through things.
        _parts.Clear();
        for (var i = 0; i < items.Length; i++)
        {
            var isAgain = i >= end && _drawnTwice.Contains(items[i]);
            _parts.Add(!isAgain && _held.TryGetValue(items[i], out var held) ? PartOf(items[i], held) : Part.None);
        }
        return _held.Count == 0 ? null : isRedrawn;
    }

    /// <summary>Forgets every item, so that none of a scene's meshes stay reachable from here.</summary>
    public void Forget()
    {
        _view = null;
        _seen.Clear();
        _seenBefore.Clear();
        _held.Clear();
        _moving.Clear();
        _added.Clear();
        _leaving.Clear();
        _standing.Clear();
        _movedNear.Clear();
    }

    public void Dispose()
    {
        if (_picture is not { } picture)
            return;
        picture.Frame.Dispose();
        _gl.DeleteTexture(picture.Texture);
    }

    private (GlFrame, uint) Allocate()
    {
        var texture = GlTexture.Allocate(_gl, _size.Width, _size.Height);

        // Read pixel by pixel when laid over others (GlCover), which needs a texture complete without smaller copies.
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        return (GlFrame.Into(_gl, texture, _size.Width, _size.Height), texture);
    }

    /// <summary>
    /// Takes in all that keeps still, if that is worth a layer: over what the layer holds, when what left it lies within a small
    /// part of the picture, or else into a layer drawn anew.
    /// </summary>
    private void Refresh(ReadOnlySpan<DrawItem> items, int stillTriangles, in Matrix4x4 viewProjection)
    {
        IsWhollyRedrawn = true;
        if (stillTriangles < LeastTriangles || _held.Count == 0 || RepairOf() is not { } repair)
            _held.Clear();
        else
        {
            (IsWhollyRedrawn, Repair) = (false, repair is { Width: > 0, Height: > 0 } ? repair : null);
            foreach (var item in _leaving)
                _held.Remove(item);
        }
        if (stillTriangles < LeastTriangles)
            return;
        TakeIn(items, viewProjection);
        if (IsWhollyRedrawn || !IsAnyAddedUnder(items))
            return;
        (IsWhollyRedrawn, Repair) = (true, null);
        _held.Clear();
        _added.Clear();
        TakeIn(items, viewProjection);
    }

    private void TakeIn(ReadOnlySpan<DrawItem> items, in Matrix4x4 viewProjection)
    {
        foreach (var item in items)
        {
            if (!_standing.Contains(item) || _held.ContainsKey(item))
                continue;
            _held[item] = new(_seen[item].Print, ScreenShare.Of(item, viewProjection, _size));
            if (!IsWhollyRedrawn)
                _added.Add(item);
        }
    }

    /// <summary>
    /// Whether something taken in over what the layer holds would be drawn over a kept thing that comes after it in the list and
    /// that one of the two blends with: then the layer is drawn anew whole, in order.
    /// </summary>
    private bool IsAnyAddedUnder(ReadOnlySpan<DrawItem> items)
    {
        for (var i = 0; i < items.Length; i++)
        {
            if (!_added.Contains(items[i]))
                continue;
            if (_held[items[i]].Share is not { } share)
                return true;
            var isSolid = IsSolid(items[i].Material);
            for (var later = i + 1; later < items.Length; later++)
            {
                var item = items[later];
                if (_added.Contains(item) || !_held.TryGetValue(item, out var held) || (isSolid && IsSolid(item.Material)))
                    continue;
                if (held.Share is not { } other || ScreenShare.Touch(share, other))
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Where what the layer holds has moved, changed or gone, as it was drawn: a rectangle with no area when nothing has. Null when
    /// that is too much of the picture to paint again in part, or cannot be told.
    /// </summary>
    private Rect? RepairOf()
    {
        _leaving.Clear();
        var repair = default(Rect);
        foreach (var (item, held) in _held)
        {
            if (_standing.Contains(item) && _seen[item].Print == held.Print)
                continue;
            _leaving.Add(item);
            if (held.Share is not { } share)
                return null;
            repair = ScreenShare.Union(repair, share);
        }
        return repair.Width * repair.Height > LargestRepair ? null : repair;
    }

    private Part PartOf(in DrawItem item, Held held)
    {
        if (_added.Contains(item))
            return Part.TakenIn;
        var isRepainted = Repair is { } repair && (held.Share is not { } share || ScreenShare.Touch(share, repair));
        return isRepainted ? Part.Repainted : Part.Kept;
    }

    /// <summary>
    /// An item that the layer holds: all that its picture depended on, and where it was drawn, as in <see cref="ScreenShare"/>, which
    /// its mesh may no longer tell once it is reshaped.
    /// </summary>
    private readonly record struct Held(int Print, Rect? Share);

    /// <summary>What the layer does with an item of the list it was last given.</summary>
    private enum Part
    {
        None,
        Kept,
        Repainted,
        TakenIn,
    }
}
