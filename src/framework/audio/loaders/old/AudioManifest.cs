namespace Tellimo.Vomo;

/// <summary>The JSON of "audiomanifest.bin".</summary>
public sealed class AudioManifest
{
    public AudioABConfigData[]? dataList;

    /// <summary>The product code of every group.</summary>
    public string? prefix;

    /// <summary>Replaced on loading by the folder that holds the file.</summary>
    public string? baseUrl;

    internal IEnumerable<AudioABConfigData> Groups => dataList?.OfType<AudioABConfigData>() ?? [];

    public void Optimize()
    {
        foreach (var group in Groups)
            group.prefix = prefix;
    }
}

/// <summary>A group of sounds, named by the bundle part of a key. A localized one has a bundle file for each language.</summary>
public sealed class AudioABConfigData
{
    public string? baseUrl;
    public string? prefix;
    public string? name;
    public bool isLocalizedData;
    public AudioABConfigSubData[]? subDataList;

    public AudioABConfigSubData? GetSubDataByKey(string? key) => subDataList?.FirstOrDefault(entry => entry?.key == key);
}

/// <summary>One bundle file of a group.</summary>
public sealed class AudioABConfigSubData
{
    /// <summary>The language, in a localized group.</summary>
    public string? key;

    public string? audioBasePath;

    /// <summary>The file's path below the platform's folder.</summary>
    public string? assetBundleUrl;
}
