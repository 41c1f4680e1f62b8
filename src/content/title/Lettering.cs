/*
 * Draws the name pictures for the title's houses, kept by house and language. Name draws the
 * ribbon first and the letters second, so that the letters cover it where they meet. The big
 * letters are the GameType member's own name in either language, and only the ribbon's text is
 * translated. Renaming a member therefore changes the picture, and may bring in letters that
 * Letter gives no special height.
 */
using Engine;
using static Engine.Palette;
using static Korvath.Main.MainManager;

namespace Korvath.Content;

/// <summary>The names over the three houses: bright letters that hop along an arch, over a ribbon that says what is inside.</summary>
internal static class Lettering
{
    private const float LetterHeight = 152;

    /// <summary>A house's name for the language "zh" or "en", after which the picture is named.</summary>
    public static Texture Name(GameType house, string language) => Kept.Of((house, language), () =>
    {
        var picture = Textures.Draw(1024, 320, sketch =>
        {
            DrawRibbon(sketch, Trade(house, language));
            DrawLetters(sketch, $"{house}");
        });
        picture.Name = language;
        return picture;
    });

    /// <summary>
    /// A language other than "zh" gets English, and a house other than Wirrel or Brossa gets the
    /// repair shop's text.
    /// </summary>
    private static string Trade(GameType house, string language) => (house, language) switch
    {
        (GameType.Wirrel, "zh") => "唱歌屋",
        (GameType.Wirrel, _) => "Sing Along",
        (GameType.Brossa, "zh") => "烘焙屋",
        (GameType.Brossa, _) => "Bakery",
        (_, "zh") => "玩具修理店",
        _ => "Toy Repair Shop",
    };

    private static void DrawLetters(Sketch sketch, string name)
    {
        // Three passes over the whole word, so that one letter's shadow or white rim never falls
        // on its neighbour's face. The stroke of 36 reaches 18 beyond the edge, as far as the
        // shadow's shape is grown.
        var letters = Arched(name);
        foreach (var letter in letters)
            sketch.Shadow(letter.Grown(18), 10);
        foreach (var letter in letters)
            sketch.Stroke(letter, White, 36);
        foreach (var (i, letter) in letters.Index())
            sketch.Candy(letter, Rainbow[i % Rainbow.Count]);
    }

    private static List<Outline> Arched(string name)
    {
        const float Gap = 9;
        List<Outline> letters = [.. name.Select(Letter)];
        // Starts at minus half the total width, without a gap after the last letter. Three letters
        // 100 wide make 318, so x starts at -159 and the middles are -109, 0 and 109.
        var x = -(letters.Sum(letter => letter.Bounds.Size.X + Gap) - Gap) / 2;
        for (var i = 0; i < letters.Count; i++)
        {
            var size = letters[i].Bounds.Size;
            var middle = x + size.X / 2;
            // The first part roughly follows the arch's slope and the second rocks neighbours
            // opposite ways: the middles above tilt by about 5, -3 and 1 degrees.
            var tilt = -middle / 55 + (i % 2 == 0 ? 3 : -3);
            // Turned comes before At, so a letter tilts about its own centre. Its foot is at -14,
            // less the arch's drop, which is 2.3 at 109 from the middle.
            letters[i] = letters[i].Turned(tilt).At(middle, size.Y / 2 - 14 - middle * middle / 5200);
            x += size.X + Gap;
        }
        return letters;
    }

    /// <summary>A centred letter at its height in a line of text.</summary>
    private static Outline Letter(char letter)
    {
        // Plumpness is divided by the share, so that size times plumpness stays 11.4 and small
        // letters are drawn as heavy as capitals. Lower case letters not named here get .76.
        var share = char.IsUpper(letter) || letter is 'h' or 'l' or 'i' ? 1 : letter == 't' ? .92f : .76f;
        return Outline.Text($"{letter}", LetterHeight * share, plumpness: .075f / share).Rounded(12).Scaled(1.08f, 1).Centred();
    }

    private static void DrawRibbon(Sketch sketch, string text)
    {
        const float Y = -92;
        var words = Outline.Text(text, 56, plumpness: .02f).Centred().At(0, Y);
        // The band reaches 44 beyond the words on both sides, so it grows with the text.
        var half = words.Bounds.Size.X / 2 + 44;
        var band = Outline.Rectangle(2 * half, 88, 24).At(0, Y);
        // The tails start 30 inside the band's end, and the band is painted over them, so they
        // seem to come from behind it.
        var tails = Outline.Polygon(new(-30, 32), new(70, 32), new(44, -2), new(70, -36), new(-30, -36))
            .Rounded(7).At(half, Y - 12).Paired();
        // The dark copy of the words, 3 lower, has to be filled before the white one to serve as
        // its shadow.
        sketch.Shadow(band + tails, 8).Stroke(band + tails, White, 16).Fill(tails, Deeper(Teal, .45f))
            .Gradient(band, Lighter(Teal, .15f), Deeper(Teal, .15f)).Fill(words.At(0, -3), Deeper(Teal, .8f)).Fill(words, White);
    }
}
