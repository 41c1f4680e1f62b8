namespace Engine;

/// <summary>How a tween gathers and loses speed.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

public static class Eases
{
    /// <summary>The share of the way that is done at a share of the time: exactly 0 at 0 and 1 at 1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t <= 0 || t >= 1)
            return Math.Clamp(t, 0, 1);
        // Each family is listed as in, out, in-out, and the last two are mirrors of the first.
        var form = (int)(ease - 1) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * (2.70158f * t - 1.70158f),
        _ => 1 - Bounce((1 - t) * 2.75f),
    };

    private static float Bounce(float t)
    {
        var (top, height) = t < 1 ? (0, 0) : t < 2 ? (1.5f, 0.75f) : t < 2.5f ? (2.25f, 0.9375f) : (2.625f, 0.984375f);
        return height + (t - top) * (t - top);
    }
}
