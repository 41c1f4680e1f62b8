using Engine;

namespace Tellimo.Vomo;

/// <summary>The overlay's line of text.</summary>
public sealed class ShowSubtitles : Component
{
    public UiText subtitlesText = null!;

    public void Show(string s) => subtitlesText.Text = s;
}
