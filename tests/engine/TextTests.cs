/*
 * Checks how text is measured and broken into lines, that the font covers Chinese, and how the
 * debug controls answer to fingers and keys. The control tests share the Panel component, which
 * draws a button and a text field in its debug hook and keeps the results for the test to read.
 */
namespace Engine.Tests;

public sealed class TextTests : EngineTest
{
    /// <summary>
    /// At size 20 two Chinese characters fit into 45, so five of them take three lines. A width of
    /// 1 still puts one character on each line, and an emoji, two chars long, is not split. "\r\n"
    /// is one break and a closing "\n" opens an empty line, which makes four.
    /// </summary>
    [Theory]
    [InlineData("玩具修理店", 100, 1)]
    [InlineData("玩具修理店", 45, 3)]
    [InlineData("玩具，修理", 45, 3)]
    [InlineData("玩具", 1, 2)]
    [InlineData("toy repair shop", 70, 3)]
    [InlineData("mmmmmm", 60, 2)]
    [InlineData("a\r\n\nb\n", 100, 4)]
    [InlineData("😀😀", 1, 2)]
    public void LinesBreakWhereAReaderExpects(string text, float width, int lines) =>
        Assert.Equal(lines * Font.LineHeight(20), Font.Measure(text, 20, width).Y);

    [Fact]
    public void ATextSizedToWhatItPrefersDoesNotWrap()
    {
        var label = new SceneObject().Add<UiText>(label => label.Text = "No.10  修理 a well-worn teddy");
        // The width is exactly the preferred one, so the slightest rounding down would wrap the
        // last word.
        label.Rect.Size = new Vector2(label.PreferredWidth, 10);
        Assert.Equal(Font.LineHeight(label.FontSize), label.PreferredHeight);
    }

    /// <summary>
    /// Glyph 0 is what a font gives for a character that it lacks.
    /// </summary>
    [Fact]
    public void TheFontHasChineseGlyphs() => Assert.DoesNotContain((ushort)0, Font.Typeface.GetGlyphs("增加爱心值設備"));

    [Fact]
    public void ADebugButtonAnswersOnceAndOnlyToAPressThatBeginsAndEndsOnIt()
    {
        var panel = new SceneObject().Add<Panel>();
        Game.Step();
        var button = Gui.FindButton("加速")!.Value;
        // The panel counts from the top and the screen from the bottom: 100 of space and half of
        // the button's 60 make 130.
        Assert.Equal(Screen.Height - 130, button.Y, tolerance: 5f);

        // The first drag only ends on the button and the second only begins on it, so the tap
        // alone counts.
        Game.Finger.Drag(Screen.Area.Center, button);
        Game.Finger.Drag(button, Screen.Area.Center);
        Game.Finger.Tap(button);
        Game.Step(3);

        Assert.Equal(1, panel.Presses);
    }

    [Fact]
    public void ADebugTextFieldTakesTypingOnceItWasPressed()
    {
        var panel = new SceneObject().Add<Panel>();
        // The field has no focus yet, so this text must not turn up in it later.
        Input.FeedText("lost");
        Game.Step();

        Game.Finger.Tap(new Vector2(350, Screen.Height - 10));
        Input.FeedText("bears");
        Game.Step();
        Game.PressKey(Key.Backspace);

        Assert.Equal("bear", panel.Typed);
    }

    private sealed class Panel : Component
    {
        public int Presses { get; private set; }
        public string Typed { get; private set; } = "";

        protected override void OnDebugGui()
        {
            Gui.Space(100);
            if (Gui.Button("加速", 160, 60))
                Presses++;
            // The field hands back the edited text, which has to be stored and passed in again on
            // the next call.
            Typed = Gui.TextField(new Rect(300, 0, 100, 30), Typed);
        }
    }
}
