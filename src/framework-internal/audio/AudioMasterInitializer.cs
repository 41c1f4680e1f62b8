/*
 * Chooses the default audio loader from the configuration and then sets the language source, which
 * applies whichever loader was chosen.
 */
namespace Tellimo.Vomo.Internal;

/// <summary>The start-up step that gives the audio system its default loader and its language.</summary>
[VomoExecutionOrder(-10)]
public sealed class AudioMasterInitializer : IAppInitializer
{
    public void Initialize()
    {
        // Resources mode is tested first, so it wins even when the old bundle scheme is configured
        // too.
        if (VomoCfg.App.AudioMasterResourcesModeEnabled())
        {
            AudioMaster.DefaultAudioLoader = new ResourceAudioLoader();
        }
        else if (VomoCfg.App.DisableAudioMasterV2())
        {
            // The old loader is paired with the old manifest manager; the other branches leave
            // ManifestManager untouched.
            AudioMaster.ManifestManager = new AudioManifestManagerOld();
            AudioMaster.DefaultAudioLoader = new NuboAssetBundleAudioLoaderOld();
        }
        else
        {
            AudioMaster.DefaultAudioLoader = new NuboAssetBundleAudioLoader();
        }

        AudioMaster.LocalizedKey = new NuboAudioLocalizedKey();
    }
}
