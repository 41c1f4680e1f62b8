using Engine;

namespace Tellimo.Vomo;

/// <summary>Resolves "am://" keys against the bundle manager's audio bundles. It knows no bundle yet.</summary>
public sealed class AssetBundleManagerAudioLoader(string? codeName = null)
{
    public string? CodeName { get; set; } = codeName;

    public AudioClip? Load(string? key, string? lang) => null;

    public bool IsLocalizedKey(string key) => false;
}
