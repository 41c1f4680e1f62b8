/*
 * Carries out the choices made in the exit window. Confirm serves both the confirm button and the
 * picture, and its meaning depends on currentMode: it closes the window under the quit question
 * and otherwise passes the recommended app to GoTo. Exit reports the choice before it asks the
 * host to end the game.
 */
using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product.Zentra;

// What the window's buttons ask of the host.
public sealed partial class ZentraEscapeWindow
{
    private const string OpenedEvent = "3b255564-14c0-4120-a193-36f9dcef0f86";
    private const string ShownEvent = "51689a68-e384-48bc-b5c9-32e1169f6e3f";
    private const string ChoiceEvent = "15b24024-7956-4025-8e88-6fe23b561cb3";

    private static void Exit()
    {
        Analytics.onEvent4Ostrel(ChoiceEvent, "退出");
        OpenProtocol.Invoke("base/exitGameForZentra");
    }

    /// <summary>Opens the app, or else gets it by the best way that there is.</summary>
    private static void GoTo(ZentraEscapeData app)
    {
        var appKey = app.AppKey;
        var network = BasicEntry.Ins.InternetReachability();
        // Installation is checked before the network, so an installed app opens even when the
        // device is offline.
        if (NativeEntry.Ins.IsAppInstalled(appKey))
        {
            OpenProtocol.Invoke("apk/openLink", new { appKey });
        }
        else if (network == NetworkReach.None)
        {
            NuboAndroid.ShowToast("不能下载了，请爸爸妈妈帮帮忙哦！");
            TLAudio.Voice.Play("ZentraEscape/no_network");
        }
        else if (NuboAndroid.CheckDownloadMarket())
        {
            OpenProtocol.Invoke("apk/openMarketOrTip", new { appKey, appName = app.app_name, type = "2", adType = AdKind.SELFAD });
        }
        else if (network == NetworkReach.Mobile)
        {
            OpenProtocol.Invoke("apk/openOtherMarket", new { appKey });
        }
        else
        {
            OpenProtocol.Invoke("apk/openLink", new { appKey, url = app.open_url });
        }
    }

    private void Confirm(string source)
    {
        TLAudio.Voice.StopAll();
        // Under the quit question the confirm button means playing on, hence the closing. A
        // recommendation without a record only silences the voice.
        if (currentMode == Mode.QuitQuestion)
        {
            CloseWindow();
        }
        else if (data != null)
        {
            Analytics.onEvent4Ostrel(ChoiceEvent, source);
            GoTo(data);
        }
    }
}
