using static Engine.Palette;

namespace Korvath.Content;

/// <summary>
/// What makes one customer differ from the next. Head, ear and tail are each modelled about their own origin, and the clothes on
/// <see cref="Torso"/> where it stands.
/// </summary>
public sealed record Animal
{
    public const float EyeX = .195f;

    /// <summary>A pear-shaped body, to colour and dress.</summary>
    public static Clay Torso => Clay.Egg(White, .3f, .38f, .26f).At(0, .74f).Join(Clay.Egg(White, .35f, .27f, .3f).At(0, .54f), .1f);

    /// <summary>The bare head, on which the moving parts of the face are set.</summary>
    public required Shape Head { get; init; }

    /// <summary>What never moves on the head: nose, whiskers, a hat.</summary>
    public required Shape Trimmings { get; init; }

    public Shape Eye { get; init; } = Features.Eye(.06f);

    /// <summary>The height on the head of the top of the mouth.</summary>
    public required float MouthY { get; init; }

    /// <summary>The ear on the +X side, upright.</summary>
    public required Shape Ear { get; init; }

    public required Placement EarPlace { get; init; }
    public required Shape Body { get; init; }
    public required Shape Tail { get; init; }
    public required int Fur { get; init; }
    public required int Sleeves { get; init; }
    public required int Shoes { get; init; }

    public static Clay Cheeks(int colour = Rose) => Clay.Ball(colour, .075f).At(.3f, -.13f, -.26f).Paired();
}
