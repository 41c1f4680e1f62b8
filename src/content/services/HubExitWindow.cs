/*
 * Builds the exit window's template: a canvas with a shade over the screen, and a card with paper,
 * crest, title, picture and three buttons. The parts go on from back to front, and those that
 * ZentraEscapeWindow works with are stored in its fields as they are made. The private extension
 * methods chain: Choice and Label make a part, Clickable adds the click guard, and Pinned ties it
 * to an edge of the card. The paper follows the card's size through its anchors.
 */
using Engine;
using Tellimo.Product;
using Tellimo.Product.Zentra;
using Tellimo.Vomo;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The template of the hub's exit window. Its script resizes the card, so all that is on it is pinned to an edge.</summary>
public static class HubExitWindow
{
    public const string Path = ZentraEscapeWindow.TemplatePath;

    /// <summary>
    /// Side of a corner piece, in the paper's pixels and in canvas units alike, so corners show at
    /// their drawn size. It must exceed the 92 at which the rounding ends, plus the 3 by which one
    /// layer is raised, or the curve would run into the stretched pieces.
    /// </summary>
    private const int Corner = 110;

    /// <summary>
    /// Anchors as shares of the parent, with y 1 at its top, so offsets from Top are negative to go
    /// down.
    /// </summary>
    private static readonly Vector2 Top = new(.5f, 1), Bottom = new(.5f, 0), Middle = new(.5f);

    public static SceneObject Build()
    {
        var root = new SceneObject("ZentraEscape").With<UiGroup>();
        root.Add<UiCanvas>(canvas => (canvas.Height, canvas.SortOrder) = (1080, 1000)).Fit();
        root.Sheet("shade", Ink, .6f);
        var card = root.Group("card").With<UiRect>(rect => rect.Pin(Middle, new(0, -14), new(1122, 900)));
        AddPaper(card);
        // Its middle lies 14 above the card's top edge, so the crest straddles that edge.
        card.Image("crest", Crest()).Pinned(Top, 0, 14);

        return root.With<ZentraEscapeWindow>(window =>
        {
            window.selfWin = card.Require<UiRect>();
            window.titleLabel = card.Label(ZentraEscapeWindow.RecommendationTitle, 68, Cocoa, 860);
            window.titleLabel.Owner.Pinned(Top, 0, -90);
            window.seperator = card.Image("stitches", Stitches()).Pinned(Top, 0, -158).Require<UiRect>();
            window.contentImg = AddPicture(card);
            // Each button is 410 wide, so centres at -220 and 220 leave a gap of 30 between them.
            window.exitBtn = card.Choice("exit", "退出", Door, Orange).Pinned(Bottom, -220, 122);
            window.confirmBtn = card.Choice("confirm", ZentraEscapeWindow.PlayNow, Icons.Play, Leaf).Pinned(Bottom, 220, 122);
            window.closeBtn = card.Button("close", Buttons.Close, 150).Owner.Clickable().Pinned(Vector2.One, -48, -48)
                .Require<AntiSpamClicker>();
        });
    }

    /// <summary>
    /// A frame whose right post is cut away between x .2 and .8, so that the arrow leads out
    /// through the gap. Fitted(1) brings it to the unit size that Choice scales up.
    /// </summary>
    private static Outline Door => (Outline.Rectangle(1.1f, 1.7f, .22f) - Outline.Rectangle(.66f, 1.26f, .08f)
        - Outline.Rectangle(.6f, 1.26f, 0).At(.5f, 0) + Icons.Arrow.Scaled(1.05f).At(.55f, 0)).Fitted(1);

    /// <summary>Nine pieces of one picture, so that the corners stay round at any size.</summary>
    private static void AddPaper(SceneObject card)
    {
        var paper = Textures.Draw(3 * Corner, 3 * Corner, sketch =>
        {
            // The radius shrinks by as much as the margin grows, so the nested layers keep
            // concentric corners.
            Outline Inset(float margin) => Outline.Rectangle(3 * Corner - 2 * margin, 3 * Corner - 2 * margin, 92 - margin);
            sketch.Shadow(Inset(18), 7).Fill(Inset(14), Deeper(Oak)).Fill(Inset(17).At(0, 3), Honey)
                .Fill(Inset(31), Maple).Fill(Inset(37), Cream);
        });
        (float From, float To, float Offset, float Size)[] bands =
            [(0, 0, Corner / 2f, Corner), (0, 1, 0, -2 * Corner), (1, 1, -Corner / 2f, Corner)];
        // The index picks the third of the texture and the band says where it goes, so the bands
        // must stay in order from low to high. The middle band is anchored to both edges with a
        // size of -220: on a card 1122 wide it spans 902.
        foreach (var (column, x) in bands.Index())
        {
            foreach (var (row, y) in bands.Index())
            {
                var piece = card.Image("paper", paper).Require<UiImage>();
                piece.UvArea = new Rect(column / 3f, row / 3f, 1 / 3f, 1 / 3f);
                (piece.Rect.AnchorMin, piece.Rect.AnchorMax) = (new(x.From, y.From), new(x.To, y.To));
                (piece.Rect.Size, piece.Rect.Offset) = (new(x.Size, y.Size), new(x.Offset, y.Offset));
            }
        }
    }

