using Engine;

namespace Tellimo.Vomo.Internal;

/// <summary>Reads the old scheme's manifest through the host when it lies inside the app's package.</summary>
public sealed class AudioManifestLoaderInternal : DefaultAudioManifestLoader
{
    public override byte[]? Load(string path)
    {
        Log.Info("AudioManifestLoaderInternal is running");
        path = path.Replace('\\', '/');
        if (path.Split(["!/assets/", "!assets/"], 2, StringSplitOptions.None) is not [_, var withinPackage])
            return base.Load(path);
        return AndroidStreamingAssetSyncLoader.LoadFile(withinPackage) is { Length: > 0 } bytes ? bytes : Missing(path);
    }
}
