/*
 * Keeps the bundle-to-hash table in memory between a Load and a Save; a Load that returns false
 * leaves Data as it was.
 */
namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>The table of downloaded bundles and their hashes.</summary>
public sealed class DownloadCache
{
    public DownloadCacheData Data = new();

    public bool Load(string? file_name) => AssetBundleJsonReader.ReadFromFile(ref Data, file_name);

    public bool Save(string file_name) => AssetBundleJsonWriter.WriteToFile(Data, file_name);

    public bool HasData() => Data.AssetBundles.Count > 0;

    public bool IsExist(string assetbundle) => Data.AssetBundles.ContainsKey(assetbundle);

    /// <summary>
    /// Null means either an unknown bundle or an entry without a hash.
    /// </summary>
    public string? GetHash(string assetbundle) => Data.AssetBundles.GetValueOrDefault(assetbundle)?.Hash;
}
