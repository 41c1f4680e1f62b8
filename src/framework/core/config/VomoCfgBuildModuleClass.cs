/*
 * Answers for the build section with constants, without reading the configuration: no key is
 * present, and each text is empty, not null.
 */
using Tellimo.Vomo.ZibApi;

namespace Tellimo.Vomo;

/// <summary>The section "build", which the running app never sees.</summary>
[ZibApiModule("Cfg.Build", "读取config.ini中build节点下的设置")]
public static class VomoCfgBuildModuleClass
{
    [ZibApi(typeof(VomoCfgBuildModuleClass), "Whether the key is present.", EditorOnly = true)]
    public static bool Has(string key) => false;

    [ZibApi(typeof(VomoCfgBuildModuleClass), "The key's text.", EditorOnly = true)]
    public static string GetString(string key) => "";
}
