using Engine;
using Korvath;
using Tellimo.Vomo;

namespace Tellimo.Korvath;

/// <summary>
/// Plays the game's effects, tunes and spoken lines, and lives through scene changes. A playing sound matches a value when its clip's
/// name contains the value's description, whichever kind it is.
/// </summary>
public sealed class SoundManager : Component
{
    /// <summary>The volume at which every scene plays its tune.</summary>
    public const float MusicVolume = 0.6f;

    /// <summary>The one language that the lines were recorded in.</summary>
    private const string _language = "zh";

    private static SoundManager? _instance;

    /// <summary>The folder of the archives, ending in a slash. While it is empty, the packaged ones are used.</summary>
    public string _pathHead = "";

    private readonly List<Sound> _playingSoundList = [];
    private readonly List<Sound> _stepped = [];
    private readonly ClipArchive _soundAB = new("sound");
    private readonly ClipArchive _voiceAB = new(_language);

    /// <summary>The kinds of sound: spoken lines, and effects, which include the tunes.</summary>
    public enum SoundID { 人声, 音效 }

    public static SoundManager Instance => _instance = _instance.OrNull() ?? Create();

    /// <summary>The playing sounds, oldest first.</summary>
    public IReadOnlyList<Sound> Playing => _playingSoundList;

    private string Folder => _pathHead == "" ? KorvathManager.PackagedPathHead : _pathHead;

    /// <summary>Plays an effect: beside the others, or without <paramref name="isRepeatType"/> in place of them.</summary>
    public Sound PlaySound(Enum type, bool isRepeatType = true) => PlaySound(type, isRepeatType, isRepeatSame: true)!;

    /// <summary>Without <paramref name="isRepeatSame"/>, an effect that is playing already is refused, which gives null.</summary>
    public Sound? PlaySound(Enum type, bool isRepeatType, bool isRepeatSame)
    {
        if (type is VoiceType)
            Log.Error("播放类型不对，应用SoundType！");
        return Play(type, SoundID.音效, isRepeatType, isRepeatSame);
    }

    /// <summary>Speaks a line, by default in place of any other, whose completion is then lost.</summary>
    public Sound PlayVoice(Enum type, bool isRepeatType = false) => PlayVoice(type, isRepeatType, isRepeatSame: true)!;

    /// <summary>Without <paramref name="isRepeatSame"/>, a line that is playing already is refused, which gives null.</summary>
    public Sound? PlayVoice(Enum type, bool isRepeatType, bool isRepeatSame)
    {
        if (type is not VoiceType)
            Log.Error("播放类型不对，应用VoiceType！");
        return Play(type, SoundID.人声, isRepeatType, isRepeatSame);
    }

    /// <summary>Starts a scene's background tune.</summary>
    public Sound PlayMusic(SoundType tune) => PlaySound(tune).SetLoop().SetVolume(MusicVolume);

    public bool IsPlaying(Enum type) => GetSound(type) is not null;

    /// <summary>The newest matching sound, or null.</summary>
    public Sound? GetSound(Enum type)
    {
        // A loop, since gestures ask on every step whether their sound still plays.
        var name = type.GetEnumDescription();
        for (var i = _playingSoundList.Count - 1; i >= 0; i--)
        {
            if (IsNamed(_playingSoundList[i], name))
                return _playingSoundList[i];
        }
        return null;
    }

    /// <summary>The matching sounds, oldest first.</summary>
    public List<Sound> GetSounds(Enum type) => _playingSoundList.FindAll(Matching(type));

    /// <summary>The seconds of the newest matching sound, or 0 if none is playing.</summary>
    public float GetSoundLength(Enum type) => GetSound(type)?._clip.Length ?? 0;

    public void DestroySound(Enum type, bool isComplete = false) => DestroySound(type, isDeletOnce: false, isComplete);

    /// <summary>Ends every matching sound, or only the oldest, with or without its completion.</summary>
    public void DestroySound(Enum type, bool isDeletOnce, bool isComplete)
    {
        foreach (var sound in GetSounds(type).Take(isDeletOnce ? 1 : int.MaxValue))
            sound.Finish(isComplete);
    }

    /// <summary>Ends every sound without its completion.</summary>
    public void DestroyAllSound()
    {
        while (_playingSoundList is [.., var newest])
            newest.Finish(false);
    }

    /// <summary>Ends every sound of a kind without its completion.</summary>
    public void DestroyAllSound(SoundID soundID) =>
        _playingSoundList.FindAll(sound => sound._id == soundID.ToString()).ForEach(sound => sound.Finish(false));

    public void PauseAllSound() => _playingSoundList.ForEach(sound => sound._audioSource.Pause());

    public void ResumeAllSound() => _playingSoundList.ForEach(sound => sound._audioSource.Resume());

    public void OnNativePause(bool pause)
    {
        if (pause)
            PauseAllSound();
        else
            ResumeAllSound();
    }

    /// <summary>Lets go of the clips of the closed scene's sounds, but not of those still playing, which may loop.</summary>
    public static void LetGoOfClips()
    {
        if (_instance.OrNull() is not { } manager)
            return;
        var playing = manager._playingSoundList.Select(sound => sound._clip).ToHashSet();
        manager._soundAB.LetGo(playing);
        manager._voiceAB.LetGo(playing);
    }

    /// <summary>Ends every sound, unloads the archives and destroys the manager. The next use creates a new one.</summary>
    public void UnResources()
    {
        Log.Info("卸载音频资源");
        DestroyAllSound();
        _soundAB.Unload();
        _voiceAB.Unload();
        _instance = null;
        Owner.Destroy();
    }

    internal void Remove(Sound sound)
    {
        _playingSoundList.Remove(sound);
        sound._audioSource.Stop();
        sound._audioSource.Destroy();
    }

    protected override void OnCreated() => Owner.SurvivesSceneLoads = true;

    protected override void OnFrame()
    {
        // Completions start and end other sounds.
        _stepped.AddRange(_playingSoundList);
        foreach (var sound in _stepped)
            sound.Step();
        _stepped.Clear();
        if (Input.WasPressed(Key.A))
            PauseAllSound();
        if (Input.WasPressed(Key.D))
            ResumeAllSound();
    }

    private static SoundManager Create()
    {
        var manager = new SceneObject("声音管理").Add<SoundManager>();
        manager.Owner.Add<LoadNuboCarScene>();
        return manager;
    }

    private static Predicate<Sound> Matching(Enum type)
    {
        var name = type.GetEnumDescription();
        return sound => IsNamed(sound, name);
    }

    private static bool IsNamed(Sound sound, string name) => sound._name.Contains(name, StringComparison.Ordinal);

    private Sound? Play(Enum type, SoundID id, bool isRepeatType, bool isRepeatSame)
    {
        if (!isRepeatType)
            DestroyAllSound(id);
        if (!isRepeatSame && IsPlaying(type))
            return null;
        var name = type.GetEnumDescription();
        var sound = new Sound(this, name, (id == SoundID.人声 ? _voiceAB : _soundAB).Load(Folder, name), id.ToString());
        // In other languages a line plays unheard, so that scenes keep the same timing.
        if (id == SoundID.人声 && BasicEntry.Ins.GetLanguage() != _language)
            sound.SetVolume(0);
        sound._audioSource.Play();
        _playingSoundList.Add(sound);
        return sound;
    }
}
