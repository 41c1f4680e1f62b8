/*
 * Forwards key lookups to the section that VomoCfg.App currently holds, asking for it on each
 * call, so that values read after a reload are the new ones.
 */
using Tellimo.Vomo.ZibApi;

namespace Tellimo.Vomo;

/// <summary>The facade's way to the section "app".</summary>
[ZibApiModule("Cfg.App", "读取config.ini中app节点下的设置")]
public static class VomoCfgAppModuleClass
{
    [ZibApi(typeof(VomoCfgAppModuleClass), "Whether the key is present.")]
    public static bool Has(string key) => VomoCfg.App.Has(key);

    /// <summary>
    /// Only "true" and "false" convert, in any letter case; a key with an empty value raises a
    /// FormatException.
    /// </summary>
    [ZibApi(typeof(VomoCfgAppModuleClass), "The key as a flag; false when absent.")]
    public static bool GetBool(string key) => VomoCfg.App.GetBool(key);

    [ZibApi(typeof(VomoCfgAppModuleClass), "The key as a number; 0 when absent.")]
    public static float GetFloat(string key) => VomoCfg.App.GetFloat(key);

    [ZibApi(typeof(VomoCfgAppModuleClass), "The key as a whole number; 0 when absent.")]
    public static int GetInt(string key) => VomoCfg.App.GetInt(key);

    [ZibApi(typeof(VomoCfgAppModuleClass), "The key's text; null when absent.")]
    public static string? GetString(string key) => VomoCfg.App.GetString(key);
}
