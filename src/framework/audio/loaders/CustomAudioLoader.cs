using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using Engine;
using Tellimo.Vomo.AssetBundleManager;

namespace Tellimo.Vomo;

/// <summary>Maps "am://" keys onto a folder of loose assets. The key's bundle plays no part.</summary>
/// <param name="isLocalize">Whether a folder for each language lies between the root and the files.</param>
/// <param name="extensions">Tried in order, each with its dot; none means ".ogg".</param>
public sealed class CustomAudioLoader(string root_dir, bool isLocalize, params string[] extensions) : IAudioLoader, IAudioUnload
{
    public const string AM_PROTOCOL_MATCHING_PATTERN = "am://(.+?)/(.+)";

    private readonly string m_root_dir = root_dir.Replace('\\', '/');
    private readonly string[] m_extensions = extensions is { Length: > 0 } ? extensions : [".ogg"];

    public CustomAudioLoader()
        : this("", false)
    {
    }

    public bool IsAsyncLoader => false;

    public AudioClip? Load(string? key) => Load(key, AudioMaster.LocalizedKey?.GetKey());

    public AudioClip? Load(string? key, string? lang)
    {
        if (!AMProtocolUtil.Admits(key))
            return null;
        if (!TryGetMatchesByProtocol(key, out _, out var fileName))
            throw new ArgumentException("不合法的协议");
        var path = (isLocalize ? $"{m_root_dir}/{lang}/{fileName}" : $"{m_root_dir}/{fileName}").Replace("//", "/");
        var clip = m_extensions.Select(extension => ResourcesManager.Load<AudioClip>(path + extension)).FirstOrDefault(Existence.Exists);
        if (clip is null)
            Log.Error(isLocalize ? $"没有找到{lang}语言的名为: {fileName}的音频资源" : $"没有找到名为: {fileName}的音频资源.");
        return clip;
    }

    public bool TryGetMatchesByProtocol(string key, [NotNullWhen(true)] out string? bundleName, [NotNullWhen(true)] out string? fileName)
    {
        var match = Regex.Match(key, AM_PROTOCOL_MATCHING_PATTERN);
        (bundleName, fileName) = match.Success ? (match.Groups[1].Value, match.Groups[2].Value) : (null, null);
        return match.Success;
    }

    // This loader is synchronous and keeps nothing, so the callback forms and the unloads have nothing to do.
    public void Load(string? key, Action<AudioClip?> onComplete) { }

    public void Load(string? key, string? lang, Action<AudioClip?> onComplete) { }

    public void Unload(string name) { }

    public void Unload(string[] names) { }

    public void UnloadAll() { }
}
