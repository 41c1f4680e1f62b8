/*
 * Forwards the offer's steps to SelfADZibApi in the product's main module, and keeps no state
 * between them. The member names, spelled as they are, select the methods there.
 */
using Korvath.Facade;
using Tellimo.Vomo.ZibApi.DataConvert;
using static Korvath.Facade.Argument;
using static Korvath.Facade.Target;

public static partial class ZIB
{
    /// <summary>The offer of the hub app.</summary>
    public static class SelfAD
    {
        private static readonly Target Service = InProduct("Zentra.SelfADZibApi");

        public static bool IsAvaliable() => Service.Ask<bool>();

        public static SelfADLaunchZibData? GetLaunchData() => Service.Ask<SelfADLaunchZibData>();

        /// <summary>
        /// Null means that no result came back, so check it before reading the outcome of the
        /// offer.
        /// </summary>
        public static SelfADOutputZibData? ShowSelfAD() => Service.Ask<SelfADOutputZibData>();

        public static void AcceptAD() => Service.Call();

        public static void RejectAD() => Service.Call();

        public static void AddModule(string name) => Service.Call([Of(name)]);

        public static void RemoveModule(string name) => Service.Call([Of(name)]);

        public static void RecordPlayTime() => Service.Call();
    }
}
