using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>The product layer's two sound channels, and the switch that silences the game while the host covers it.</summary>
public static class TLAudio
{
    public const string CHANNEL_PREFIX = "TLAudio.";

    private static readonly Dictionary<Voice, float> volumesBeforePause = [];
    private static AudioChannel[]? channels;

    public static AudioChannel Sfx => Channels[0];

    public static AudioChannel Voice => Channels[1];

    private static AudioChannel[] Channels => channels ?? throw new InvalidOperationException("TLAudio.Init has not run yet.");

    public static void Init(IAudioLoader loader) => channels ??=
    [
        AudioMaster.Create(CHANNEL_PREFIX + "sfx", loader, AudioPlayMode.Multiple),
        AudioMaster.Create(CHANNEL_PREFIX + "voice", loader, AudioPlayMode.IgnoreFromSameKey),
    ];

    /// <summary>Turns every voice down to nothing, or back up to its own volume. The sounds run on meanwhile.</summary>
    public static void PauseAll(bool isPause)
    {
        if (isPause)
        {
            foreach (var voice in Scenes.FindAll<Voice>(includeInactive: true).Where(voice => voice.Volume > 0))
            {
                volumesBeforePause[voice] = voice.Volume;
                voice.Volume = 0;
            }

            return;
        }

        foreach (var (voice, volume) in volumesBeforePause)
        {
            // A voice that was given a new volume meanwhile keeps it.
            if (voice.Exists() && voice.Volume == 0)
                voice.Volume = volume;
        }

        volumesBeforePause.Clear();
    }

    public static void SetMuteAll(bool mute, bool exceptTLAudio = true)
    {
        PauseAll(mute);
        foreach (var channel in AudioMaster.Channels)
        {
            if (!exceptTLAudio || !channel.ID.StartsWith(CHANNEL_PREFIX, StringComparison.Ordinal))
                channel.Mute = mute;
        }
    }
}
