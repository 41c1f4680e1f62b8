using Engine;

namespace Tellimo.Product;

/// <summary>The iOS twin of <see cref="NuboAndroid"/>. This product has no iOS host, so its members are empty or constant.</summary>
public sealed class NuboIOS : Component
{
    public static string GetTLAdStateForKey(string key)
    {
        Log.Error("_getTLAdStateForKey返回的是空 " + key);
        return "1";
    }

    public static string? GetAdvertisementData(ADType type) => Device.IsEditor ? null : "";

    public static bool IsAppInstalled(string? packageName) => !Device.IsEditor;

    public static string? GetKeychainValue(string key) => null;

    public static string GetSelfAppleId() => "";

    public static void PlayVideoList(string url) => TLAudio.SetMuteAll(true, exceptTLAudio: false);

    public static void ShowToast(string? text) { }
    public static void RegisterReceiveMemoryWarnningNotification() { }
    public static void StartWithTalkingData() { }
    public static void StartWithUmeng() { }
    public static void WriteShowTime(string key, string updateTime, string showNum) { }
    public static void ShowAppStore(string identifier) { }
    public static void AddAdWebView(int kind) { }
    public static void AddAdVideoView() { }
    public static void SetDataWithKeyAndValue(string key, string? value) { }
    public static void ShowVerify(VerifyType type, string place) { }
    public static void ShowKidVerify() { }
    public static void ShowParentCenter() { }
    public static void ShowRest() { }
    public static void SetKeychainValue(string key, string? value) { }
    public static void DeleteKeychain(string key) { }
    public static void ShowAdView(ADPosition layout) { }
    public static void HideAdView() { }
    public static void JumpYouTubeChannel() { }
    public static void AddTellimoWebView() { }
    public static void SetStatusBarHidden(bool hidden) { }
    public static void ChangeEnterRest(string state) { }
    public static void PlayBoxVideo(string videoName) { }
    public static void Eventid(string eventId, bool isOstrel) { }
    public static void Eventid(string eventId, string? label, bool isOstrel) { }
    public static void Eventid(string eventId, string? label, string? label_1, bool isOstrel) { }
}
