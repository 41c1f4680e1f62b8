using Tellimo.Vomo;
using Tellimo.Vomo.Internal;

namespace Tellimo.Product;

/// <summary>The host's switches. Nothing is cached: every read asks the host again.</summary>
public static class SharedPreferences
{
    private const string Off = "0";

    private static bool IsChineseInternational => BasicEntry.Ins.IsChineseInternational();

    public static bool GetBannerState() => IsOn("banner");

    public static bool GetStartupState() => IsOn("startup_state");

    public static bool GetShutdownState() => IsOn("shutdown_state");

    public static bool GetInfixState() => IsOn("infix_state");

    public static bool GetGameReState() => IsOn("game_re_state");

    public static bool GetPushState() => IsOn("push_state");

    public static bool GetNaturalState() => IsOn("natural_state");

    public static bool GetBoxState() => !IsChineseInternational && IsOn("box_state");

    public static bool GetIntroductionState() => !IsChineseInternational && IsOn("introduction_state");

    public static string GetYoutubeState() => Read("youtube_state");

    public static string GetMVState() => IsChineseInternational ? Off : Read("mv_state");

    public static string GetWelcomReState()
    {
        if (IsChineseInternational)
            return Off;
        if (BasicEntry.Ins.IsIOSPlatform() && BasicEntry.Ins.GetLanguage() != "zh")
            return "2";
        return Read("welcome_re_state");
    }

    private static bool IsOn(string key) => Read(key) != Off;

    private static string Read(string key) => NativeEntry.Ins.GetStringForKey(key);
}
