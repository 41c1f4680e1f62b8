namespace Engine;

/// <summary>The game's one source of chance: the same seed and input give the same game.</summary>
public static class Dice
{
#pragma warning disable RS0030 // Only until the engine starts and seeds it.
    public static Random Source { get; private set; } = new();
#pragma warning restore RS0030

    /// <summary>From 0 up to 1.</summary>
    public static float Fraction => Source.NextSingle();

    public static void Seed(int seed) => Source = new Random(seed);

    /// <summary>A whole number from <paramref name="least"/> up to but not including <paramref name="limit"/>.</summary>
    public static int Roll(int least, int limit) => limit > least ? Source.Next(least, limit) : least - Source.Next(least - limit);

    public static float Between(float least, float most) => float.Lerp(least, most, Fraction);

    /// <summary>A point inside the ball of radius 1.</summary>
    public static Vector3 InBall()
    {
        var point = new Vector3(Between(-1, 1), Between(-1, 1), Between(-1, 1));
        return point.LengthSquared() <= 1 ? point : InBall();
    }
}
