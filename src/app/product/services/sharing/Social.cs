using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>Shares a text, a picture and a link through the host. The callbacks run on a thread of the host's.</summary>
public static partial class Social
{
    public const int SUCCESS = 200;

    public delegate void ShareDelegate(Platform platform, int stCode, string? errorMsg);

    public delegate void ShareBoardDismissDelegate();

    /// <summary>A step for the host's UI thread.</summary>
    public delegate void Action();

    /// <summary>The host's numbers for the places to share to.</summary>
    public enum Platform
    {
        SINA = 1,
        QZONE = 6,
        FACEBOOK = 10,
        TWITTER = 11,
        WEIXIN = 22,
        WEIXIN_CIRCLE = 23,
        QQ = 24,
    }

    public static ShareDelegate? shareDelegate { get; set; }

    public static ShareBoardDismissDelegate? dismissDelegate { get; set; }

    public static void DirectShare(
        Platform platform, string? text, string? imagePath, string? title, string? targeturl = "", ShareDelegate? callback = null)
    {
        Log.Info($"platform = {platform}, text = {text}, imagePath = {imagePath}, title = {title}, targeturl = {targeturl}");
        Share(callback, listener => NuboAndroid.DirectShare(text, imagePath, title, targeturl, (int)platform, listener));
    }

    /// <summary>Shows the host's share board with a choice of platforms.</summary>
    public static void OpenShareWithImagePath(
        IEnumerable<Platform>? platforms, string? text, string? imagePath, string? title, string? targeturl, ShareDelegate? callback = null)
    {
        if (platforms == null || Device.IsEditor)
        {
            Log.Error("平台不能为空");
            return;
        }

        int[] numbers = [.. platforms.Select(platform => (int)platform)];
        Share(callback, listener => NuboAndroid.OpenShareWithImagePath(numbers, text, imagePath, title, targeturl, listener));
    }

    public static void DefaultShareCallbak(Platform platform, int stCode, string? errorMsg)
    {
        Log.Info($"DefaultShareCallbak platform={platform} stCode={stCode} errorMsg={errorMsg}");
        if (stCode == SUCCESS)
            Log.Info("分享成功");
        else
            AlertView.ShowAlert("", errorMsg, "确定", "", null);
    }

    public static void ShareCallback(Platform platform, int stCode, string? errorMsg) => shareDelegate?.Invoke(platform, stCode, errorMsg);

    public static void ShareBoardCallback() => dismissDelegate?.Invoke();

    /// <summary>Posts a step to the host's UI thread.</summary>
    public static void Run(Action action) => Activity.RunOnUiThread(action.Invoke);

    private static void Share(ShareDelegate? callback, Action<AndroidShareListener> ask)
    {
        try
        {
            if (BasicEntry.Ins.IsAndroidPlatform())
                Run(() => ask(new AndroidShareListener(callback ?? DefaultShareCallbak)));
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
        }
    }

    /// <summary>Handed to the host with a share; the host calls it by name.</summary>
    public sealed class AndroidShareListener(ShareDelegate? callback)
    {
        public void onShare(int platform, int stCode, string? errorMsg) => callback?.Invoke((Platform)platform, stCode, errorMsg);
    }

    /// <summary>The host's listener for a share board that was closed.</summary>
    public sealed class AndroidDismissListener(ShareBoardDismissDelegate? callback)
    {
        public void onDismiss() => callback?.Invoke();
    }
}
