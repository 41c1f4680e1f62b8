using Korvath.Repair.Wood;

namespace Korvath.Content;

/// <summary>A wooden toy as its maker describes it, standing on the origin. <see cref="Joiner"/> derives the rest.</summary>
/// <param name="Body">What never comes off, and takes paint.</param>
/// <param name="Trim">Faces and ornaments, which keep their colours under the spray gun.</param>
/// <param name="Yaw">The angle that it looks best from.</param>
public sealed record WoodenToy(Shape Body, Shape Trim, float Yaw, Piece[] Pieces)
{
    /// <summary>An instrument's further nuts, which are missing when its part 0 is broken.</summary>
    public Fixing[] ExtraNuts { get; init; } = [];

    /// <summary>The mouth of a face on the body, while the toy is whole.</summary>
    public Shape Smile { get; init; } = Shape.Empty;

    /// <summary>What that face shows instead while a piece is broken or missing.</summary>
    public Shape Woe { get; init; } = Shape.Empty;

    /// <summary>How the toy is turned and then tipped for a pose, where the usual view of that side would not do.</summary>
    public Dictionary<string, (float Yaw, float Pitch)> Views { get; init; } = [];

    /// <summary>The toy in another size. Screws and nuts keep theirs, which the tools fit.</summary>
    public WoodenToy Scaled(float factor) => this with
    {
        Body = Body.Scaled(factor),
        Trim = Trim.Scaled(factor),
        Smile = Smile.Scaled(factor),
        Woe = Woe.Scaled(factor),
        Pieces = [.. Pieces.Select(piece => piece.Scaled(factor))],
        ExtraNuts = [.. ExtraNuts.Select(nut => nut.Scaled(factor))],
    };

    /// <summary>The body and then each piece, as they sit together, laid out in one picture to paint on.</summary>
    public Shape[] Unwrapped() => Kept.Of(this, () => Atlas.Unwrap([Body, .. Pieces.Select(piece => piece.Shape.At(piece.Place))]));

    public (float Yaw, float Pitch) ViewOf(string pose) => Views.TryGetValue(pose, out var view) ? view : pose switch
    {
        nameof(Direction.右) => (64, 0),
        nameof(Direction.左) => (-64, 0),
        nameof(Direction.上) => (Yaw / 2, -34),
        nameof(Direction.下) => (0, 82),
        _ => (Yaw, 0),
    };
}
