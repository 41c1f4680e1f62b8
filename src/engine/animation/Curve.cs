/*
 * Evaluates a curve by finding the two keys around a time and joining them with a line or a cubic.
 * The cubic takes its slope at each key from SlopeAt, which weighs the slopes of the lines on both
 * sides.
 */
namespace Engine;

/// <summary>A number over time, running smoothly through its keys without overshooting them, and level beyond the ends.</summary>
public sealed class Curve : Asset
{
    private readonly (float Time, float Value)[] _keys;

    public Curve(params (float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = [.. keys.OrderBy(key => key.Time)];
    }

    public IReadOnlyList<(float Time, float Value)> Keys => _keys;

    /// <summary>Whether the keys are joined by straight lines.</summary>
    public bool IsStraight { get; init; }

    public static Curve Straight(params (float Time, float Value)[] keys) => new(keys) { IsStraight = true };

    public float At(float time)
    {
        var next = 0;
        // Passes all keys at or before the time, so where two share a time the one given later
        // holds from then on.
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;
        if (next == 0 || next == _keys.Length)
            return _keys[Math.Max(next - 1, 0)].Value;
        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (IsStraight)
            return float.Lerp(from.Value, to.Value, t);
        // For keys (0, 0), (1, 1) and (2, 4) the slope at the middle key is 1.5, and time 0.5
        // gives 0.5 - 0.1875 = 0.3125.
        var bend = (1 - t) * SlopeAt(next - 1) - t * SlopeAt(next);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend * span * t * (1 - t);
    }

    private float SlopeAt(int key)
    {
        if (key == 0 || key == _keys.Length - 1)
            return 0;
        float before = SlopeAfter(key - 1), after = SlopeAfter(key);
        // The harmonic mean stays near the gentler slope: 1 and 3 give 1.5. At a peak, a dip or a
        // flat side it is 0, which keeps the curve from overshooting.
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    private float SlopeAfter(int key) => (_keys[key + 1].Value - _keys[key].Value) / (_keys[key + 1].Time - _keys[key].Time);
}
