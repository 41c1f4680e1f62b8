/*
 * Checks at its edge how CleanArea.PercentOf counts white pixels: 32767 of 65536 is 49.998 per
 * cent, so 49; one more gives exactly 50.
 */
using Korvath.Repair.Doll;

namespace Korvath.App.Tests;

public class CleanAreaTests
{
    [Theory]
    [InlineData(32767, 49)]
    [InlineData(32768, 50)]
    public void Only_pure_white_counts_and_the_percentage_is_rounded_down(int white, int percent)
    {
        var pixels = new byte[256 * 256 * 4];
        Array.Fill(pixels, (byte)255);
        // Each remaining pixel misses white by one step in a single byte, and pixel % 4 takes each
        // of the four in turn.
        for (var pixel = white; pixel < 256 * 256; pixel++)
            pixels[pixel * 4 + pixel % 4] = 254;

        Assert.Equal(percent, CleanArea.PercentOf(pixels));
    }
}
