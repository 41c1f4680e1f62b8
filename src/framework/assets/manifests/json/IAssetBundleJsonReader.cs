namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Turns manifest text into a record. Declaring such a class replaces the default reader.</summary>
public interface IAssetBundleJsonReader
{
    T? Read<T>(string text);
}
