namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>
/// Knuth's subtractive generator, as the download service runs it. Its arithmetic wraps at 32 bits and its lag is 31,
/// so <see cref="Random"/> gives other numbers for the same seed.
/// </summary>
internal sealed class SubtractiveGenerator
{
    private const int Modulus = int.MaxValue;
    private const int SeedConstant = 161803398;
    private const int Size = 55;

    // Counted from 1.
    private readonly int[] table = new int[Size + 1];
    private int inext;
    private int inextp = 31;

    public SubtractiveGenerator(int seed)
    {
        var mj = table[Size] = unchecked(SeedConstant - (seed < 0 ? -seed : seed));
        var mk = 1;
        for (var i = 1; i < Size; i++)
        {
            table[21 * i % Size] = mk;
            (mj, mk) = (mk, Difference(mj, mk));
        }

        for (var pass = 0; pass < 4; pass++)
        {
            for (var i = 1; i <= Size; i++)
                table[i] = Difference(table[i], table[1 + (i + 30) % Size]);
        }
    }

    /// <summary>A number from <paramref name="lo"/> up to, but without, <paramref name="hi"/>.</summary>
    public int Next(int lo, int hi)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(hi, lo);
        var span = unchecked((uint)(hi - lo));
        return span < 2 ? lo : lo + (int)(span * Sample());
    }

    private static int Difference(int a, int b) => unchecked(a - b is < 0 and var below ? below + Modulus : a - b);

    private double Sample()
    {
        inext = inext % Size + 1;
        inextp = inextp % Size + 1;
        table[inext] = Difference(table[inext], table[inextp]);
        return table[inext] * (1.0 / Modulus);
    }
}
