using Engine;

namespace Korvath.Desktop;

// Watching which solid items keep still: how long each has stood as it is, and all that its picture depends on.
internal sealed partial class StillLayer
{
    /// <summary>Counts how long each solid item has stood as it is, and returns where the first see-through one lies.</summary>
    private int Watch(ReadOnlySpan<DrawItem> items)
    {
        var end = items.Length;
        _moving.Clear();
        _repeats.Clear();
        _drawnTwice.Clear();
        _isSeeThroughWaiting = false;
        _framesWatched++;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            var isSolid = IsSolid(item.Material);
            var isWatched = isSolid || _takesSeeThrough;
            _repeats.Add(isWatched && _seen.ContainsKey(item));
            if (!isSolid)
                end = Math.Min(end, i);
            if (_repeats[i])
                _drawnTwice.Add(item);
            if (!isWatched || _repeats[i])
                continue;
            var print = PrintOf(item);
            var frames = _seenBefore.TryGetValue(item, out var seen) && seen.Print == print ? seen.Frames + 1 : 1;
            // What the layer holds has shown that it keeps still, however soon it was taken in.
            if (frames > 1 && _held.ContainsKey(item))
                frames = Math.Max(frames, FramesToKeepStill);
            _seen[item] = new(print, frames);
            if (frames < _framesToBeStill || IsAnimated(item.Material.Shader))
                _moving.Add((item.Mesh, item.World));
        }
        return end;
    }

    private bool IsStill(in DrawItem item) => _seen[item].Frames >= _framesToBeStill && !_moving.Contains((item.Mesh, item.World));

    /// <summary>
    /// Whether an item that lies after something see-through keeps still where nothing drawn before it is drawn over the layer:
    /// then it may be drawn before all that, into the layer. What is still but not yet held there keeps it out for now, and has
    /// the layer take in what it can. What moved near it keeps it out for a while after, since what moves near a thing once tends
    /// to move near it again, and each time that it left the layer, the layer would be painted again where it lay.
    /// </summary>
    private bool StandsAfterSeeThrough(int index, in DrawItem item, in Matrix4x4 viewProjection)
    {
        if (!_takesSeeThrough || !_seen.ContainsKey(item) || _drawnTwice.Contains(item) || !IsStill(item))
            return false;
        var (share, isKeptOutByStill) = (ShareOf(index, item, viewProjection), false);
        foreach (var (unheld, isStill) in _unheld)
        {
            if (!ScreenShare.Touch(share, unheld))
                continue;
            if (!isStill)
            {
                _movedNear[item] = _framesWatched;
                return false;
            }
            isKeptOutByStill = true;
        }
        if (_movedNear.TryGetValue(item, out var at) && _framesWatched - at < FramesClearOfMoving)
            return false;
        _isSeeThroughWaiting |= isKeptOutByStill || !_held.ContainsKey(item);
        return !isKeptOutByStill;
    }

    /// <summary>Where the item at this place in the list is drawn, as in <see cref="ScreenShare"/>, worked out once a frame.</summary>
    private Rect ShareOf(int index, in DrawItem item, in Matrix4x4 viewProjection)
    {
        while (_shares.Count <= index)
            _shares.Add(null);
        return _shares[index] ??= ScreenShare.Of(item, viewProjection, _size) ?? Whole;
    }

    private static bool IsSolid(Material material) => material is { Blend: Blend.None, TestsDepth: true, WritesDepth: true };

    private bool IsAnimated(Shader shader)
    {
        if (!_isAnimated.TryGetValue(shader, out var isAnimated))
            _isAnimated[shader] = isAnimated = shader.Fragment.Contains("uTime", StringComparison.Ordinal);
        return isAnimated;
    }

    /// <summary>All that the picture of an item depends on beyond the item itself: what its mesh, material and textures hold.</summary>
    private static int PrintOf(in DrawItem item)
    {
        var print = default(HashCode);
        print.Add((item.Mesh.Version, item.Mesh.Filled));
        Add(ref print, item.Texture);
        var material = item.Material;
        print.Add(material.Shader);
        print.Add(material.Culls);
        foreach (var (name, value) in material.Values)
        {
            print.Add(name);
            print.Add(value);
        }
        foreach (var (name, texture) in material.Textures)
        {
            print.Add(name);
            Add(ref print, texture);
        }
        return print.ToHashCode();

        static void Add(ref HashCode print, Texture? texture)
        {
            print.Add(texture);
            if (texture is not null)
                print.Add((texture.Version, texture.IsGone, texture.Repeats, texture.IsSmooth, texture.HasSmallerCopies));
        }
    }

    private readonly record struct Seen(int Print, int Frames);
}
