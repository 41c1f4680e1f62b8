namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Knows which language folders are installed on the device.</summary>
public interface IGoogleBundleExtensionHelper
{
    /// <summary>The file of the same bundle in the first installed language folder; null when there is none.</summary>
    string? GetFirstLangPath(string? originPath);

    string? GetTraditionalChineseFolderName();
}
