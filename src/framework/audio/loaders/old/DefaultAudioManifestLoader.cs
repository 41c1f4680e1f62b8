using Engine;

namespace Tellimo.Vomo;

/// <summary>Reads the old scheme's manifest from the file system.</summary>
public class DefaultAudioManifestLoader : IAudioManifestLoader
{
    public virtual byte[]? Load(string path) => File.Exists(path) ? File.ReadAllBytes(path) : Missing(path);

    protected static byte[]? Missing(string path)
    {
        Log.Error($"在路径: {path}找不到audio manifest文件");
        return null;
    }
}
