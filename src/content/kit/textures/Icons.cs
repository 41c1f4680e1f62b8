/*
 * Builds signs from simple outlines, joined with + and cut with -. These work from left to right,
 * so a later piece can cover an earlier cut. Parts are usually laid out at a handy scale and
 * Fitted at the end, so only their proportions matter there. Each reading builds the outline anew.
 */
namespace Korvath.Content;

/// <summary>The signs that a child who cannot read goes by, each one unit across.</summary>
public static class Icons
{
    /// <summary>
    /// A triangle's weight lies a third of the way from its flat side, at 0.57 of 1.7 and not at
    /// 0.85, so the shift right makes it look centred.
    /// </summary>
    public static Outline Play => Outline.Polygon(new(0, 1), new(0, -1), new(1.7f, 0)).Rounded(0.42f).Fitted(1).At(0.08f, 0);

    /// <summary>Points right.</summary>
    public static Outline Arrow => Outline
        .Polygon(new(-1, 0.36f), new(0, 0.36f), new(0, 1), new(1.15f, 0), new(0, -1), new(0, -0.36f), new(-1, -0.36f))
        .Rounded(0.26f).Fitted(1);

    public static Outline Back => Arrow.Scaled(-1, 1);

    /// <summary>Curls clockwise.</summary>
    public static Outline Turn => (Outline.Line(0.42f, Points.Arc(default, 1, 270, 20, 20))
        + Outline.Polygon(new(-0.7f, 0), new(0.7f, 0), new(0, -0.85f)).Rounded(0.2f).Turned(12).At(0.92f, 0.36f)).Fitted(1);

    /// <summary>
    /// The walls rise to 0.25, overlapping the roof's base at 0. The door reaches down to -1.25,
    /// past the walls' foot at -0.95, so its rounded lower corners fall outside and the doorway
    /// stays open.
    /// </summary>
    public static Outline Home => (Outline.Polygon(new(-1.3f, 0), new(1.3f, 0), new(0, 1.15f)).Rounded(0.28f)
        + Outline.Rectangle(1.5f, 1.2f, 0.18f).At(0, -0.35f)
        - Outline.Rectangle(0.5f, 1, 0.25f).At(0, -0.75f)).Fitted(1);

    public static Outline Tick => Outline.Line(0.52f, [new(-0.8f, 0), new(-0.22f, -0.58f), new(0.85f, 0.62f)]).Fitted(1);

    public static Outline Close => Outline.Line(0.72f, [new(-1, -1), new(1, 1)]).Paired().Fitted(0.88f);

    public static Outline Heart => Outline.Heart(1);

    public static Outline Star => Outline.Star(1).Fitted(1);

    /// <summary>A four-pointed twinkle.</summary>
    public static Outline Sparkle => Outline.Svg("M50 0Q55 45 100 50Q55 55 50 100Q45 55 0 50Q45 45 50 0Z", 1);

    /// <summary>
    /// The body comes after the shackle's cut, or that cut would bite into it; the keyhole comes
    /// last so that it pierces the body.
    /// </summary>
    public static Outline Lock => (Outline.Rectangle(1.2f, 1.7f, 0.6f).At(0, 0.5f) - Outline.Rectangle(0.64f, 1.14f, 0.32f).At(0, 0.5f)
        + Outline.Rectangle(1.7f, 1.3f, 0.3f).At(0, -0.2f) - Outline.Circle(0.22f).At(0, -0.2f)).Fitted(1);

    /// <summary>
    /// The lens is cut out before its smaller middle is added; the other way round, the cut would
    /// remove the middle too.
    /// </summary>
    public static Outline Camera => (Outline.Rectangle(2, 1.35f, 0.3f) + Outline.Rectangle(0.8f, 0.6f, 0.18f).At(0, 0.62f)
        - Outline.Circle(0.47f) + Outline.Circle(0.28f)).Fitted(1);

    public static Outline Note => (Outline.Oval(0.42f, 0.33f).Turned(20).At(-0.3f, -0.7f)
        + Outline.Line(0.22f, [new(0, -0.62f), new(0, 0.9f), new(0.55f, 0.55f)])).Fitted(1);

    /// <summary>A hand that points up, with its fingertip at (-0.1, 0.5).</summary>
    public static Outline Hand => (Outline.Line(0.2f, [new(-0.1f, 0.4f), new(-0.1f, -0.1f)])
        + Outline.Line(0.17f, [new(0.06f, 0.08f), new(0.06f, -0.1f)])
        + Outline.Line(0.17f, [new(0.19f, 0.04f), new(0.19f, -0.1f)])
        + Outline.Line(0.16f, [new(0.31f, -0.02f), new(0.31f, -0.2f)])
        + Outline.Line(0.19f, [new(-0.33f, -0.1f), new(-0.12f, -0.33f)])
        + Outline.Rectangle(0.58f, 0.48f, 0.2f).At(0.095f, -0.26f));
}
