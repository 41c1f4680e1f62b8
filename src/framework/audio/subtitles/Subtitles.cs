using Engine;

namespace Tellimo.Vomo;

/// <summary>Tells which sound is playing. So far it does so in the log.</summary>
public sealed class Subtitles
{
    public static Subtitles Instance { get; } = new();

    public void ShowAudioSubtitles(string key) => Log.Info("Subtitle: " + key);
}
