using Engine;

namespace Tellimo.Korvath;

/// <summary>Makes one clip of several.</summary>
public static class AudioClipHelper
{
    /// <summary>The clips one after another, or null if there are none or their channels or rates differ.</summary>
    public static AudioClip? Combine(params IEnumerable<AudioClip?>? clips)
    {
        var present = clips?.Where(clip => clip.Exists()).OfType<AudioClip>().ToList();
        if (present is not [var first, ..])
            return null;
        if (present.Exists(clip => (clip.Channels, clip.SampleRate) != (first.Channels, first.SampleRate)))
            return null;
        return new AudioClip(nameof(Combine), [.. present.SelectMany(clip => clip.Samples)], first.Channels, first.SampleRate);
    }
}
