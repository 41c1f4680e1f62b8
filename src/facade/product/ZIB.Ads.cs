/*
 * Forwards advertising requests to AdsZibApi in the product's main module, by member name. Showing
 * and hiding return nothing, so the state is read through the bool members, where a missing result
 * counts as false.
 */
using Korvath.Facade;
using static Korvath.Facade.Argument;
using static Korvath.Facade.Target;

public static partial class ZIB
{
    /// <summary>Banners, reward videos and interstitials.</summary>
    public static class Ads
    {
        private static readonly Target Service = InProduct("AdsZibApi");

        public static void BannerADShow() => Service.Call();

        public static void BannerADHide() => Service.Call();

        public static bool BannerADIsShown() => Service.Ask<bool>();

        public static bool RewardVideoEnabled() => Service.Ask<bool>();

        public static bool RewardVideoLoaded(string sceneID) => Service.Ask<bool>([Of(sceneID)]);

        /// <summary>
        /// What happens to the video can only be learned from the two callbacks, as Call drops the
        /// result. The delegates are passed on as they are, with their declared types as part of
        /// the lookup.
        /// </summary>
        public static void RewardVideoShow(string sceneID, Action<bool> rewardCallback, Action closeCallback) =>
            Service.Call([Of(sceneID), Of(rewardCallback), Of(closeCallback)]);

        /// <summary>
        /// The two validation flags go last, in the order of the parameters; both are bool, so
        /// swapping them would still match the same method.
        /// </summary>
        public static void RewardVideoShow(
            string sceneID, Action<bool> rewardCallback, Action closeCallback, bool openNetworkValidation,
            bool openTrafficValidation) =>
            Service.Call([Of(sceneID), Of(rewardCallback), Of(closeCallback), Of(openNetworkValidation), Of(openTrafficValidation)]);

        public static void RewardVideoReportAllow(string sceneID) => Service.Call([Of(sceneID)]);

        public static void RewardVideoReportReject(string sceneID) => Service.Call([Of(sceneID)]);

        public static void InsertVideoShow() => Service.Call();

        public static void InsertADShow() => Service.Call();
    }
}
