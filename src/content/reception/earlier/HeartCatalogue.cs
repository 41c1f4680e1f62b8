/*
 * Builds the catalogue panel and wires it to its LoveHeartBoxManager. AddTo makes a clipped window
 * with two pages, one in view and one a page width to the side, and each page fills itself with
 * cells whose pictures and price text go into the fields of an Item. The manager also gets the
 * arrows, the swipe input and a material that turns pictures grey.
 */
using Engine;
using Korvath.Reception.LoveHeart;
using Tellimo.Korvath;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The box in which hearts buy toys: two pages of six cells that slide behind a window.</summary>
public static class HeartCatalogue
{
    private const int Columns = 3;
    private const float Pitch = 250;

    /// <summary>
    /// Weighs the channels into one brightness and keeps the alpha: pure red becomes a grey of .3.
    /// </summary>
    private static readonly Shader Grey = new("grey", """
        void main()
        {
            vec4 colour = texture(_MainTex, vUv0) * vColor * _Color;
            fragColor = vec4(vec3(dot(colour.rgb, vec3(0.3, 0.59, 0.11))), colour.a);
        }
        """);

    public static SceneObject AddTo(SceneObject canvas)
    {
        var box = canvas.Image("catalogue", Kept.Of(() => Textures.Panel(900, 600))).TakingPointer().At(0, -56);
        // The margin of 50 leaves 800 by 500, which holds three columns (750) and two rows (500)
        // at the pitch of 250.
        var window = box.Sheet("window").With<UiClip>();
        window.Require<UiRect>().Stretch(margin: 50);
        return box.With<LoveHeartBoxManager>(catalogue =>
        {
            (catalogue._showPage, catalogue._hidePage) = (AddPage(window, 0), AddPage(window, LoveHeartBoxManager.PageWidth));
            // The arrows belong to the box and not to the window, which would clip them at 490
            // from the middle.
            catalogue._leftButton = EarliestUi.Arrow(box, Side.Left, 490);
            catalogue._rightButton = EarliestUi.Arrow(box, Side.Right, 490);
            (catalogue._slideGestures, catalogue._greyMaterial) = (window.Add<SlideGestures>(), Material.SeeThrough(Grey));
        });
    }

    private static ItemPage AddPage(SceneObject window, float x) => window.Group("page").At(x, 0)
        .Add<ItemPage>(page => page._itemList = [.. Enumerable.Range(0, ItemPage.Cells).Select(index => AddCell(page.Owner, index))]);

    private static Item AddCell(SceneObject page, int index)
    {
        // The integer division gives the row: index 4 is column 1, row 1, and lands at (0, -125).
        var cell = page.Image("cell", Kept.Of(index, () => Card(Rainbow[index])), Pitch - 14).TakingPointer()
            .At((index % Columns - 1) * Pitch, (.5f - index / Columns) * Pitch);
        return cell.Add<Item>(item =>
        {
            item._UI = cell.Image("toy", Texture.White, 180);
            // The tick shares the lower right corner with the price, so the two overlap if both
            // are shown.
            item._complte = cell.Image("owned", Buttons.Tick, 62).At(78, -78);
            item._lockUI = cell.Image("lock", Kept.Of(() => Textures.Sticker(Icons.Lock, Sun)), 70).At(-78, 76);
            item._loveHeartUI = cell.Image("price", Buttons.Heart, 92).At(72, -72);
            item._loveHeartText = item._loveHeartUI.Group("number").At(0, 4)
                .Add<UiText>(text => (text.FontSize, text.IsBold, text.Wraps, text.TakesPointer) = (34, true, false, false));
        });
    }

    private static Texture Card(int colour) => Textures.Draw(256, 256, sketch =>
    {
        var card = Outline.Rectangle(240, 240, 40);
        sketch.Gradient(card, White, Lighter(colour, .7f)).Stroke(card, Lighter(colour, .3f), 8);
    });
}
