using Engine;
using HVKT.Extensions;

namespace HVKT.Tools;

/// <summary>The toolkit's own player of built-in clips, with a pool of voices for each group. Call <see cref="Reset"/> first.</summary>
public sealed class SoundManager : Component
{
    /// <summary>Someone else's voice, which is only paused and resumed with the rest.</summary>
    public Voice? _backgroundAudioSource;

    [FilledByScene]
    public string _soundSourceParentPath = "Sound/";

    private SceneObject _sound = null!;
    private SceneObject _voice = null!;
    private SceneObject _background = null!;
    private SceneObject _cachedSound = null!;
    private SceneObject _cachedVoice = null!;
    private List<Voice> _soundSourceList = [];
    private List<Voice> _voiceSourceList = [];
    private List<Voice> _backgroundSourceList = [];
    private Dictionary<string, Voice> _cachedSoundSourceList = [];
    private Dictionary<string, Voice> _cachedVoiceSourceList = [];
    private string _soundSourceResourcePath = "sound/";
    private string _voiceSourceResourcePath = "voice/";
    private Ear? _audioListener;

    private List<Voice> Pooled => [.. _soundSourceList, .. _voiceSourceList, .. _backgroundSourceList];

    /// <summary>Throws away every group and voice, and starts again with these ids preloaded.</summary>
    public SoundManager Reset(IEnumerable<string>? cacheSoundIDList = null, IEnumerable<string>? cacheVoiceIDList = null)
    {
        _soundSourceResourcePath = _soundSourceParentPath + "sound/";
        _voiceSourceResourcePath = _soundSourceParentPath + "voice/";
        Owner.DestroyAllChildren();
        _sound = new SceneObject("SoundSources", Owner);
        _voice = new SceneObject("VoiceSources", Owner);
        _background = new SceneObject("BackgrondSources", Owner);
        _cachedSound = new SceneObject("CachedSoundSources", Owner);
        _cachedVoice = new SceneObject("CachedVoiceSources", Owner);
        (_soundSourceList, _voiceSourceList, _backgroundSourceList) = ([], [], []);
        LoadCacheList(cacheSoundIDList, cacheVoiceIDList);
        _audioListener = Owner.Add<Ear>();
        return this;
    }

    /// <summary>Gives each id a voice of its own, with the clip ready.</summary>
    public SoundManager LoadCacheList(IEnumerable<string>? cacheSoundIDList, IEnumerable<string>? cacheVoiceIDList)
    {
        _cachedSoundSourceList = Preload(cacheSoundIDList, _soundSourceResourcePath, _cachedSound);
        _cachedVoiceSourceList = Preload(cacheVoiceIDList, _voiceSourceResourcePath, _cachedVoice);
        return this;
    }

    public AudioClip? LoadSound(string str) => LoadAudioClip(_soundSourceResourcePath + str);

    /// <summary>Plays an effect and gives its voice, or null. A preloaded one starts at once and ignores the other arguments.</summary>
    /// <param name="isConcurrent">False refuses to play while the first voice of the pool does.</param>
    /// <param name="isRecursive">Whether it loops.</param>
    public Voice? PlaySound(
        string str, float delay = 0, bool isConcurrent = true, bool isRecursive = false, bool forceNewAudioSource = false) =>
        StartIfIdle(FetchCachedSound(str))
        ?? PlayAudioSource(_soundSourceResourcePath + str, _sound, _soundSourceList, isConcurrent, delay, isRecursive, forceNewAudioSource);

    /// <summary>Like <see cref="PlaySound"/>, but each concurrent line gets a new voice.</summary>
    public Voice? PlayVoice(string str, float delay = 0, bool isConcurrent = true, bool isRecursive = false) =>
        StartIfIdle(FetchCachedVoice(str))
        ?? PlayAudioSource(_voiceSourceResourcePath + str, _voice, _voiceSourceList, isConcurrent, delay, isRecursive, true);

    /// <summary>Spares the preloaded voices and the background source.</summary>
    public void StopAllSounds() => Pooled.ForEach(voice => voice.Stop());

    public void PauseAllSounds()
    {
        Pooled.ForEach(voice => voice.Pause());
        _backgroundAudioSource.OrNull()?.Pause();
    }

    public void ResumeAllSounds()
    {
        Pooled.ForEach(voice => voice.Resume());
        _backgroundAudioSource.OrNull()?.Resume();
    }

    public void StopAudioClip(Voice audio)
    {
        audio.Stop();
        DestroyAudioSource(audio);
    }

    public void DestroyAudioSource(Voice audioSource)
    {
        _soundSourceList.Remove(audioSource);
        _voiceSourceList.Remove(audioSource);
        _backgroundSourceList.Remove(audioSource);
        audioSource.Destroy();
    }

    private static Dictionary<string, Voice> Preload(IEnumerable<string>? ids, string folder, SceneObject group) =>
        (ids ?? []).ToDictionary(id => id, id => group.Add<Voice>(voice => voice.Clip = LoadAudioClip(folder + id)));

    private static AudioClip? LoadAudioClip(string str)
    {
        var clip = BuiltIn.Load<AudioClip>(str);
        if (clip is null)
            Debug.LogError("Audio source not found: " + str);
        return clip;
    }

    private static Voice? StartIfIdle(Voice? voice)
    {
        if (voice is { IsPlaying: false })
            voice.Play();
        return voice;
    }

    private static Voice? PlayAudioSource(
        string soundString, SceneObject targetGO, List<Voice> targetSourceList, bool isConcurrentSource, float delay, bool isRecursive,
        bool forceNewAudioSource)
    {
        if (LoadAudioClip(soundString) is not { } clip)
        {
            Debug.LogError("targetAudioClip is null");
            return null;
        }
        if (GetAvailableAudioSource(targetGO, targetSourceList, isConcurrentSource, forceNewAudioSource) is not { } voice)
        {
            Debug.LogError("No available target audio source: " + soundString);
            return null;
        }

        // A paused voice counts as idle, and would otherwise go on from the middle of its clip.
        voice.Stop();
        (voice.Loops, voice.Clip) = (isRecursive, clip);
        voice.Play(delay);
        return voice;
    }

    private static Voice? GetAvailableAudioSource(SceneObject go, List<Voice> list, bool isConcurrentSource, bool forceNewAudioSource)
    {
        if (!isConcurrentSource && list is [var first, ..])
            return first.IsPlaying ? null : first;
        if (!forceNewAudioSource && list.Find(voice => !voice.IsPlaying) is { } idle)
            return idle;
        list.Add(go.Add<Voice>());
        return list[^1];
    }

    private Voice? FetchCachedSound(string str) => _cachedSoundSourceList.GetValueOrDefault(str).OrNull();

    private Voice? FetchCachedVoice(string str) => _cachedVoiceSourceList.GetValueOrDefault(str).OrNull();
}
