using Engine;

namespace Tellimo.Vomo;

/// <summary>Reads files out of the Android package, or out of its expansion archive, through the host.</summary>
public static class AndroidStreamingAssetSyncLoader
{
    private const string PlatformSystem = "com.tellimo.tlmodule.system.jni.PlatformSystem";

    /// <summary>The file's bytes, or null when it is missing or empty.</summary>
    public static byte[]? LoadFile(string path)
    {
        path = path.Split("!assets/", 2)[^1];
        Log.Info($"{nameof(AndroidStreamingAssetSyncLoader)} At: {path}");
        try
        {
            var bytes = Ask("readFromAssets", path);
            Log.Info("platformSystemClass" + PlatformSystem);
            Log.Info("assetsreadFromAssets" + bytes.Length);
            if (bytes.Length > 0)
                return bytes;

            bytes = Ask("readForApkExpansion", "assets/" + path);
            Log.Info("readForApkExpansion" + bytes.Length);
            return bytes.Length > 0 ? bytes : null;
        }
        catch (Exception)
        {
            Log.Error("加载assets资源的时候 LoadFile Error");
            Log.Info("LoadFile is null");
            return null;
        }
    }

    private static byte[] Ask(string method, string path) =>
        Device.Current.Host?.Call<byte[]>(PlatformSystem, method, path) ?? throw new IOException($"The host did not answer {method}.");
}