    private static UiImage AddPicture(SceneObject card)
    {
        // No texture is set here; the window gets this image as contentImg.
        var picture = card.Group("ShowImg").With<UiImage>(image => image.KeepsAspect = true).Clickable().Require<UiImage>();
        picture.Rect.Pin(Top, new(0, -436), new(880, 495));

        // Eight frames at 12 a second make a tap of two thirds of a second, with the hand held
        // down for two of them. It starts and ends at 0, so a repeat shows no jump.
        Texture[] frames = [.. new[] { 0, .4f, .8f, 1, 1, .7f, .3f, 0 }.Select(Tap)];
        // The frames are listed under the clicker's own constant, so the two names cannot drift
        // apart.
        picture.Owner.Image("hand", frames[0]).Pinned(Middle, 300, -110)
            .With<ImageAnimation>(hand => hand.dataList = [new() { name = ZentraEscapeClicker.Animation, sprites = frames, fps = 12 }])
            .With<ZentraEscapeClicker>();
        return picture;
    }

    /// <summary>The hand, some share of the way into a tap.</summary>
    private static Texture Tap(float depth) => Textures.Draw(256, 256, sketch =>
    {
        // Shifted before it is scaled and turned, so the same point of the hand stays at (-30,
        // 60), the middle of the ring, while the size falls from 170 to 144.
        var hand = Icons.Hand.At(.1f, -.5f).Scaled(170 - 26 * depth).Turned(18).At(-30, 60);
        // The ring grows from 20 to 54 and its opacity is the depth itself, so it is invisible at
        // rest.
        sketch.Stroke(Outline.Circle(20 + 34 * depth).At(-30, 60), Sun, 10, depth);
        sketch.Shadow(hand, 10 - 7 * depth).Stroke(hand, Walnut, 9).Gradient(hand, White, Peach);
    });

    private static Texture Crest() => Textures.Draw(480, 150, sketch => sketch
        .Sticker(Outline.Gear(36, 8, 11).At(-170, -14), Sky, 7).Sticker(Outline.Gear(36, 8, 11).At(170, -14), Teal, 7)
        .Sticker(Outline.Star(44).Turned(14).At(-94, -6), Sun, 7).Sticker(Outline.Star(44).Turned(-14).At(94, -6), Sun, 7)
        .Sticker(Outline.Heart(108).At(0, 6), Cherry, 8));

    private static Texture Stitches() => Textures.Draw(840, 16, sketch =>
    {
        // Stitches 24 long with gaps of 16; the outermost end at 412, inside the texture's half
        // width of 420.
        for (var x = -400; x <= 400; x += 40)
            sketch.Fill(Outline.Rectangle(24, 7, 3.5f).At(x, 0), Oak);
    });

    /// <summary>A wide button whose sign says, to a child who cannot read, what its word does.</summary>
    private static SceneObject Choice(this SceneObject card, string name, string word, Outline sign, int colour)
    {
        // The sign is filled twice, the darker copy 4 lower, which makes the white one look
        // raised.
        var face = Textures.Draw(410, 166, sketch => sketch
            .Sticker(Outline.Rectangle(372, 122, 61).At(0, 4), colour, 8)
            .Fill(sign.Scaled(72).At(-112, 3), Deeper(colour, .7f)).Fill(sign.Scaled(72).At(-112, 7), White));
        var button = card.Button(name, face, face.Width).Owner.Clickable();
        var label = button.Label(word, 58, White, 240);
        (label.Outline, label.OutlineColor) = (4, Deeper(colour, .8f).ToColor());
        // The label reaches from -76 to 164 about the button's middle, so it begins where a sign
        // 72 wide at -112 ends. A longer word needs both moved.
        label.Owner.Pinned(Middle, 44, 7);
        return button;
    }

    /// <summary>
    /// The text takes no pointer, so a press on the word reaches the button beneath it.
    /// </summary>
    private static UiText Label(this SceneObject parent, string text, float size, int colour, float width) => parent.Group("label")
        .With<UiRect>(rect => rect.Size = new(width, size * 1.5f))
        .Add<UiText>(label => (label.Text, label.FontSize, label.Color, label.IsBold, label.TakesPointer) =
            (text, size, colour.ToColor(), true, false));

    private static SceneObject Clickable(this SceneObject self) => self.With<AntiSpamClicker>(clicker => clicker.interval = .5f);

    /// <summary>
    /// Moves a part without resizing it, so the part must already have a UiRect with its final
    /// size. Returns the object for chaining.
    /// </summary>
    private static SceneObject Pinned(this SceneObject self, Vector2 anchor, float x, float y)
    {
        var rect = self.Require<UiRect>();
        return rect.Pin(anchor, new(x, y), rect.Size).Owner;
    }
}
