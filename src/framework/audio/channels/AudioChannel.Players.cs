using Engine;
using static Tellimo.Vomo.AudioTempo;

namespace Tellimo.Vomo;

// The players that need work in every frame, each on an object of its own.
public sealed partial class AudioChannel
{
    public AudioSequence PlaySequence(params string[] keys) =>
        PlaySequence(keys.Select(key => new AudioPlayOptions { Key = key }).ToList());

    /// <summary>Plays sounds one after another.</summary>
    public AudioSequence PlaySequence(List<AudioPlayOptions> optionsList) => new SceneObject("AudioSequence").Add<AudioSequence>(sequence =>
    {
        sequence.SetData(this, optionsList);
        sequence.AutoDispose = true;
    });

    public AudioTempo PlayWithTempo(
        string key, float bpm, Action<int>? onTempo, int meterType = 4, TriggerMode triggerMode = TriggerMode.EveryBar) =>
        PlayWithTempo(Options(key, DefaultPlayMode, loop: false), bpm, onTempo, meterType, triggerMode);

    /// <summary>Plays a sound and calls back on its bars or beats.</summary>
    public AudioTempo PlayWithTempo(
        AudioPlayOptions options, float bpm, Action<int>? onTempo, int meterType = 4, TriggerMode triggerMode = TriggerMode.EveryBar)
    {
        var sound = Play(options);
        var tempo = new SceneObject("AudioTempo").Add<AudioTempo>();
        tempo.SetData(sound, bpm, meterType, triggerMode);
        tempo.OnTempo += onTempo;
        return tempo;
    }

    public MultiTrackAudio StartMultiTrack(string[] keys, MultiTrackAudioOptions? options = null) =>
        StartMultiTrack(keys.Select(key => new AudioPlayOptions { Key = key, Loop = true }).ToList(), options);

    /// <summary>Plays versions of one tune together, with one of them audible.</summary>
    public MultiTrackAudio StartMultiTrack(List<AudioPlayOptions> optionsList, MultiTrackAudioOptions? options = null) =>
        new SceneObject("MultiTrackAudio").Add<MultiTrackAudio>(music => music.SetData(this, optionsList, options));

    internal List<AudioPreWarmData> PreWarm(IEnumerable<AudioPlayOptions> items) =>
        [.. items.Select(item => AudioMaster.LoadAudio(item.Key ?? "", AudioLoader))];

    /// <summary>Plays a pre-warmed sound beside whatever else the channel is playing.</summary>
    internal AudioData PlayBeside(AudioPreWarmData entry, AudioPlayOptions options) =>
        Play(entry, options with { PlayMode = AudioPlayMode.Multiple });
}
