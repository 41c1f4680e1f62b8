/*
 * Sends reward-video requests to the host and routes its answers back to the game. ShowVideoAD
 * stores both callbacks before sending, and NativeCallback later picks one by the host's text. The
 * callbacks are static, so a new request replaces those still pending.
 */
using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>The host's reward video. The host has one ad place for it, so no scene id is passed on.</summary>
public static class PluginRewardVideo
{
    public const string SUCCESS = "1";
    internal const string CloseSignal = "callback";

    private static Action<bool>? OnRewardCallback;
    private static Action? OnCloseCallback;

    private static bool OnAndroid => BasicEntry.Ins.IsAndroidPlatform();

    public static bool IsEnabled() => !Device.IsEditor && Ask("business/isInspireOpen");

    public static bool IsVideoADLoaded(string? sceneId) => OnAndroid && Ask("business/isPlayInspireVideo");

    public static void ShowVideoAD(
        string? sceneId, Action<bool>? rewardCallback, Action? onCloseCallback, bool openNetworkValidation, bool openTrafficValidation)
    {
        // Returns before storing anything, so in the editor neither callback runs for this
        // request.
        if (Device.IsEditor)
            return;
        OnRewardCallback = rewardCallback;
        OnCloseCallback = onCloseCallback;
        Tell("business/showInspireVideo",
            new { isOpenNetworkValidation = openNetworkValidation, isOpenTrafficValidation = openTrafficValidation });
    }

    public static void ReportAdAllow(string? sceneId) => Tell("business/allowInspireVideo");

    public static void ReportAdRejected(string? sceneId) => Tell("business/rejectedInspireVideo");

    /// <summary>Takes the host's close signal or its reward answer. Each pending callback runs once.</summary>
    public static void NativeCallback(string? callback)
    {
        Log.Error("激励视频回调：" + callback);
        // "callback" means closed; any other text is a reward answer, so "1" gives true while "0"
        // or null gives false. The field is emptied before the call, so a callback may start
        // another video without losing its new callbacks.
        if (callback == CloseSignal)
            Interlocked.Exchange(ref OnCloseCallback, null)?.Invoke();
        else
            Interlocked.Exchange(ref OnRewardCallback, null)?.Invoke(callback == SUCCESS);
    }

    /// <summary>
    /// No answer from the host counts as false.
    /// </summary>
    private static bool Ask(string path) => OpenProtocol.InvokeDirectly(path)?.AsBool() ?? false;

    private static void Tell(string path, object? arguments = null)
    {
        if (OnAndroid)
            OpenProtocol.Invoke(path, arguments);
    }
}
