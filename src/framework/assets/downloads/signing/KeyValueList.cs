using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Holds the download credentials. It sits on the template "RequestDownload".</summary>
public sealed class KeyValueList : Component
{
    public const string TemplatePath = "RequestDownload";

    [FilledByScene]
    public List<KeyValueItem> items = [];

    private static Dictionary<string, string>? dictionary;

    public static string GetValue(string key, string defaultValue = "")
    {
        if (dictionary == null)
            BuiltIn.Load<SceneObject>(TemplatePath)?.Clone();
        return dictionary?.GetValueOrDefault(key) ?? defaultValue;
    }

    protected override void OnCreated()
    {
        dictionary = [];
        foreach (var item in items)
            dictionary[item.key] = item.value;
    }

    public sealed class KeyValueItem
    {
        public string key = "";
        public string value = "";
    }
}
