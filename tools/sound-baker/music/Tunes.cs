/*
 * Holds the score of four looping tunes as data, which Tune.Play turns into sound. Each is played
 * as theme, bridge and theme again, so eight-bar strains give a loop of 24 bars. Bars are counted
 * from the chords, so a strain needs one chord for each bar of its melody. The length of Beat sets
 * the eighth notes in a bar, and a melody bar that adds up to another number makes Play throw a
 * FormatException. The band's patterns are likewise written one bar long, with as many signs as
 * Beat.
 */
using static Korvath.SoundBaker.Instrument;

namespace Korvath.SoundBaker;

/// <summary>The game's four tunes.</summary>
internal static class Tunes
{
    /// <summary>
    /// Each read builds the dictionary and its tunes anew, so a caller that loops should keep the
    /// result. A key entered twice would raise no error: the later tune would replace the earlier.
    /// </summary>
    public static Dictionary<SoundType, Tune> All => new()
    {
        [SoundType.背景音乐0] = OpenForBusiness,
        [SoundType.背景音乐1] = Tinkering,
        [SoundType.背景音乐2] = ShopWindowWaltz,
        [SoundType.背景音乐3] = NeedleAndThread,
    };

    /// <summary>
    /// A number after a colon is a length in eighth notes, and a note without one counts as one:
    /// "E5 G5 G5:2 E5 G5 C6:2" is 1+1+2+1+1+2 = 8. The "|" that ends the first half of a strain
    /// must stay, or the bars on either side of the join would merge into one of 16 and be refused.
    /// The loop lasts 24 * 8 * 30 / 112, about 51.4 seconds.
    /// </summary>
    private static Tune OpenForBusiness => new()
    {
        BeatsPerMinute = 112,
        Lead = Marimba,
        Answer = Ocarina,
        Theme = new(
            "C Am F G C F G C",
            "E5 G5 G5:2 E5 G5 C6:2 | A5:2 G5 E5 A5:2 -:2 | F5 A5 A5:2 G5 F5 E5 F5 | G5:3 E5 D5:2 -:2 |" +
            "E5 G5 G5:2 E5 G5 C6:2 | D6 C6 A5:2 F5:2 A5:2 | G5 A5 G5 F5 E5:2 D5:2 | C5:4 -:4"),
        Bridge = new(
            "F C Dm G F Em Dm G",
            "A5:3 G5 F5:2 A5:2 | G5:3 F5 E5:2 C5:2 | D5 E5 F5:2 A5:2 F5:2 | E5:2 D5:4 -:2 |" +
            "A5:3 B5 C6:2 A5:2 | G5:3 A5 G5:2 E5:2 | F5:2 E5 F5 A5:2 F5:2 | D5:4 G5:2 -:2"),
        Band = [new(Bass, "E2", "1==.5==.", 0.6), new(Guitar, "G3", "..X=..XX", 0.5, -0.3), new(Celesta, "C5", ".....358", 0.18, 0.4)],
        Beat = "s.sss.ws",
    };

    /// <summary>
    /// A "-" is a rest and counts towards the bar as a note does: "C5 - F5 - A5 G5 F5:2" fills all
    /// eight. The backing levels are relative to the lead's 1, since each part is first evened out
    /// by its loudness.
    /// </summary>
    private static Tune Tinkering => new()
    {
        BeatsPerMinute = 100,
        Lead = Vibraphone,
        Answer = Clarinet,
        Theme = new(
            "F Bb F C F Bb C F",
            "C5 - F5 - A5 G5 F5:2 | D5 - F5 - Bb5:2 -:2 | A5 G5 F5 G5 A5:2 C5:2 | E5 F5 G5:4 -:2 |" +
            "C5 - F5 - A5 G5 F5:2 | D5 F5 Bb5:2 A5 G5 F5:2 | E5:2 G5:2 C5 D5 E5:2 | F5:4 -:4"),
        Bridge = new(
            "Dm Am Bb F Gm Dm Bb C",
            "D5:2 F5:2 A5:3 G5 | E5:2 C5:2 E5:4 | D5:2 F5:2 Bb5:3 A5 | A5:2 F5:2 C5:4 |" +
            "Bb4 C5 D5:2 G5:3 F5 | F5:2 E5 D5 A4:4 | Bb4:2 D5:2 F5:2 D5:2 | E5:2 G5:2 C5:2 -:2"),
        Band = [new(Bassoon, "F2", "1...5..3", 0.5, 0.1), new(Pizzicato, "A3", "..X...X.", 0.55, -0.3)],
        Beat = "w.s.w.ss",
    };

    /// <summary>
    /// Six signs in Beat make this three beats to a bar, so the melody bars and the band's patterns
    /// also count six. The loop lasts 24 * 6 * 30 / 108 = 40 seconds. In the reprise the flute
    /// doubles the theme 12 keys lower, so its B4 sounds as B3.
    /// </summary>
    private static Tune ShopWindowWaltz => new()
    {
        BeatsPerMinute = 108,
        Lead = MusicBox,
        Answer = Flute,
        Theme = new(
            "G Em C D G C D G",
            "B4:2 D5:2 G5:2 | G5:3 F#5 E5:2 | E5:2 G5:2 C6:2 | A5:6 | B5:3 A5 G5:2 | E5:2 A5:2 G5:2 | F#5:2 E5 F#5 A5:2 | G5:4 -:2"),
        Bridge = new(
            "C G Am Em C G Am D",
            "E5:4 G5:2 | D5:4 B4:2 | C5 D5 E5:2 A5:2 | G5:4 E5:2 | E5 F#5 G5:2 C6:2 | B5:3 A5 G5:2 | E5:2 C5:2 E5:2 | D5:4 -:2"),
        Band = [new(Bass, "E2", "1===..", 0.55), new(Harp, "E3", "15853=", 0.45, -0.3), new(Pizzicato, "B3", "..X.X.", 0.25, 0.3)],
        Beat = "t.s.s.",
    };

    /// <summary>
    /// Swing moves notes that start on an odd step, in the band and percussion too: one at step 3
    /// with length 1 starts at 3.28 and lasts 0.72, so it still ends on time.
    /// </summary>
    private static Tune NeedleAndThread => new()
    {
        BeatsPerMinute = 104,
        Swing = 0.28,
        Lead = Kalimba,
        Answer = Flute,
        Theme = new(
            "D Bm G A D Bm A D",
            "F#5:2 A5 F#5 E5 D5:3 | B4 D5 F#5:2 - E5 D5:2 | B4:2 D5 E5 - D5 B4:2 | A4 B4 E5:4 -:2 |" +
            "F#5:2 A5 B5 A5 F#5:3 | B5 A5 F#5:2 - E5 D5:2 | E5:2 F#5 E5 - B4 A4:2 | D5:5 -:3"),
        Bridge = new(
            "G D Em A G F#m Em A",
            "B5:3 A5 B5:2 D6:2 | A5:3 F#5 A5:4 | E5 F#5 G5:2 B5:2 G5:2 | E5:6 -:2 |" +
            "D5 E5 G5:2 B5:3 A5 | A5:2 F#5:2 C#5:4 | B4 D5 E5:2 G5:2 F#5:2 | E5:4 A4:2 -:2"),
        Band = [new(Bass, "E2", "1=.15=3=", 0.55), new(ElectricPiano, "A3", "X==X===.", 0.45, -0.25)],
        Beat = "s.sss.ss",
    };
}
