namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Reads manifests with the framework's JSON reader.</summary>
public sealed class DefaultAssetBundleJsonReader : IAssetBundleJsonReader
{
    public T? Read<T>(string text) => TLJson.Deserialize(text) is { } json ? json.To<T>() : default;
}
