namespace Tellimo.Vomo.Internal;

/// <summary>Creates channels that play a product's sounds from its bundles.</summary>
public static class AudioChannelHelper
{
    /// <summary>Creates the channel "codeName.id"; the code name is the configured one unless given.</summary>
    public static AudioChannel CreateAssetBundleChannel(
        string id, AudioPlayMode mode = AudioPlayMode.IgnoreFromSameKey, string? codeName = null, IAudioLoader? audioLoader = null)
    {
        if (string.IsNullOrEmpty(codeName))
            codeName = VomoCfg.App.CodeName();
        audioLoader ??= VomoCfg.App.DisableAudioMasterV2()
            ? new NuboAssetBundleAudioLoaderOld(codeName)
            : new NuboAssetBundleAudioLoader(codeName);
        return AudioMaster.Create($"{codeName}.{id}", audioLoader, mode);
    }
}
