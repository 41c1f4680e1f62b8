/*
 * Forwards tracking events to OstrelZibApi in the product's main module, by member name. The
 * parameters are all strings, so the number of arguments alone selects the overload, and their
 * order alone carries their meaning. Nothing is returned, so a caller does not learn whether an
 * event was recorded.
 */
using Korvath.Facade;
using static Korvath.Facade.Argument;
using static Korvath.Facade.Target;

public static partial class ZIB
{
    /// <summary>The in-house event tracker.</summary>
    public static class Ostrel
    {
        private static readonly Target Service = InProduct("OstrelZibApi");

        public static void Event(string par0) => Service.Call([Of(par0)]);

        public static void Event(string par0, string par1) => Service.Call([Of(par0), Of(par1)]);

        public static void Event(string par0, string par1, string par2) => Service.Call([Of(par0), Of(par1), Of(par2)]);

        public static void EventBegin(string par0) => Service.Call([Of(par0)]);

        public static void EventBegin(string par0, string par1) => Service.Call([Of(par0), Of(par1)]);

        public static void EventBegin(string par0, string par1, string par2) => Service.Call([Of(par0), Of(par1), Of(par2)]);

        /// <summary>
        /// Only par0 is sent, so a further value given to EventBegin is not repeated here; use the
        /// same par0 for both.
        /// </summary>
        public static void EventEnd(string par0) => Service.Call([Of(par0)]);

        public static void ActivateView(string sceneName) => Service.Call([Of(sceneName)]);

        public static void ActivateView(string sceneName, string elemName) => Service.Call([Of(sceneName), Of(elemName)]);

        public static void Event(string par0, string par1, string par2, string par3) =>
            Service.Call([Of(par0), Of(par1), Of(par2), Of(par3)]);

        /// <summary>
        /// With three strings the second is the key, and with four it is the third: TrackMap("a",
        /// "b", "c") has key "b", while TrackMap("a", "b", "c", "d") has key "c".
        /// </summary>
        public static void TrackMap(string par0, string key, string value) => Service.Call([Of(par0), Of(key), Of(value)]);

        public static void TrackMap(string par0, string par1, string key, string value) =>
            Service.Call([Of(par0), Of(par1), Of(key), Of(value)]);

        public static void Track(string par0, string par1) => Service.Call([Of(par0), Of(par1)]);

        /// <summary>
        /// Three strings match TrackMap in shape as well, so the member name is what separates a
        /// plain third value from a key and its value.
        /// </summary>
        public static void Track(string par0, string par1, string par2) => Service.Call([Of(par0), Of(par1), Of(par2)]);
    }
}
