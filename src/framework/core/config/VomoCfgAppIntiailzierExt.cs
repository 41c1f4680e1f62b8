/*
 * Reads the flag for manual start-up from the app section; absent means false, while a text such
 * as "1" raises a FormatException.
 */
using Tellimo.Vomo.ZibApi;

namespace Tellimo.Vomo;

/// <summary>The configuration of start-up.</summary>
public static class VomoCfgAppIntiailzierExt
{
    public static bool ManualInitialize(this VomoCfg.AppClass app) => app.GetBool("manual_initialize");

    [ZibApi(typeof(VomoCfgAppModuleClass), "Whether the init scene may hand over before start-up has finished.")]
    public static bool ManualInitialize() => VomoCfg.App.ManualInitialize();
}
