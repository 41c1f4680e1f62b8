/*
 * Supplies the swatch template and the panel that holds swatches. AddTo lets StripPanel build the
 * camera, container, arrows and tick, then hands these to ChosePanel2, with a hidden slot as its
 * item.
 */
using Engine;
using Korvath.Reception;
using Tellimo.Korvath;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The booth's column of swatches, which looks like the workshop's choosers.</summary>
public static class SwatchPanel
{
    private const float Size = 134;

    /// <summary>The template of a swatch, in a slot's units. It shows the middle of a cloth.</summary>
    public static SceneObject Swatch => Kept.Of(() => Templates.Build(() =>
    {
        var square = Outline.Rectangle(Size, Size, 29);
        // Maps X from .125 to .875 and Y from 0 to 1, so a quarter of the cloth's width is cut
        // away.
        var picture = Shape.Flat(White, square).Mapped(point => new Vector2(.5f) + point.XY() / Size * new Vector2(.75f, 1));
        var swatch = new SceneObject("swatch").OnLayer(StripPanel.ItemLayer).Showing(picture, Materials.Unlit()).Touchable(atLeast: 160);
        // Grown by 7 and set 3 behind the picture, so only a rim of it shows.
        swatch.Part("border", Shape.Flat(White, square.Grown(7)).At(0, 0, 3), Materials.Unlit());
        return swatch.WorldPose(PoseNames.Initial, Placement.At(0, 0, -70));
    }));

    public static ChosePanel2 AddTo(SceneObject parent)
    {
        var strip = new StripPanel(parent, "swatches");
        return strip.Canvas.Add<ChosePanel2>(swatches =>
        {
            (swatches._3DCamera, swatches._panel, swatches._container) = (strip.Camera, strip.Panel, strip.Container.Owner);
            (swatches._upArrow, swatches._downArrow, swatches._completeButton) = (strip.UpArrow, strip.DownArrow, strip.Tick);
            swatches._item = StripPanel.AddSlot(strip.Canvas).Hidden();
        });
    }
}
