using Engine;

namespace Korvath.Host;

/// <summary>A folder whose files are reached by relative names. No name leads out of it, and a failure is logged, never thrown.</summary>
internal sealed class FilesFolder(string folder)
{
    private readonly string _root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    public bool Has(string name) => Try(name, File.Exists);

    /// <summary>Null when there is no such file.</summary>
    public byte[]? Read(string name) => Try(name, path => File.Exists(path) ? File.ReadAllBytes(path) : null);

    /// <summary>Replaces the whole file in one step. Without bytes it stays as it is.</summary>
    public void Write(string name, byte[]? bytes) => Try(name, path =>
    {
        SafeFile.Write(path, bytes ?? throw new IOException("There is nothing to write."));
        return true;
    });

    private T? Try<T>(string name, Func<string, T> work)
    {
        try
        {
            var path = Path.GetFullPath(name, _root);
            if (!path.StartsWith(_root, StringComparison.Ordinal))
                throw new UnauthorizedAccessException($"It lies outside {_root}.");
            return work(path);
        }
        catch (Exception error) when (error is ArgumentException || SafeFile.IsFileError(error))
        {
            Log.Error($"The host could not use the file \"{name}\": {error.Message}");
            return default;
        }
    }
}
