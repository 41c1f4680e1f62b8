using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

// Logging in to a platform. The host has no operation for it, so these requests reach nobody and their callbacks never run.
public static partial class Social
{
    public delegate void AuthDelegate(Platform platform, int stCode, Dictionary<string, string> message);

    public static string appKey { get; set; } = "";

    public static AuthDelegate? authDelegate { get; set; }

    public static void Authorize(Platform platform, AuthDelegate? callback = null)
    {
        if (BasicEntry.Ins.IsAndroidPlatform())
            SetPlatforms([platform]);
    }

    public static void DeleteAuthorization(Platform platform, AuthDelegate? callback = null)
    {
        if (appKey == "" || Device.IsEditor)
            AskForAppKey();
    }

    public static void setDismissDelegate(ShareBoardDismissDelegate? callback = null)
    {
    }

    public static bool IsAuthorized(Platform platform) => false;

    public static void SetPlatforms(IEnumerable<Platform> platforms)
    {
        if (appKey == "")
            AskForAppKey();
    }

    public static void AuthCallback(Platform platform, int stCode, string key, string value) =>
        new AndroidAuthListener(authDelegate).onAuth((int)platform, stCode, key, value);

    private static void AskForAppKey() => Log.Error("请设置appkey");

    /// <summary>The host's listener for a login, whose facts come as two lists with commas.</summary>
    public sealed class AndroidAuthListener(AuthDelegate? callback)
    {
        public void onAuth(int platform, int stCode, string key, string value)
        {
            Log.Info("xxxxxx stCode=" + stCode);
            var values = value.Split(',');
            Dictionary<string, string> message = [];
            foreach (var (name, fact) in key.Split(',').Zip(values))
                message[name] = fact;
            Log.Info("xxxxxx length=" + values.Length);
            callback?.Invoke((Platform)platform, stCode, message);
        }
    }
}
