using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Speaks the hints of a download. A clip keeps the language that it was first found in.</summary>
public sealed class DownloadSoundManager : LazySceneSingleton<DownloadSoundManager>
{
    private AudioClip? _noWifizh;
    private AudioClip? _downingzh;
    private AudioClip? _unenoughzh;
    private DownSoundType _currentType;

    public static LanguageHelper? LanguageHelper { get; set; }

    private Voice SoundSource => Owner.GetOrAdd<Voice>();

    /// <summary>Plays a hint from its start, unless that same hint is being spoken.</summary>
    public void PlaySound(DownSoundType downSoundType)
    {
        var folder = "DownloadTipSound/" + LanguageHelper?.GetLanguage();
        _noWifizh ??= BuiltIn.Load<AudioClip>(folder + "/nowifi");
        _downingzh ??= BuiltIn.Load<AudioClip>(folder + "/downing");
        _unenoughzh ??= BuiltIn.Load<AudioClip>(folder + "/unenough");
        if (downSoundType == _currentType && IsPlaying())
            return;

        _currentType = downSoundType;
        SoundSource.Clip = downSoundType switch
        {
            DownSoundType.无网络 => _noWifizh,
            DownSoundType.正在下载 => _downingzh,
            DownSoundType.空间不足 => _unenoughzh,
            _ => SoundSource.Clip,
        };
        SoundSource.Play();
    }

    public bool IsPlaying() => SoundSource.IsPlaying;

    public void StopPlay() => SoundSource.Stop();
}
