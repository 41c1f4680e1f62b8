using Engine;
using Tellimo.Vomo;

namespace Korvath.Content;

/// <summary>A line of outlined text along the bottom of the screen, over everything.</summary>
public static class SubtitlesCanvas
{
    public static SceneObject Build()
    {
        var canvas = new SceneObject(Subtitles.CanvasPath).Canvas(order: 900);
        var line = canvas.Group("line").Add<UiText>();
        (line.FontSize, line.Outline, line.TakesPointer) = (32, 3, false);
        line.Rect.Size = new Vector2(Screen.Width - 80, 90);
        line.Owner.At(0, 60 - Screen.Height / 2);
        canvas.Add<ShowSubtitles>().subtitlesText = line;
        return canvas;
    }
}
