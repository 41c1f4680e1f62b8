using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>The app's two data folders, kept here so that worker threads can read them.</summary>
public static class Platform
{
    private static string cachedStreamingAssetsPath = Device.Current.PackagedFolder;
    private static string cachedPersistantDataPath = Device.Current.DataFolder;

    public static string STREAMING_ASSETS_PATH => cachedStreamingAssetsPath;

    public static string PERSISTENT_DATA_PATH => cachedPersistantDataPath;

    public static void Init()
    {
        cachedStreamingAssetsPath = Device.Current.PackagedFolder;
        cachedPersistantDataPath = Device.Current.DataFolder;
    }
}
