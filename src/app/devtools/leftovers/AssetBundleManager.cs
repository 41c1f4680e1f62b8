using Engine;

namespace Tobbel;

/// <summary>Opens an archive that ships with the app, with no manifest and no pools.</summary>
public static class AssetBundleManager
{
    /// <summary>Null when it cannot be opened. The caller closes it.</summary>
    public static Archive? LoadFromPackagedData(string path) => Archive.Open($"{Device.Current.PackagedFolder}/Android/{path}");
}
