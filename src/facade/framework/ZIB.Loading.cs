/*
 * Hands scene changes and questions about them to VomoLoadingZibApi by member name, and holds no
 * loading state itself.
 */
using Korvath.Facade;
using static Korvath.Facade.Argument;
using static Korvath.Facade.Target;

public static partial class ZIB
{
    /// <summary>Scene changes by way of a loading scene.</summary>
    public static class Loading
    {
        private static readonly Target Service = InFramework("VomoLoadingZibApi");

        public static bool IsLoading() => Service.Ask<bool>();

        /// <summary>
        /// The spelling is part of the lookup, so correcting it here alone would ask for a
        /// different method.
        /// </summary>
        public static string? NexeSceneName() => Service.Ask<string>();

        public static string? LoadingSceneName() => Service.Ask<string>();

        /// <summary>
        /// Call returns nothing, so progress has to be followed through IsLoading, which also gives
        /// false when no result comes back.
        /// </summary>
        public static void LoadScene(string nextScene) => Service.Call([Of(nextScene)]);

        public static void LoadScene(string nextScene, string otherLoadingSceneName) =>
            Service.Call([Of(nextScene), Of(otherLoadingSceneName)]);
    }
}
