/*
 * Gives fixed answers for the editor section, whatever the configuration holds, so a caller must
 * expect false and an empty string, never null.
 */
using Tellimo.Vomo.ZibApi;

namespace Tellimo.Vomo;

/// <summary>The section "editor", which the running app never sees.</summary>
[ZibApiModule("Cfg.Editor", "读取config.ini中editor节点下的设置")]
public static class VomoCfgEditorModuleClass
{
    [ZibApi(typeof(VomoCfgEditorModuleClass), "Whether the key is present.", EditorOnly = true)]
    public static bool Has(string key) => false;

    [ZibApi(typeof(VomoCfgEditorModuleClass), "The key's text.", EditorOnly = true)]
    public static string GetString(string key) => "";
}
