/*
 * Assembles the photo-taking side of the reception. AddTo builds the swatches, both backdrops, the
 * viewfinder and the print, and hands them to one PhotoManager2 through its fields. Viewfinder and
 * Print put their pieces on the overlay, hidden at first, and Corner and Border draw the pictures
 * for them. Children and clips are matched by name, so a renamed part must be renamed in its
 * lookups and clips too.
 */
using Engine;
using Korvath.Reception;
using Tellimo.Korvath;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The photo booth: a backdrop for each counter, the swatches, the viewfinder and the print.</summary>
public static class Booth
{
    private const float PrintWidth = 700, PrintBorder = 26;

    public static PhotoManager2 AddTo(
        SceneObject parent, SceneObject overlay, ReceptionCameras cameras, Counter left, Counter right, PhotoWall wall)
    {
        var booth = parent.Group("booth");
        SwatchPanel.AddTo(booth);
        // The swatches are the reception's only things to carry, so the hand shows how to pull one onto the cloth.
        Beckoning.AddTo(overlay);
        return booth.Add<PhotoManager2>(photos =>
        {
            (photos._mainCamera, photos._camera) = (cameras.Main.Owner, cameras.Photo);
            (photos._leftTable, photos._rightTable) = (left.Lift, right.Lift);
            (photos._leftClothAnimator, photos._rightClothAnimator) = (Backdrop.AddTo(booth, Side.Left), Backdrop.AddTo(booth, Side.Right));
            (photos._clothTextureList, photos._swatchTextureList) = ([.. Cloths.All], [.. Cloths.Swatches]);
            photos._textureModel = SwatchPanel.Swatch;
            (photos._photoList, photos._effectGOP) = (wall.Slots, ReceptionEffects.SlotSparkle(booth).Require<ObjectPoses>());
            photos._maskUI = Viewfinder(overlay);
            // These are looked up by name in the viewfinder, so it has to be built first.
            photos._shutter = [photos._maskUI.Child("shutter"), photos._maskUI.Child("hand")];
            photos._photo = Print(overlay);
            // Away from the home button, which comes back the moment this one is tapped.
            photos._backBtn = overlay.Image("back", Buttons.Back, 132).TakingPointer().At(-560, -284).Hidden();
        });
    }

    /// <summary>A tap anywhere shoots, but a child needs something to aim at.</summary>
    public static SceneObject Viewfinder(SceneObject overlay)
    {
        var mask = overlay.Sheet("viewfinder");
        // One picture serves all four corners: the signs passed to Sized mirror it. The centres
        // come out at x ±315 and y 137 or -247.
        foreach (var (x, y) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
            mask.Image("corner", Kept.Of(Corner)).At(x * 315, y * 192 - 55).Sized(x, y, 1);
        mask.Image("shutter", Kept.Of(() => Textures.Button(Icons.Camera, Coral, 256)), 190).At(528, -30);
        mask.Image("hand", Textures.Hand, 130).At(560, -140).Turned(0, 0, 16);
        // The button shrinks while the hand moves up to it, which reads as a press.
        mask.Animate(Clip.Loop("beckon", .9f).Scale("shutter", all: [1.08f, .98f]).Move("hand", x: [0, -6], y: [0, 22]));
        return mask.Hidden();
    }

    private static SceneObject Print(SceneObject overlay)
    {
        // Multiplying by the float first keeps the division fractional even if both photo sizes
        // are whole numbers.
        const float Height = PrintWidth * PhotoManager2._photoHeight / PhotoManager2._photoWidth;
        var panel = overlay.Sheet("print", Ink, .35f);
        var photo = panel.Group("photo").With<UiRect>(rect => rect.Size = new(PrintWidth, Height)).With<UiImage>().Turned(0, 0, 3);
        photo.Image("border", Kept.Of(() => Border(Height)));
        panel.Confetti().At(0, 120, -1).Sized(330).Require<ParticleEmitter>().SortOrder = HeartRig.SortOrder;
        panel.Sheet("flash", White, .85f);
        panel.Animate(Clip.Once("flash", 1).Show("flash", to: .07f));
        panel.Hidden();
        // The photo is returned, but it is its parent panel that is hidden, so the print shows
        // only once that parent does.
        return photo;
    }

    private static Texture Corner() => Textures.Draw(128, 128, sketch =>
    {
        var bracket = Outline.Line(14, [new(-44, 40), new(40, 40), new(40, -44)]);
        sketch.Fill(bracket, Ink, .35f, blur: 4).Fill(bracket, White);
    });

    /// <summary>
    /// The canvas leaves 70 on each side of the print: the paper takes 26, and the corner stickers
    /// need the rest. The hole is 6 smaller than the print, so the paper overlaps the picture by 3
    /// all round and hides its edge.
    /// </summary>
    private static Texture Border(float height) => Textures.Draw((int)PrintWidth + 140, (int)height + 140, sketch =>
    {
        var paper = Outline.Rectangle(PrintWidth + 2 * PrintBorder, height + 2 * PrintBorder, 22);
        sketch.Fill(paper - Outline.Rectangle(PrintWidth - 6, height - 6, 12), White)
            .Sticker(Icons.Star.Scaled(92).Turned(14).At(-PrintWidth / 2, height / 2), Sun, 7)
            .Sticker(Icons.Heart.Scaled(84).Turned(-14).At(PrintWidth / 2, -height / 2), Cherry, 7);
    });
}
