using System.IO.Compression;

namespace Engine;

/// <summary>
/// A zip of assets, never of code. An asset answers to its entry's path or file name, with or without the extension, in any case.
/// An empty entry "Name.scene" says that the archive holds the registered scene of that name.
/// </summary>
public sealed class Archive : Asset
{
    private const string SceneExtension = ".scene";

    private readonly ZipArchive _zip;
    private readonly Dictionary<ZipArchiveEntry, object?> _loaded = [];

    private Archive(string name, ZipArchive zip) => (Name, _zip) = (name, zip);

    public IEnumerable<string> AssetPaths => Files.Where(entry => !IsScene(entry)).Select(entry => entry.FullName);

    public IEnumerable<string> SceneNames => Files.Where(IsScene).Select(entry => Path.GetFileNameWithoutExtension(entry.Name));

    private IEnumerable<ZipArchiveEntry> Files => IsGone ? [] : _zip.Entries.Where(entry => entry.Name.Length > 0);

    /// <summary>
    /// Opens a file, which stays open until the archive is closed: an asset's bytes are read only when it is loaded, so the whole
    /// file is never held in memory, and a download may still replace it. One that is missing or damaged is logged and gives null.
    /// </summary>
    public static Archive? Open(string path) =>
        Open(path, () => new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete, bufferSize: 4096));

    public static Archive? Open(string name, byte[] file) => Open(name, () => new MemoryStream(file));

    public bool Contains(string name) => Files.Any(entry => AnswersTo(entry, name));

    public T? Load<T>(string name) where T : class => (T?)Load(name, typeof(T));

    /// <summary>The asset of that name and type, or null. Asking again gives the same one.</summary>
    public object? Load(string name, Type type) =>
        FilesOf(type).FirstOrDefault(entry => AnswersTo(entry, name)) is { } found ? Load(found) : null;

    public List<T> LoadAll<T>() where T : class => [.. FilesOf(typeof(T)).Select(Load).OfType<T>()];

    /// <summary>Lets go of a loaded asset, so that it outlives the archive however that is closed.</summary>
    public void Disown(object? asset)
    {
        foreach (var entry in _loaded.Keys.Where(entry => _loaded[entry] == asset).ToList())
            _loaded.Remove(entry);
    }

    /// <summary>Closes the archive. What was loaded from it lives on unless <paramref name="releaseLoaded"/> is set.</summary>
    public void Close(bool releaseLoaded = false)
    {
        foreach (var asset in _loaded.Values.OfType<Asset>().Where(_ => releaseLoaded))
            asset.Release();
        _loaded.Clear();
        _zip.Dispose();
        Release();
    }

    private static Archive? Open(string path, Func<Stream> open)
    {
        Stream? file = null;
        try
        {
            file = open();
            var zip = new ZipArchive(file);
            _ = zip.Entries; // Reads the directory now, while damage can still be reported.
            return new Archive(Path.GetFileName(path), zip);
        }
        catch (Exception error) when (error is InvalidDataException || SafeFile.IsFileError(error))
        {
            file?.Dispose();
            Log.Error($"The archive \"{path}\" could not be opened: {error.Message}");
            return null;
        }
    }

    private IEnumerable<ZipArchiveEntry> FilesOf(Type type) =>
        Files.Where(entry => !IsScene(entry) && type.IsAssignableFrom(AssetFiles.TypeOf(entry.Name)));

    private object? Load(ZipArchiveEntry entry) =>
        _loaded.GetValueOrDefault(entry).OrNull() ?? (_loaded[entry] = AssetFiles.Decode(entry.FullName, () => Read(entry)));

    private static byte[] Read(ZipArchiveEntry entry)
    {
        using var source = entry.Open();
        using var bytes = new MemoryStream();
        source.CopyTo(bytes);
        return bytes.ToArray();
    }

    private static bool IsScene(ZipArchiveEntry entry) => entry.Name.EndsWith(SceneExtension, StringComparison.OrdinalIgnoreCase);

    private static bool AnswersTo(ZipArchiveEntry entry, string name) =>
        new[] { entry.FullName, entry.Name, Path.ChangeExtension(entry.FullName, null), Path.ChangeExtension(entry.Name, null) }
            .Contains(name, StringComparer.OrdinalIgnoreCase);
}
