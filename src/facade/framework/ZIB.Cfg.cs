/*
 * Fetches the configuration as string pairs, or null without a result, and asks for a reload, both
 * through VomoCfgModuleClass; it keeps no copy of the content here.
 */
using Korvath.Facade;
using static Korvath.Facade.Target;

public static partial class ZIB
{
    /// <summary>The configuration file as a whole.</summary>
    public static partial class Cfg
    {
        private static readonly Target Service = InFramework("VomoCfgModuleClass");

        public static Dictionary<string, string>? RawContent() => Service.Ask<Dictionary<string, string>>();

        public static void Reload() => Service.Call();
    }
}
