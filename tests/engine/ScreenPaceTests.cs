/*
 * Counts how many frames reach the screen when the game may rest and when it may not. DrawnIn sets
 * the counter of the renderer to zero, runs the game and reads it again, and the figures rest on
 * 60 frames a second. Each check goes on from the state that the one before it left, so their
 * order matters.
 */
namespace Engine.Tests;

public class ScreenPaceTests
{
    [Fact]
    public void At_rest_the_screen_is_drawn_one_frame_in_eight_and_a_touch_or_a_scene_brings_every_frame_back()
    {
        var screen = new ScreenCounter();
        using var game = new TestGame(setup => setup with { Renderer = screen, DrawsScreen = true, RestsWhenIdle = true });
        // 2.9 seconds are 174 frames, all drawn, since rest sets in only at about three seconds
        // without input.
        Assert.Equal(174, DrawnIn(game, screen, seconds: 2.9f));
        Assert.False(Drawing.IsResting);
        game.Run(0.1f);
        // Two seconds are 120 frames, and one in eight of them is 15.
        Assert.Equal(15, DrawnIn(game, screen, seconds: 2));
        Assert.True(Drawing.IsResting);

        Input.FeedMove(new Vector2(10, 10));
        Assert.Equal(60, DrawnIn(game, screen, seconds: 1));
        Assert.False(Drawing.IsResting);
        // With the second already counted, this is well over three seconds since the touch, so the
        // game is at rest again.
        game.Run(3);
        Assert.Equal(15, DrawnIn(game, screen, seconds: 2));

        Scenes.Register(new Scene("Next", () => { }));
        Scenes.Load("Next");
        Assert.Equal(60, DrawnIn(game, screen, seconds: 1));
    }

    [Fact]
    public void Without_resting_every_frame_is_drawn()
    {
        var screen = new ScreenCounter();
        using var game = new TestGame(setup => setup with { Renderer = screen, DrawsScreen = true });
        // Long enough for a game that rests when idle to have begun resting.
        game.Run(4);
        Assert.Equal(60, DrawnIn(game, screen, seconds: 1));
    }

    private static int DrawnIn(TestGame game, ScreenCounter screen, float seconds)
    {
        screen.Pictures = 0;
        game.Run(seconds);
        return screen.Pictures;
    }

    private sealed class ScreenCounter : IRenderer
    {
        public int Pictures { get; set; }

        /// <summary>
        /// One call stands for one drawn frame, whatever is drawn in it.
        /// </summary>
        public void BeginScreen() => Pictures++;

        public void Draw(DrawList list) { }

        public void EndScreen() { }

        public void Read(RenderTexture source, Span<byte> pixels) { }

        public Texture ReadScreen() => new(1, 1);
    }
}
