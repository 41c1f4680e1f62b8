using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>The product layer's keys of the configuration.</summary>
public static class VomoCfgTLProductExt
{
    public static bool ParentCenterEnabled(this VomoCfg.AppClass app) => app.GetBool("enable_parent_center");

    public static bool YoutubeButtonEnabled(this VomoCfg.AppClass app) => app.GetBool("enable_youtube_button");

    public static bool BexoBoxEnabled(this VomoCfg.AppClass app) => app.GetBool("enable_bexo_box");

    public static bool LearningSystemEnabled(this VomoCfg.AppClass app) => app.GetBool("enable_learning_system");

    public static bool WelcomeRecommendEnabled(this VomoCfg.AppClass app) => app.GetBool("enable_welcome_recommend");

    public static bool ForceDisableOpeningAd(this VomoCfg.AppClass app) => app.GetBool("force_disable_opening_ad");
}
