using Engine;
using Korvath.Reception;
using Korvath.Repair;
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>The booth's column of swatches, on a canvas before a camera of its own, since the swatches are meshes.</summary>
public static class SwatchPanel
{
    const Layer Own = Layer.道具;
    const float Width = 210, Size = 136;

    /// <summary>The template of a swatch, in the canvas's units. It shows the middle of a cloth.</summary>
    public static SceneObject Swatch => Kept.Of(() => Templates.Build(() =>
    {
        var picture = Shape.Flat(White, Outline.Rectangle(Size, Size - 12, 20)).Mapped(point => new(.5f + point.X / 190, .45f + point.Y / 140));
        var swatch = new SceneObject("swatch").OnLayer(Own).Showing(picture, Materials.Unlit()).Touchable(new(170, 160, 10));
        swatch.Part("border", Shape.Slab(White, Outline.Rectangle(Size + 16, Size + 4, 27), 6).At(0, 0, 5), Materials.Unlit());
        return swatch.WorldPose(ReceptionPoses.Initial, Placement.At(0, 0, -70));
    }));

    public static ChosePanel2 AddTo(SceneObject parent, SceneObject overlay)
    {
        var camera = parent.Group("swatch camera").OnLayer(Own).LayerCamera(3, (int)Own).Orthographic(Screen.Height / 2f);
        var canvas = parent.Group("swatches").OnLayer(Own).Canvas(camera, distance: 500);
        var panel = canvas.Image("panel", Textures.Panel((int)Width, 700, Peach)).At((Screen.Width - Width) / 2, 0).Hidden();
        var window = panel.Group("window").With<UiRect>(rect => rect.Size = new(Width, 3 * SlotStrip.Spacing - 10)).With<UiClip>();
        return canvas.Add<ChosePanel2>(swatches =>
        {
            (swatches._3DCamera, swatches._panel) = (camera, panel);
            // The middle one of three cells is to lie in the middle of the window.
            swatches._container = window.Group("offset").At(0, SlotStrip.Spacing - SlotStrip.FirstSlotY).Group("cells");
            swatches._item = canvas.Group("cell").At(0, SlotStrip.FirstSlotY).Hidden();
            (swatches._upArrow, swatches._downArrow) = (Arrow(panel, "up", 1), Arrow(panel, "down", -1));
            swatches._completeButton = overlay.ConfirmButton().At(335, -268);
        });
    }

    /// <summary>An arrow takes the pointer all over its end of the panel, where hidden cells would else be pressed.</summary>
    static SceneObject Arrow(SceneObject panel, string name, int way)
    {
        var arrow = panel.Group(name).At(0, way * 304).With<UiCanvas>(own => own.SortOrder = 1)
            .With<UiRect>(rect => rect.Size = new(Width, 112)).With<UiImage>(image => image.Color = White.ToColor(0));
        arrow.Image("sign", Kept.Of(way, () => Textures.Sticker(Icons.Play.Turned(way * 90).Scaled(1.25f, .8f), Orange)), 104).At(0, -way * 14);
        return arrow;
    }
}
