using Engine;

namespace Tellimo.Vomo;

/// <summary>How the tracks of a <see cref="MultiTrackAudio"/> are heard and switched.</summary>
public sealed class MultiTrackAudioOptions
{
    public float targetVolume = 1;
    public int initTrackIndex;
    public float fadeDuration = 1;

    /// <summary>An ease or a curve; anything else is a straight line.</summary>
    public object? fadeOption = Ease.Linear;
}
