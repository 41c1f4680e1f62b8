using Engine;

namespace Tellimo.Product;

// The keychain, the host's folders and the size of shared storage.
public static partial class NuboAndroid
{
    private const int Mebibyte = 1024 * 1024;
    private const int EditorDiskSizeInMB = 1024 * 1024;

    public static void SetKeyChain(string key, string? value) => Product.OpenProtocol.Invoke("base/setKeyChain", new { key, value });

    public static string GetKeyChain(string key)
    {
        Log.Error("GetKeyChain:" + key);
        return Product.OpenProtocol.InvokeDirectly("base/getKeyChain", new { key })?.AsString() ?? "";
    }

    public static bool DeleteKeyChain(string key)
    {
        Log.Error("DeleteKeyChain:" + key);
        return Product.OpenProtocol.Invoke("base/deleteKeyChain", new { key });
    }

    public static bool IsExistInFilesDir(string path) => CallStatic<bool>("checkFileInFilesDir", path);

    public static byte[]? ReadFromFilesDir(string path) => CallStatic<byte[]>("readFromFilesDir", path);

    public static void WriteToFilesDir(string path, byte[] bytes) => CallStatic("writeToFilesDir", path, bytes);

    public static byte[]? ReadFromAssets(string path) => CallStatic<byte[]>("readFromAssets", path);

    public static bool IsExistInSDCard(string path) => CallStatic<bool>("checkFileInSdcardDir", path);

    public static byte[]? ReadFromSdcardDir(string path) => CallStatic<byte[]>("readFromSdcardDir", path);

    public static bool GetSDCardPermission() => Ask(true, "getSDCardPermission");

    public static string? GetSDCardPath() => IsStorageDenied() ? Device.Current.DataFolder : CallStatic<string>("getSDCardPath");

    /// <summary>The maker's folder on shared storage, or the app's own folder when that is out of reach.</summary>
    public static string GetSDCardTellimoPath()
    {
        if (platformSystemClass == null || IsStorageDenied() || !GetSDCardPermission())
            return Device.Current.DataFolder;
        return CallStatic<string>("getSDCardPath") + "/com.varnok.tellimo/";
    }

    public static string? GetSDAvailableSize() => Ask("", "getSDAvailableSize");

    public static string? GetSDTotalSize() => Ask("", "getSDTotalSize");

    /// <summary>The free space in mebibytes; -1 when the host does not say.</summary>
    public static int GetSDCardAvailableSizeInMB() => AskSizeInMB("util/getSDAvailableSizeByte");

    /// <summary>The whole space in mebibytes; -1 when the host does not say.</summary>
    public static int GetSDTotalSizeInMB() => AskSizeInMB("util/getSDTotalSizeByte");

    private static bool IsStorageDenied() => NuboAndroidExpand.CheckExternalStoragePermission() == -1;

    private static int AskSizeInMB(string path)
    {
        if (Device.IsEditor)
            return EditorDiskSizeInMB;
        if (Product.OpenProtocol.InvokeDirectly(path) is not { } data)
            return -1;

        var bytes = data.To<long>();
        Log.Info("obj.to<long>" + bytes);
        return (int)(bytes / Mebibyte);
    }
}
