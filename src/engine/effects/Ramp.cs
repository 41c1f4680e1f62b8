/*
 * Both lookups share Locate, which turns t into two neighbouring indices and a blend share; an
 * empty array answers 1 or white instead.
 */
namespace Engine;

/// <summary>Reads values that are spaced evenly from 0 to 1, blending between neighbours. No values change nothing.</summary>
internal static class Ramp
{
    public static float At(this float[] values, float t)
    {
        var (from, to, share) = Locate(values.Length, t);
        return values.Length == 0 ? 1 : float.Lerp(values[from], values[to], share);
    }

    public static Color At(this Color[] colors, float t)
    {
        var (from, to, share) = Locate(colors.Length, t);
        return colors.Length == 0 ? Color.White : Color.Lerp(colors[from], colors[to], share);
    }

    private static (int From, int To, float Share) Locate(int count, float t)
    {
        // With three values, t = 0.75 gives place 1.5: indices 1 and 2, share 0.5.
        var place = Math.Clamp(t, 0, 1) * (count - 1);
        return ((int)place, Math.Min((int)place + 1, count - 1), place - (int)place);
    }
}
