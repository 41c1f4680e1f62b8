/*
 * Works out both answers afresh on each call, letting the Android host's switch refuse first and
 * then asking the configuration and the channel.
 */
using Engine;
using Tellimo.Vomo;
using Tellimo.Vomo.Internal;

namespace Tellimo.Product;

/// <summary>Whether the video entries may show, by configuration, host switch and channel together.</summary>
public sealed class TLProductSwitches : LazyEasyAccess<TLProductSwitches>
{
    /// <summary>
    /// Building the instance already runs both checks, so the configuration, channel and host
    /// preferences must be readable by then.
    /// </summary>
    public TLProductSwitches() => Log.Info(
        $"TLProductSwitch:\n\t{nameof(MVButtonEnabled)}: {MVButtonEnabled()}\n\t{nameof(YoutubeEntryEnabled)}: {YoutubeEntryEnabled()}");

    private static bool OnAndroid => BasicEntry.Ins.IsAndroidPlatform();

    private static NuboChannel Channel => BasicEntry.Ins.Channel();

    public bool MVButtonEnabled()
    {
        // On Android, A029 and A005 are refused before the host's switch is read, and only the
        // exact text "1" passes it; elsewhere the switch is not consulted.
        if (OnAndroid && (Channel is NuboChannel.A029 or NuboChannel.A005 || SharedPreferences.GetMVState() != "1"))
            return false;
        return VomoCfg.App.GetBool("enable_mv_button") && !NuboChannelHelper.IsPurePackeageChannel(Channel);
    }

    public bool YoutubeEntryEnabled()
    {
        if (OnAndroid && SharedPreferences.GetYoutubeState() != "1")
            return false;
        return VomoCfg.App.GetBool("enable_youtube_button")
            && BasicEntry.Ins.IsChannelInternational()
            && !NuboChannelHelper.IsPurePackeageChannel(Channel);
    }
}
