namespace Engine.Tests;

public sealed class TextureTests
{
    /// <summary>The odd last column is left out, as the renderer's smaller copies leave it out.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_halved_picture_averages_each_two_by_two_and_leaves_a_packed_one_packed(bool isPacked)
    {
        byte[] greys = [0, 4, 200, 8, 13, 100];
        var picture = new Texture(3, 2, [.. greys.SelectMany(grey => new[] { grey, grey, grey, (byte)255 })]);
        if (isPacked)
            picture.Pack();

        var half = picture.Halved();

        Assert.Equal((1, 1, isPacked), (half.Width, half.Height, picture.IsPacked));
        Assert.Equal([6, 6, 6, 255], half.Pixels);
    }
}
