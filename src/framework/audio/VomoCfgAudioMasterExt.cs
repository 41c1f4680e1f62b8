/*
 * Reads the audio switches as booleans from the app configuration. Each switch has an extension
 * method that holds its key, and a form without parameters, marked ZibApi, that asks the extension
 * about VomoCfg.App.
 */
using Tellimo.Vomo.ZibApi;

namespace Tellimo.Vomo;

/// <summary>The configuration of the audio system.</summary>
public static class VomoCfgAudioMasterExt
{
    public static bool AudioMasterResourcesModeEnabled(this VomoCfg.AppClass app) => app.GetBool("am_resources_mode");

    public static bool DisableAudioMasterV2(this VomoCfg.AppClass app) => app.GetBool("disable_audio_master_v2");

    public static bool DisplayAudioSubtitles(this VomoCfg.AppClass app) => app.GetBool("am_display_subtitles");

    /// <summary>
    /// The call passes VomoCfg.App as the argument, so it reaches the extension overload and not
    /// itself.
    /// </summary>
    [ZibApi(typeof(VomoCfgAppModuleClass), "Whether sounds come from the built-in resources.")]
    public static bool AudioMasterResourcesModeEnabled() => VomoCfg.App.AudioMasterResourcesModeEnabled();

    [ZibApi(typeof(VomoCfgAppModuleClass), "Whether sounds use the old bundle scheme.")]
    public static bool DisableAudioMasterV2() => VomoCfg.App.DisableAudioMasterV2();

    [ZibApi(typeof(VomoCfgAppModuleClass), "Whether each sound shows its subtitle.")]
    public static bool DisplayAudioSubtitles() => VomoCfg.App.DisplayAudioSubtitles();
}
