namespace Tellimo.Product;

/// <summary>The names of the permissions that the product may ask for.</summary>
public static class PermissionStrings
{
    public const string EXTERNAL_STORAGE = "android.permission.WRITE_EXTERNAL_STORAGE";
    public const string READ_EXTERNAL_STORAGE = "android.permission.READ_EXTERNAL_STORAGE";
    public const string RECORD_AUDIO = "android.permission.RECORD_AUDIO";
    public const string CAMERA = "android.permission.CAMERA";
}
