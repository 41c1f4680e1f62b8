namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Speaks the hints of a download.</summary>
public sealed class DownloadSoundManager : LazySceneSingleton<DownloadSoundManager>
{
    public static LanguageHelper? LanguageHelper { get; set; }
}
