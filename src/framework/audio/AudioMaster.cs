using Engine;

namespace Tellimo.Vomo;

/// <summary>The audio system's registry: its channels, its relationships and its default loader. Main thread only.</summary>
public static class AudioMaster
{
    private static readonly List<AudioChannel> channels = [];
    private static readonly List<AudioRelationship> relationships = [];

    static AudioMaster() => new SceneObject("[AudioMaster]").Add<AudioMasterHostScript>();

    /// <summary>In the order of their creation.</summary>
    public static IReadOnlyList<AudioChannel> Channels => channels;

    public static IReadOnlyList<AudioRelationship> Relationships => relationships;

    /// <summary>The loader of channels that are created without one.</summary>
    public static IAudioLoader? DefaultAudioLoader { get; set; }

    /// <summary>Tells the loaders which language a localized key means.</summary>
    public static IAudioLocalizedKey? LocalizedKey { get; set; }

    /// <summary>The manifest of the old bundle scheme. It can be set once.</summary>
    public static AudioManifestManagerOld? ManifestManager
    {
        get;
        set => field = field == null ? value : throw new InvalidOperationException("不允许重复设置ManifestManager");
    }

    /// <summary>Always null: each sound gets a voice of its own, which ends with it.</summary>
    public static SceneObjectPool? Pool => null;

    public static AudioChannel Create(
        string id, IAudioLoader? audioLoader = null, AudioPlayMode defaultPlayMode = AudioPlayMode.IgnoreFromSameKey)
    {
        if (HasChannel(id))
            throw new ArgumentException("声道ID重复");
        var channel = new AudioChannel(id, audioLoader ?? DefaultAudioLoader) { DefaultPlayMode = defaultPlayMode };
        channels.Add(channel);
        return channel;
    }

    public static AudioChannel? Get(string? id) => channels.Find(channel => channel.ID == id);

    public static bool HasChannel(string? id) => Get(id) != null;

    public static void Destroy(string? id) => Destroy(Get(id));

    /// <summary>Removes a channel and ends its sounds at once, without their completion.</summary>
    public static void Destroy(AudioChannel? channel)
    {
        if (channel != null && channels.Remove(channel))
            channel.Purge();
    }

    /// <summary>The first sound with that key on any channel.</summary>
    public static AudioData? GetAudioData(string? key) => channels.Select(channel => channel.GetAudio(key)).FirstOrDefault(s => s != null);

    /// <summary>Makes the voice of one sound, with its monitor.</summary>
    public static Voice GetAudioSource(SceneObjectPool? pool = null)
    {
        var holder = pool?.Get() ?? new SceneObject();
        if (holder.Get<Voice>() == null)
            holder.Name = "Audio";
        var voice = holder.GetOrAdd<Voice>();
        holder.GetOrAdd<AudioMonitor>();
        return voice;
    }

    /// <summary>Loads a clip and makes its voice ahead of time, so that playing it later costs nothing.</summary>
    public static AudioPreWarmData LoadAudio(string key, IAudioLoader? loader = null)
    {
        loader ??= DefaultAudioLoader ?? throw new InvalidOperationException("The audio system has no default loader.");
        var entry = new AudioPreWarmData(key, loader.IsAsyncLoader);
        if (loader.IsAsyncLoader)
            loader.Load(key, clip => entry.SetData(GetAudioSource(), clip));
        else if (loader.Load(key) is { } clip)
            entry.SetData(GetAudioSource(), clip);
        else
            LogMissingClip(key);
        return entry;
    }

    public static void AddRelationship(AudioRelationship relationship) => relationships.Add(relationship);

    public static void RemoveRelationship(string? key) => relationships.RemoveAll(relationship => relationship.Key == key);

    public static List<AudioRelationship> GetRelationships(string? key) => relationships.FindAll(relationship => relationship.Key == key);

    /// <summary>The relationships that a sound with this key triggers on this channel.</summary>
    public static List<AudioRelationship> GetRelationships(AudioChannel channel, string? key) =>
        relationships.FindAll(relationship => relationship.Key == key && relationship.ListensOn(channel));

    public static void UnloadResources(string name) => UnloadResources([name]);

    public static void UnloadResources(string[] names) => Unloaders().ForEach(loader => loader.Unload(names));

    public static void UnloadAllResources() => Unloaders().ForEach(loader => loader.UnloadAll());

    internal static void LogMissingClip(string? key) => Log.Error($"无法无法从路径:{key}加载音频");

    private static List<IAudioUnload> Unloaders() => [.. channels.Select(channel => channel.AudioLoader).OfType<IAudioUnload>().Distinct()];
}
