/*
 * Passes sub-package play-time calls to the one target held in Service. Arguments are wrapped by
 * Of in declared order, and nothing is returned to the caller.
 */
using Korvath.Facade;
using static Korvath.Facade.Argument;
using static Korvath.Facade.Target;

public static partial class ZIB
{
    /// <summary>The play time of the hub's sub-packages.</summary>
    public static class SubPkgManager
    {
        private static readonly Target Service = InProduct("SubPackageHandlerZibApi");

        public static void SetPlayTime(string name, string settings) => Service.Call([Of(name), Of(settings)]);

        public static void EndPlay() => Service.Call();
    }
}
