namespace Korvath.Content.Tests;

public class MoodTests
{
    // A tear on a blush is lost in it: it must keep a gap from the cheek, yet still hang under its eye.
    // Each cheek is given by its offset from the eye, outwards and up, in eye radii.
    [Theory]
    [InlineData(-1, 2.1f, -2.2f)] // a doll's cheek, close below and outside the eye
    [InlineData(-1, 1.3f, -2)] // a cheek that crowds the eye, as on a small bird
    [InlineData(1, 1.7f, -2)] // a face seen from the side, with the cheek behind the eye
    public void A_tear_falls_clear_of_the_cheek_beside_its_eye(int outward, float cheekOut, float cheekUp)
    {
        const float Radius = .03f;
        var eye = new Vector2(outward * .08f, .65f);
        var cheek = new Mood.Cheek(eye + new Vector2(outward * cheekOut, cheekUp) * Radius, new Vector2(1.1f, .75f) * Radius);

        var tear = Mood.TearSpot(eye, Radius, outward, cheek);

        var gap = MathF.Abs(tear.X - cheek.At.X) - cheek.Size.X - Radius * 1.12f / 2;
        Assert.True(gap > 0, $"the tear at {tear} lies on the cheek at {cheek.At}");
        Assert.InRange(tear.X, eye.X - Radius, eye.X + Radius);
        Assert.True(tear.Y < eye.Y - Radius, "the tear is not under its eye");
    }

    [Fact]
    public void A_tear_keeps_its_place_where_no_cheek_is_in_the_way()
    {
        var eye = new Vector2(-.1f, .6f);
        var far = new Mood.Cheek(new(-.16f, .4f), new(.03f));
        Assert.Equal(Mood.TearSpot(eye, .03f, -1), Mood.TearSpot(eye, .03f, -1, far));
        Assert.True(Mood.TearSpot(eye, .03f, -1).X < eye.X, "the tear should fall on the outer side");
    }
}
