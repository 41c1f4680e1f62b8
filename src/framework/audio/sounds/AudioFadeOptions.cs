using Engine;

namespace Tellimo.Vomo;

/// <summary>The fades of one play. A time of 0 means no fade; an option is an ease, a curve, or null for a straight line.</summary>
public sealed class AudioFadeOptions
{
    public AudioFadeOptions()
        : this(0, Ease.Linear, 1, 0, Ease.Linear)
    {
    }

    public AudioFadeOptions(float inTime, float outTime = 0, float fadeInVolume = 1) =>
        (FadeInTime, FadeOutTime, FadeInVolume) = (inTime, outTime, fadeInVolume);

    public AudioFadeOptions(float inTime, Ease inEase, float fadeInVolume, float outTime = 0, Ease? outEase = null)
        : this(inTime, outTime, fadeInVolume) => (FadeInOption, FadeOutOption) = (inEase, outEase);

    public AudioFadeOptions(float inTime, Curve inCurve, float fadeInVolume, float outTime = 0, Curve? outCurve = null)
        : this(inTime, outTime, fadeInVolume) => (FadeInOption, FadeOutOption) = (inCurve, outCurve);

    public float FadeInTime { get; }

    public object? FadeInOption { get; }

    /// <summary>The volume that the fade-in reaches, whatever the channel's own is.</summary>
    public float FadeInVolume { get; }

    public float FadeOutTime { get; }

    public object? FadeOutOption { get; }

    internal static float Shape(object? option, float progress) => option switch
    {
        Ease ease => ease.At(progress),
        Curve curve => curve.At(progress),
        _ => progress,
    };
}
