using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>The back key on domestic channels: the host's own exit dialog.</summary>
public sealed class NuboEscapeAndroid : NuboEscapeModuleBase
{
    private const string PromotedAppKey = "zentra_selfad_target_and";

    public override void OnEscapeClick()
    {
        if (!Device.IsEditor)
            NuboAndroid.ShowClosingAdvertisement();
    }

    /// <summary>Tells the host which app its dialog may promote.</summary>
    protected override void OnFirstFrame()
    {
        var appKey = VomoCfg.App.GetString(PromotedAppKey);
        ULog.Info("zentra-escape:", appKey != null);
        if (appKey == null)
            return;

        var value = TLJson.Serialize(new { appKey, @params = "" });
        OpenProtocol.Invoke("base/setSharedPreferences", new { key = "back_panel_and_elect_app_data", value });
    }
}
