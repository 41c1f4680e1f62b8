/*
 * Forwards a share to SocialZibApi in the product's main module, with the overload chosen by the
 * number of arguments.
 */
using Korvath.Facade;
using Tellimo.Vomo.ZibApi.DataConvert;
using static Korvath.Facade.Argument;
using static Korvath.Facade.Target;

public static partial class ZIB
{
    /// <summary>Sharing straight to one platform.</summary>
    public static class Social
    {
        private static readonly Target Service = InProduct("SocialZibApi");

        public static void DirectShare(ZibApiSocialPlatform platform, string title, string content, string imagePath) =>
            Service.Call([Of(platform), Of(title), Of(content), Of(imagePath)]);

        /// <summary>
        /// The four texts are all strings and matched by position, so a swapped imagePath and url
        /// would still be accepted.
        /// </summary>
        public static void DirectShare(ZibApiSocialPlatform platform, string title, string content, string imagePath, string url) =>
            Service.Call([Of(platform), Of(title), Of(content), Of(imagePath), Of(url)]);

        /// <summary>
        /// The only overload that can report back: the others take no callback, and Call drops the
        /// result.
        /// </summary>
        public static void DirectShare(
            ZibApiSocialPlatform platform, string title, string content, string imagePath, string url,
            Action<ZibApiSocialPlatform, int, string> shareCallback) =>
            Service.Call([Of(platform), Of(title), Of(content), Of(imagePath), Of(url), Of(shareCallback)]);
    }
}
