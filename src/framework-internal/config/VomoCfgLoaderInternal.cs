using Engine;

namespace Tellimo.Vomo.Internal;

/// <summary>Reads the configuration from the app's packaged files.</summary>
public sealed class VomoCfgLoaderInternal : IVomoCfgLoader
{
    public string? Load()
    {
        if (AndroidStreamingAssetSyncLoader.LoadFile(VomoCfg.FileName) is { } bytes)
            return new StreamReader(new MemoryStream(bytes)).ReadToEnd();
        Log.Error("无法读取vomo.cfg");
        return null;
    }
}
