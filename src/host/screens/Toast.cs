/*
 * Shows a line of text in a bubble and closes itself after a fixed time. Show closes the toast
 * that is up, which fades out while the new one fades in, and Build lays the new one out around
 * the measured width of its text.
 */
using Engine;

namespace Korvath.Host;

/// <summary>A short message from the teddy at the foot of the screen. It never takes the pointer, and a new one replaces it.</summary>
public sealed class Toast : HostScreen
{
    private const float Seconds = 2;
    private const float LetterSize = 32;
    private const float WidestText = 1000;
    private const float Foot = -285;

    public string Text { get; private set; } = "";

    internal static void Show(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return;
        Showing<Toast>()?.Close();
        Open<Toast>(layer: 2).Build(text);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Age > Seconds)
            Close();
    }

    private void Build(string text)
    {
        (Text, Group.TakesPointer) = (text, false);
        var words = new SceneObject("words", Owner).Add<UiText>();
        (words.Text, words.FontSize, words.Wraps, words.Color) = (text, LetterSize, false, Palette.Cocoa.ToColor());
        // Too wide a text is shrunk, not wrapped: one 2000 wide gets letters of 16. The width is
        // then read again at the new size.
        words.FontSize *= Math.Min(1, WidestText / words.PreferredWidth);
        var width = words.PreferredWidth;
        words.Rect.Pin(new Vector2(0.5f), new Vector2(30, Foot), new Vector2(width, 2 * LetterSize));
        // Added after the words, so it has to be moved behind them.
        Add("bubble", Pictures.Bubble(width + 130), new Vector2(0, Foot)).Owner.SiblingIndex = 0;
        Add("teddy", Pictures.Face(), new Vector2(-width / 2 - 45, Foot + 10));
    }
}
