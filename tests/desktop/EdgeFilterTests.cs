/*
 * Paints black and white pictures as arrays of pixels, lets EdgeFilter change them in place and
 * compares the result with the true shape, with the picture before, or with a shifted copy. Apply
 * is given only the width, so the height follows from the length of the array. Paint makes the
 * pictures, row by row.
 */
namespace Korvath.Desktop.Tests;

public class EdgeFilterTests
{
    private const int Side = 101;
    private const uint Black = 0xFF000000;
    private const uint White = 0xFFFFFFFF;

    [Theory]
    [InlineData(0.125f)]
    [InlineData(-0.3f)]
    [InlineData(6f)]
    public void ASlantedEdgeComesCloserToItsTrueCoverage(float slope)
    {
        // The edge runs through (50, 50), near the middle; with slope 6 it is steep, with 0.125
        // almost level.
        bool Inside(float x, float y) => y - 50 < slope * (x - 50);
        // The share of an 8 by 8 grid of points within the pixel that lie inside: i % 8 gives the
        // column, i / 8 the row, at offsets from 0.0625 to 0.9375.
        float Coverage(int x, int y) => Enumerable.Range(0, 64).Count(i => Inside(x + (i % 8 + 0.5f) / 8, y + (i / 8 + 0.5f) / 8)) / 64f;
        // The cast keeps the lowest byte, one colour channel, which is enough for a picture in
        // greys.
        float Error(uint[] picture) => picture.Select((pixel, i) => Math.Abs((byte)pixel / 255f - Coverage(i % Side, i / Side))).Sum();

        var pixels = Paint((x, y) => Inside(x + 0.5f, y + 0.5f));
        var jagged = Error(pixels);
        using var filter = new EdgeFilter();
        filter.Apply(pixels, Side);

        Assert.InRange(Error(pixels), 0, jagged / 2);
    }

    [Fact]
    public void AnUprightRectangleKeepsItsCorners()
    {
        var pixels = Paint((x, y) => x is > 20 and < 70 && y is > 30 and < 50);
        var before = pixels.ToArray();
        using var filter = new EdgeFilter();
        filter.Apply(pixels, Side);
        Assert.Equal(before, pixels);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    [InlineData(7, 90)]
    [InlineData(161, 91)]
    public void NoiseOfAnySizeStaysOpaque(int width, int height)
    {
        var random = new Random(1);
        var pixels = Enumerable.Range(0, width * height).Select(_ => (uint)random.Next() | Black).ToArray();
        using var filter = new EdgeFilter();
        filter.Apply(pixels, width);
        // Black has only its alpha bits set, so it serves as the mask here and as what makes the
        // noise opaque above.
        Assert.All(pixels, pixel => Assert.Equal(Black, pixel & Black));
    }

    [Fact]
    public void ASteepEdgeIsSmoothedAlikeWhereverItCrossesFromOneBandOfRowsToTheNext()
    {
        const int Height = 400;
        using var filter = new EdgeFilter();
        uint[] Smoothed(int lower)
        {
            // A line that steps one pixel sideways every 40 rows.
            var pixels = Paint((x, y) => x - 20 < (y - lower) / 40f, Side, Height);
            filter.Apply(pixels, Side);
            return pixels;
        }

        // Moving the edge 20 rows down puts other parts of it on the borders between bands, so a
        // seam would differ between the two.
        var (high, low) = (Smoothed(0), Smoothed(lower: 20));
        // Without this, a filter that did nothing would pass the comparison below.
        Assert.NotEqual(Paint((x, y) => x - 20 < y / 40f, Side, Height), high);
        // Rows 100 to 299 are compared with 120 to 319, well away from the top and bottom, where
        // the shift changes what a row has beside it.
        for (var row = 100; row < 300; row++)
            Assert.Equal(high.AsSpan(row * Side, Side), low.AsSpan((row + 20) * Side, Side));
    }

    private static uint[] Paint(Func<int, int, bool> isWhite, int width = Side, int height = Side) =>
        [.. Enumerable.Range(0, width * height).Select(i => isWhite(i % width, i / width) ? White : Black)];
}
