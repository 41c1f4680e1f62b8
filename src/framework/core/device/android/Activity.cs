using Engine;

namespace Tellimo.Vomo;

/// <summary>The host's current activity: its UI thread, permissions, back press and the starting of others.</summary>
public static class Activity
{
    /// <summary>The name by which calls reach the activity.</summary>
    public const string CurrentActivity = "currentActivity";

    private const int FirstSdkWithRuntimePermissions = 23;

    private static int? sdkVersion;

    internal static IHost Host => Device.Current.Host ?? throw new InvalidOperationException("There is no host application.");

    private static bool HasHost => !Device.IsEditor && Device.Current.Host is not null;

    private static bool AsksForPermissions =>
        HasHost && (sdkVersion ??= Host.Call<int>("android.os.Build$VERSION", "SDK_INT")) >= FirstSdkWithRuntimePermissions;

    /// <summary>The host's UI thread is not the main thread, so the action must not touch the scene.</summary>
    public static void RunOnUiThread(Action action)
    {
        if (HasHost)
            Host.Call(CurrentActivity, "runOnUiThread", action);
    }

    public static int CheckSelfPermission(string permission) =>
        AsksForPermissions ? Host.Call<int>(CurrentActivity, "checkSelfPermission", permission) : PackageManager.PERMISSION_GRANTED;

    public static void RequestPermission(string permission, int requestCode) => RequestPermissions([permission], requestCode);

    /// <summary>Asks for those that are not granted yet.</summary>
    public static void RequestPermissions(string[] permissions, int requestCode)
    {
        var missing = Array.FindAll(permissions, permission => CheckSelfPermission(permission) != PackageManager.PERMISSION_GRANTED);
        if (missing.Length > 0)
            Host.Call(CurrentActivity, "requestPermissions", missing, requestCode);
    }

    public static void BackPressed() => Host.Call(CurrentActivity, "onBackPressed");

    /// <summary>Starts the activity that an intent's action names. A failure is logged.</summary>
    public static void StartActivity(string action) => Attempt.Run(() => Host.Call(CurrentActivity, "startActivity", action));

    public static void StartActivityForResult(string action, int requestCode) =>
        Host.Call(CurrentActivity, "startActivityForResult", action, requestCode);
}
