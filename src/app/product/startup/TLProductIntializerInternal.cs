/*
 * Hands the framework the product's localizer, audio loader, helpers and settings store, and then
 * builds the objects that must outlast every scene. Initialize does the hand-over first, so it is
 * complete before any component is added here. The services hang from the root object that
 * TLProductEntry makes on first use and marks to survive scene loads.
 */
using Engine;
using Tellimo.Vomo;
using Tellimo.Vomo.AssetBundleManager;
using Tellimo.Vomo.Internal;

namespace Tellimo.Product;

/// <summary>The first start-up step: plugs the product into the framework and creates its lasting services.</summary>
[VomoExecutionOrder(-1000)]
public sealed class TLProductIntializerInternal : IAppInitializer
{
    public void Initialize()
    {
        Log.Info("TLProductIntializerInternal 被执行到了!");
        PlugIntoFramework();

        var device = BasicEntry.Ins;
        // The push state is asked for last, so it is read only on Android in a channel that is not
        // international.
        if (device.IsAndroidPlatform() && !device.IsChannelInternational() && SharedPreferences.GetPushState())
        {
            NuboAndroid.CreateNotification();
        }

        Screen.StaysAwake = true;
        TLProductEntry.Ins.GlobalObj.Add<BuglyInit>();
        AddService<NuboAndroidEscapeController>("AndroidEscape");
        AddService<NativePluginEventHandler>(NativeMessageHandlerConsts.GAME_OBJECT_NAME);
        AddService<TLCrashReportScript>("CrashReporter");
        Log.Info("TLProductIntializerInternal 执行完成!");
    }

    private static void PlugIntoFramework()
    {
        Localizer.SetLocalier(new NuboLocalizer());
        TLAudio.Init(new ResourceAudioLoader());
        GoogleBundleExtension.Helper = new GoogleBundleExtensionHelper();
        DownloadSoundManager.LanguageHelper = new DownLoadSoundHelper();
        AssetBundleManager.EnableGoogleBundle = VomoCfg.App.GBundleEnabled() && BasicEntry.Ins.Channel() == NuboChannel.A005;
        AppSettings.PersistProvider = new TLProductAppSettingsPersistantProvider();
    }

    /// <summary>
    /// The new object carries no survival mark of its own; it lasts through scene loads because it
    /// hangs from the global root.
    /// </summary>
    private static void AddService<T>(string name) where T : Component, new()
    {
        var service = new SceneObject(name);
        service.Add<T>();
        service.SetParent(TLProductEntry.Ins.GlobalObj);
    }
}
