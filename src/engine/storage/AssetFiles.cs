namespace Engine;

/// <summary>Turns a file into an asset by its extension. A ".template" file holds the path of a registered template.</summary>
internal static class AssetFiles
{
    public static Type TypeOf(string file) => Path.GetExtension(file).ToLowerInvariant() switch
    {
        ".ogg" => typeof(AudioClip),
        ".png" or ".jpg" => typeof(Texture),
        ".template" => typeof(SceneObject),
        _ => typeof(TextAsset),
    };

    /// <summary>The asset, named after the file; a file that cannot be read is logged and gives null.</summary>
    public static object? Decode(string file, Func<byte[]> read)
    {
        try
        {
            var (name, type) = (Path.GetFileNameWithoutExtension(file), TypeOf(file));
            if (type == typeof(SceneObject))
                return Templates.Find(new TextAsset(read()).Text.Trim()) ?? throw new InvalidDataException("No such template.");
            Asset asset = type == typeof(AudioClip) ? AudioClip.FromOgg(name, read())
                : type == typeof(Texture) ? Texture.Decode(read()) ?? throw new InvalidDataException("It is not a picture.")
                : new TextAsset(read());
            asset.Name = name;
            return asset;
        }
        catch (Exception error) when (error is InvalidDataException || SafeFile.IsFileError(error))
        {
            Log.Error($"\"{file}\" could not be loaded: {error.Message}");
            return null;
        }
    }
}
