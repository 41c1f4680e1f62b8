using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>The timed interstitials: one on coming back to the welcome screen, and one every four minutes of play.</summary>
public sealed class ShowNativeAD : Component
{
    public const float AD_TIME = 240;
    private const int YoungestAge = 4;
    private const float WelcomeDelay = 1;

    private static ShowNativeAD? instance;

    private bool isBanNativeEditorV2;
    private bool noNativeAd;
    private bool isA005;
    private bool isPlaying;
    private bool isAlreadyShowADinGameScene;
    private float currentTime;

    /// <summary>An app for the very young is not interrupted during play.</summary>
    public static bool NoPlayingAD { get; private set; }

    public static ShowNativeAD Instance => instance.Exists() ? instance : instance = Create();

    private bool IsAllowed => !noNativeAd && isA005;

    /// <summary>The welcome screen has opened.</summary>
    public void DelayInvoke()
    {
        isPlaying = false;
        CallAfter(WelcomeDelay, ShowOlderAgeNativeIsBegin);
    }

    /// <summary>The welcome screen has closed and play begins.</summary>
    public void ResetAgeAdTimeEndWel()
    {
        isPlaying = true;
        ResetAgeAdTime();
    }

    public void ResetAgeAdTime() => currentTime = Clock.Time;

    /// <summary>The welcome screen's interstitial, skipped once after launch and after one shown in play.</summary>
    public void ShowOlderAgeNativeIsBegin()
    {
        if (!IsAllowed || isPlaying)
            return;
        if (isAlreadyShowADinGameScene)
            isAlreadyShowADinGameScene = false;
        else
            ShowAndLog();
    }

    public void ShowOlderAgeNativeIsPlaying()
    {
        if (!IsAllowed || !isPlaying)
            return;
        ResetAgeAdTime();
        isAlreadyShowADinGameScene = true;
        ShowAndLog();
    }

    /// <summary>Asks the host, unless <see cref="ShowInsertAD"/> is in charge of interstitials.</summary>
    public void ShowOlderAgeNative()
    {
        if (isBanNativeEditorV2)
            NuboAndroid.ShowOlderAgeNative();
    }

    protected override void OnCreated()
    {
        noNativeAd = VomoCfg.App.NoNativeAd();
        NoPlayingAD = NuboAndroid.GetAppAge() < YoungestAge;
        isA005 = InterstitialChannel.Detect();
        ResetAgeAdTime();
        Log.Info("ShowNativeAd.noNativeAd:" + noNativeAd);
        Log.Info("ShowNativeAd.NoPlayingAD:" + NoPlayingAD);
        Log.Info("ShowNativeAd.isA005:" + isA005);
    }

    protected override void OnFrame()
    {
        if (!NoPlayingAD && Clock.Time - currentTime > AD_TIME)
            ShowOlderAgeNativeIsPlaying();
    }

    private static ShowNativeAD Create()
    {
        Log.Info("==========Init ad");
        var ads = new SceneObject("[ShowNativeAD]").Add<ShowNativeAD>();
        ads.isAlreadyShowADinGameScene = true;
        ads.isBanNativeEditorV2 = VomoCfg.App.DisableNativeADV2();
        Log.Info("-----Native1---isBanNativeV2" + ads.isBanNativeEditorV2);
        ads.Owner.SurvivesSceneLoads = true;
        return ads;
    }

    private void ShowAndLog()
    {
        ShowOlderAgeNative();
        Log.Info("=========ShowOlderAgeNative==");
    }
}
