namespace Engine;

/// <summary>What ships inside the game: templates, assets made by code, and the files of the packaged "resources" folder.</summary>
public static class BuiltIn
{
    private static readonly Dictionary<string, Lazy<Asset>> Made = [];
    private static readonly Dictionary<string, object?> Loaded = [];

    /// <summary>Names an asset that code makes when it is first asked for.</summary>
    public static void Register(string path, Func<Asset> make) => Made[path] = new Lazy<Asset>(make);

    /// <summary>The thing at a path that has no extension, or null. A template also serves as any component of its root.</summary>
    public static T? Load<T>(string path) where T : class => (T?)Load(path, typeof(T));

    public static object? Load(string path, Type type)
    {
        if (Templates.Find(path) is { } template)
            return type.IsInstanceOfType(template) ? template : template.Components.FirstOrDefault(type.IsInstanceOfType);
        if (Made.TryGetValue(path, out var made))
            return type.IsInstanceOfType(made.Value) ? made.Value : null;
        if (FindFile(path, type) is not { } file)
            return null;
        return Loaded.GetValueOrDefault(file).OrNull() ?? (Loaded[file] = AssetFiles.Decode(file, () => File.ReadAllBytes(file)));
    }

    private static string? FindFile(string path, Type type)
    {
        var root = Path.GetFullPath(Path.Combine(Device.Current.PackagedFolder, "resources")) + Path.DirectorySeparatorChar;
        var stem = Path.GetFullPath(Path.Join(root, path));
        var folder = Path.GetDirectoryName(stem);
        if (!stem.StartsWith(root, StringComparison.Ordinal) || !Directory.Exists(folder))
            return null;
        return Directory.EnumerateFiles(folder)
            .Order(StringComparer.Ordinal)
            .FirstOrDefault(file => Path.ChangeExtension(file, null) == stem && type.IsAssignableFrom(AssetFiles.TypeOf(file)));
    }
}
