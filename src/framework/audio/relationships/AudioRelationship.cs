namespace Tellimo.Vomo;

/// <summary>A rule that acts on some sounds when another starts, such as lowering the music under a spoken line.</summary>
public sealed class AudioRelationship
{
    /// <summary>The key of the triggering sound.</summary>
    public string? Key { get; set; }

    public string[]? RelatedKeys { get; set; } = [];

    /// <summary>The channels on which the trigger counts; none means all.</summary>
    public string[]? SourceChannels { get; set; }

    /// <summary>The channels searched for related sounds; none means the trigger's own.</summary>
    public string[]? TargetChannels { get; set; }

    /// <summary>Listen on and search all channels, whatever the two lists say.</summary>
    public bool CrossChannel { get; set; }

    public IAudioRelationHandler? Handler { get; set; }

    internal bool ListensOn(AudioChannel channel) => CrossChannel || SourceChannels is null or [] || SourceChannels.Contains(channel.ID);

    internal void Trigger(AudioChannel channel, AudioData source)
    {
        List<AudioData> targets = [.. FindRelated(channel, RelatedKeys ?? []).OfType<AudioData>()];
        if (targets.Count > 0)
            Handler?.Handle(this, source, targets);
    }

    private IEnumerable<AudioData?> FindRelated(AudioChannel own, string[] keys)
    {
        if (CrossChannel)
            return keys.Select(AudioMaster.GetAudioData);
        if (TargetChannels is null or [])
            return keys.Select(own.GetAudio);
        return TargetChannels.Select(AudioMaster.Get).SelectMany(channel => keys.Select(key => channel?.GetAudio(key)));
    }
}
