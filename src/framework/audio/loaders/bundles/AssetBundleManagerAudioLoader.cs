using Engine;
using Tellimo.Vomo.AssetBundleManager;

namespace Tellimo.Vomo;

/// <summary>Resolves "am://" keys against the bundle manager's audio bundles.</summary>
public sealed class AssetBundleManagerAudioLoader(string? codeName = null) : IAudioLoader
{
    /// <summary>The product code of keys that carry none.</summary>
    public string? CodeName { get; set; } = codeName;

    public bool IsAsyncLoader => false;

    public AudioClip? Load(string? key) => Load(key, AudioMaster.LocalizedKey?.GetKey());

    public AudioClip? Load(string? key, string? lang)
    {
        if (!AMProtocolUtil.Admits(key))
            return null;
        if (!AMProtocolUtil.TryResolveProtocol(key, out var code, out var bundle, out var file))
        {
            Log.Error("检测到不合法的key:" + key);
            return null;
        }
        if (AudioManifestManagerV2.Ins.GetFilePath(code ?? CodeName, bundle, file, lang) is not { Length: > 0 } path)
            return null;
        var clip = ResourcesManager.Load<AudioClip>(path);
        if (clip is null)
            Log.Error("无法从ResourcesManager中加载正确的AudioClip,路径：" + path);
        return clip;
    }

    public void Load(string? key, Action<AudioClip?> onComplete) => Load(key, null, onComplete);

    public void Load(string? key, string? lang, Action<AudioClip?> onComplete) =>
        throw new NotImplementedException("Sounds in bundles load synchronously.");

    /// <summary>Asks only a manifest that is already built, and logs nothing.</summary>
    public bool IsLocalizedKey(string key) =>
        AMProtocolUtil.TryResolveProtocol(key, out var code, out var bundle, out _)
        && AudioManifestManagerV2.Ins.Mainfest
            ?.GetManifestByCodeName((code ?? CodeName)?.ToLowerInvariant())
            ?.GetAssetBundleByName(bundle.ToLowerInvariant()) is { IsLocalized: true };
}
