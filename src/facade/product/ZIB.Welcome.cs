/*
 * Relays overlay and splash requests as calls without arguments to a single target. The class
 * keeps no record of what is showing, so the order rests with the caller.
 */
using Korvath.Facade;
using static Korvath.Facade.Target;

public static partial class ZIB
{
    /// <summary>The welcome overlay and the host's splash.</summary>
    public static class Welcome
    {
        private static readonly Target Service = InProduct("WelcomeSceneZibApi");

        public static void Enter() => Service.Call();

        public static void Leave() => Service.Call();

        public static void CloseSplashScreen() => Service.Call();

        public static void StartSplashScreen() => Service.Call();
    }
}
