using Tellimo.Vomo;
using Tellimo.Vomo.Internal;

namespace Tellimo.Product;

/// <summary>The welcome screen's two sounds.</summary>
public static class WelcomeSceneAudio
{
    private const int ToastDuration = 2;

    public static void PlayTapAudio() => TLAudio.Sfx.Play("Audio/tap");

    /// <summary>Says, in Chinese only, that there is more to play once the network is back.</summary>
    public static void PlayLostWifiAudio()
    {
        var language = BasicEntry.Ins.GetLanguage();
        if (language is not ("zh" or "zht"))
            return;

        TLAudio.Voice.Play("Audio/这里还有好多好玩的");
        var toast = language == "zh" ? "wifi未连接，请检查网络设置" : "wifi未連接，請檢查網絡設置";
        if (BasicEntry.Ins.IsIOSPlatform())
            NuboIOS.ShowToast(toast);
        else
            NuboAndroidExpand.MakeText(toast, ToastDuration);
    }
}
