namespace Tellimo.Vomo;

/// <summary>The audio bundles that the bundle manager knows, by product code.</summary>
public sealed class AudioManifestV2
{
    public List<AudioManifestData> ManifestDataList { get; } = [];

    public AudioManifestData? GetManifestByCodeName(string? codeName) => ManifestDataList.Find(data => data.CodeName == codeName);
}

/// <summary>The audio bundles of one product code, or of none.</summary>
public sealed class AudioManifestData
{
    public string? CodeName { get; init; }
    public List<AudioAssetBundleData> AssetBundles { get; } = [];

    public AudioAssetBundleData? GetAssetBundleByName(string? name) => AssetBundles.Find(bundle => bundle.Name == name);
}

/// <summary>One audio bundle: the asset path of each file name, for each language if it is localized.</summary>
public sealed class AudioAssetBundleData
{
    public required string Name { get; init; }
    public bool IsLocalized { get; init; }
    public Dictionary<string, string> Files { get; init; } = [];
    public Dictionary<string, Dictionary<string, string>> LocalizedFiles { get; } = [];
}
