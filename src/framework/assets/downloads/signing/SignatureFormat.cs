using System.Globalization;
using System.Text;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>
/// The download service's form of a signature: a text with pairs of letters swapped, then the swapped positions, then the number of
/// swaps. Anyone can undo that, so a signature is as secret as the key inside it.
/// </summary>
public static class SignatureFormat
{
    private const int Digits = 3;

    public static string Scramble(string text, int seed)
    {
        var generator = new SubtractiveGenerator(seed);
        var letters = text.ToCharArray();
        var positions = new StringBuilder();
        var swaps = generator.Next(20, 50);
        for (var swap = 0; swap < swaps; swap++)
        {
            var a = generator.Next(0, letters.Length);
            var b = generator.Next(0, letters.Length);
            Utility.Swap(ref letters[a], ref letters[b]);
            positions.Append(CultureInfo.InvariantCulture, $"{a:D3}{b:D3}");
        }

        return $"{new string(letters)}{positions}{swaps:D3}";
    }

    /// <summary>The text inside a signature. One that is malformed raises an error.</summary>
    public static string Unscramble(string signature)
    {
        var swaps = NumberAt(signature.Length - Digits);
        var textLength = signature.Length - Digits - swaps * 2 * Digits;
        var letters = signature.ToCharArray(0, textLength);
        for (var swap = swaps - 1; swap >= 0; swap--)
        {
            var pair = textLength + swap * 2 * Digits;
            Utility.Swap(ref letters[NumberAt(pair)], ref letters[NumberAt(pair + Digits)]);
        }

        return new string(letters);

        int NumberAt(int index) => int.Parse(signature.AsSpan(index, Digits), NumberStyles.None, CultureInfo.InvariantCulture);
    }
}
