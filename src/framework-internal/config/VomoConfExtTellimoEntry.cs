/*
 * Gives typed access to product settings in the app configuration. The extension methods read a
 * key from the given section on each call and cache nothing here. The parameterless methods at the
 * end expose some of these through the ZibApi attribute, applying the extension of the same name
 * to VomoCfg.App, so a rule is changed in the extension alone.
 */
using Tellimo.Vomo.ZibApi;

namespace Tellimo.Vomo;

/// <summary>The maker's own keys of the configuration.</summary>
public static class VomoConfExtTellimoEntry
{
    /// <summary>
    /// May be null, which IsCodeNameValid treats like an empty name.
    /// </summary>
    public static string? CodeName(this VomoCfg.AppClass app) => app["code_name"];

    /// <summary>A name in parentheses is a placeholder.</summary>
    public static bool IsCodeNameValid(this VomoCfg.AppClass app) => app.CodeName() is not (null or "" or ['(', .., ')']);

    public static bool HasAd(this VomoCfg.AppClass app) => app.GetBool("has_ad");

    public static bool IsForKids(this VomoCfg.AppClass app) => app.GetBool("is_for_kids");

    public static bool OrrimEnabled(this VomoCfg.AppClass app) => app.GetBool("enable_orrim");

    public static bool IsQuilloLittleGame(this VomoCfg.AppClass app) => app.GetBool("quillo_little_game");

    public static bool OnlineMvPlayerEnabled(this VomoCfg.AppClass app) => app.GetBool("enable_online_mv_player");

    public static bool YoutubeVideoEnabled(this VomoCfg.AppClass app) => app.GetBool("enable_youtube_video");

    public static bool IsFamilyCategory(this VomoCfg.AppClass app) => app.GetBool("is_family_category");

    public static bool IsNotVomoAudio(this VomoCfg.AppClass app) => app.GetBool("is_not_vomo_audio");

    /// <summary>
    /// This flag and DisableNativeADV2 come from separate keys, and neither implies the other here;
    /// a caller that cares about both has to ask both.
    /// </summary>
    public static bool NoNativeAd(this VomoCfg.AppClass app) => app.GetBool("disable_native_ad");

    public static bool DisableNativeADV2(this VomoCfg.AppClass app) => app.GetBool("disable_native_ad_v2");

    public static bool NoTellimoAtAll(this VomoCfg.AppClass app) => app.GetBool("no_tellimo");

    public static bool IsZentra(this VomoCfg.AppClass app) => app.GetBool("zentra");

    [ZibApi(typeof(VomoCfgAppModuleClass), "The product's code name.", DefaultValue = "")]
    public static string? CodeName() => VomoCfg.App.CodeName();

    /// <summary>
    /// "abc" gives true, while null, "" and "(abc)" give false. A lone "(" counts as valid, because
    /// the placeholder pattern needs both an opening and a closing character.
    /// </summary>
    [ZibApi(typeof(VomoCfgAppModuleClass), "Whether the code name is set and is no placeholder.", DefaultValue = true)]
    public static bool IsCodeNameValid() => VomoCfg.App.IsCodeNameValid();

    [ZibApi(typeof(VomoCfgAppModuleClass), "Whether the build goes without the maker's brand.")]
    public static bool NoTellimoAtAll() => VomoCfg.App.NoTellimoAtAll();

    [ZibApi(typeof(VomoCfgAppModuleClass), "Whether the build is part of the hub app.")]
    public static bool IsZentra() => VomoCfg.App.IsZentra();
}
