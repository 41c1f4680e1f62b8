using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>Receives the host's callbacks. The host finds each method by its name, so the names are the host's.</summary>
public sealed partial class NativePluginEventHandler : SceneSingleton<NativePluginEventHandler>
{
    public const string ACTION_SCREEN_ON = "android.intent.action.SCREEN_ON";
    public const string ACTION_SCREEN_OFF = "android.intent.action.SCREEN_OFF";
    public const string ACTION_USER_PRESENT = "android.intent.action.USER_PRESENT";

    public event Action<string?>? OnCloseUpdateBabyInfoDialog;

    public event Action<string?>? OnTellimoUpdate;

    public static bool IsCloseRecomendView { get; set; }

    public static bool IsCloseVideoAd { get; set; }

    public static bool IsCloseAdPlane { get; set; }

    /// <summary>Run when the app quits.</summary>
    public static Action? OnComplete { get; set; }

    /// <summary>Run when one of the host's movies ends.</summary>
    public static Action? OnMoviceComplete { get; set; }

    public void END_SPLASH()
    {
        Log.Info("END_SPLASH");
        if (Scenes.Find<TLInitScene>() is { } initScene)
            initScene.EndInitScene();
        else
            Log.Info("TLInitScene object is null");
    }

    public void WELCOME_UI_BEXO_CALLBACK()
    {
        Log.Info("WELCOME_UI_BEXO_CALLBACK0");

        // Only some of the maker's products carry this little game.
        if (GetType().Assembly.GetType("Tellimo.Product.BexoTrain.BexoTrain") is not { } train)
            return;
        train.GetMethod("Enter", Type.EmptyTypes)?.Invoke(null, null);
        Log.Info("WELCOME_UI_BEXO_CALLBACK1");
    }

    public void VERIFY_CALLBACK(string? answer) => TLNativeEvent.Ins.DoVerifyCallback(answer);

    public void CLOSE_UPDATEBABYINFODIALOG_CALLBACK(string? text)
    {
        KeyChainPrefs.Forget();
        OnCloseUpdateBabyInfoDialog?.Invoke(text);
    }

    public void TELLIMOUPDATE_CALLBACK(string? text)
    {
        Log.Info("TELLIMOUPDATE_CALLBACK");
        OnTellimoUpdate?.Invoke(text);
    }

    public void removeUnused() => GC.Collect();

    // The host sends these to every product; this one has no use for them.
    public void onReceiveMemoryWarrning() { }
    public void onReceive(string? action) { }
    public void PHOTOGRAPH_CALLBACK(string? path) { }
    public void OPEN_ALBUM_CALLBACK(string? path) { }
    public void UNINSTALL_CALLBACK(string? appKey) { }

    protected override void OnAwake() => Scenes.Changed += OnLevelWasLoaded;

    protected override void OnDestroying() => Scenes.Changed -= OnLevelWasLoaded;

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            return;
        KeyChainPrefs.Forget();
        Analytics.ReSubmitActivateView();
    }

    protected override void OnAppQuit()
    {
        Log.Info("Application is Quiting!!!");
        OnComplete?.Invoke();
    }

    private static void OnLevelWasLoaded(Scene? previous, Scene loaded)
    {
        Log.Info("OnLevelWasLoaded:" + Scenes.CurrentIndex);

        // The second pass takes what the first one's finalizers let go.
        GC.Collect();
        GC.Collect();
    }
}
