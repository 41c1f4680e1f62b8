/*
 * Decides whether entering a game scene asks the host for an interstitial. The first use of
 * Instance creates an object that outlives scene loads and reads the configuration and channel
 * once; BeginShowInsertAD then checks those flags. SetIsWelcomeEntry has to come before it to skip
 * an entry.
 */
using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>The interstitial on entering a game scene, except straight from the welcome screen.</summary>
public sealed class ShowInsertAD : Component
{
    private static ShowInsertAD? instance;

    private bool noNativeAd;
    private bool isA005;
    private bool isBanNativeEditorV2;
    private bool isWelcomeEntry;

    public static ShowInsertAD Instance => instance.Exists() ? instance : instance = Create();

    public void SetIsWelcomeEntry(bool value) => isWelcomeEntry = value;

    public void ResetEntryState() => isWelcomeEntry = false;

    public void BeginShowInsertAD()
    {
        // Tested before the welcome flag, which therefore stays set when this returns.
        if (isBanNativeEditorV2)
            return;
        if (isWelcomeEntry)
        {
            // Used up here, so one welcome entry skips one request and the next entry may ask.
            ResetEntryState();
            return;
        }

        Log.Info("--------------------Loading Native AD V2-----------------");
        if (noNativeAd || !isA005)
            return;
        Log.Info("--------------------Play Native AD  V2 Succeed-----------------------");
        NuboAndroid.ShowOlderAgeNative();
    }

    protected override void OnCreated()
    {
        noNativeAd = VomoCfg.App.NoNativeAd();
        isA005 = InterstitialChannel.Detect();
        Log.Info("ShowNativeAd.noNativeAd:" + noNativeAd);
        Log.Info("ShowNativeAd.isA005:" + isA005);
    }

    private static ShowInsertAD Create()
    {
        Log.Info("==========Init Insert Ad V2======");
        var ads = new SceneObject("[ShowInsertADV2]").Add<ShowInsertAD>();
        // Set after OnCreated's flags but before Instance hands the object out, so
        // BeginShowInsertAD sees the final value.
        ads.isBanNativeEditorV2 = VomoCfg.App.DisableNativeADV2();
        Log.Info("-----Native2---isBanNativeV2" + ads.isBanNativeEditorV2);
        ads.Owner.SurvivesSceneLoads = true;
        return ads;
    }
}
