/*
 * Offers typed reads from a section that the caller passes in, plus a flat view and a reload of
 * the whole configuration.
 */
using Tellimo.Vomo.ZibApi;

namespace Tellimo.Vomo;

/// <summary>The facade's way to the configuration as a whole.</summary>
[ZibApiModule("Cfg", "用于读取项目中config.ini的配置")]
public static class VomoCfgModuleClass
{
    public static bool Has(VomoCfg.ConfClass section, string key) => section.Has(key);

    public static bool GetBool(VomoCfg.ConfClass section, string key) => section.GetBool(key);

    public static float GetFloat(VomoCfg.ConfClass section, string key) => section.GetFloat(key);

    public static int GetInt(VomoCfg.ConfClass section, string key) => section.GetInt(key);

    public static string? GetString(VomoCfg.ConfClass section, string key) => section.GetString(key);

    /// <summary>
    /// Keys before the first section come first, and section names are lost, so "a" under both [x]
    /// and [y] raises an ArgumentException. The map is a new one; changing it leaves the
    /// configuration alone.
    /// </summary>
    [ZibApi(typeof(VomoCfgModuleClass), "Every key of every section in one map. Fails when a key name occurs twice.")]
    public static Dictionary<string, string> RawContent() =>
        VomoCfg.RawFile.Sections.Values.Prepend(VomoCfg.RawFile.Global).SelectMany(keys => keys).ToDictionary();

    [ZibApi(typeof(VomoCfgModuleClass), "Loads the configuration again.")]
    public static void Reload() => VomoCfg.Reload();
}
