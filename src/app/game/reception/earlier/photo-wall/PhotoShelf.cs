using Engine;

namespace Korvath.Reception;

/// <summary>Holds the photos that the earlier walls and albums show, and lets go of them with the scene.</summary>
internal sealed class PhotoShelf : Component
{
    private static PhotoShelf? _current;

    private readonly Dictionary<string, Texture?> _files = [];
    private readonly List<Texture> _photos = [];

    private static PhotoShelf Current => _current = _current.OrNull() ?? new SceneObject("photo shelf").Add<PhotoShelf>();

    /// <summary>Reads a file once, since no photo is ever overwritten. One that is missing or damaged is logged, and gives null.</summary>
    public static Texture? Load(string path) =>
        Current._files.GetValueOrDefault(path) ?? (Current._files[path] = Photos.Read(path) is { } photo ? Keep(photo) : null);

    /// <summary>Takes a photo in, ready to be drawn small.</summary>
    public static Texture Keep(Texture photo)
    {
        photo.HasSmallerCopies = true;
        Current._photos.Add(photo);
        return photo;
    }

    protected override void OnDestroyed() => _photos.ForEach(photo => photo.Release());
}
