using Korvath.Repair.Wood;

namespace Korvath.Content;

/// <summary>A piece that can break. It is modelled upright and facing -Z, as the printer shows it.</summary>
/// <param name="Part">The digit of its repair part. Two pieces may share one, and then break together.</param>
/// <param name="Place">Where it sits in the toy.</param>
/// <param name="Fixings">Its screws or its nuts, never both.</param>
public sealed record Piece(int Part, Shape Shape, Placement Place, params Fixing[] Fixings)
{
    /// <summary>What takes no paint.</summary>
    public Shape Trim { get; init; } = Shape.Empty;

    /// <summary>The eyes and cheeks of a face on it. They take no paint, and the crack keeps off them and its mouth.</summary>
    public Shape Face { get; init; } = Shape.Empty;

    /// <summary>The mouth of a face on it, while the toy is whole.</summary>
    public Shape Smile { get; init; } = Shape.Empty;

    /// <summary>What that face shows instead while the toy has a piece broken or missing, and always when this one is broken.</summary>
    public Shape Woe { get; init; } = Shape.Empty;

    /// <summary>Where a chunk is missing when it is broken, from -1 to 1 across its front.</summary>
    public Vector2 Bite { get; init; } = new(.7f, .8f);

    /// <summary>How far the crack runs from there at most: 1 reaches the middle. It stops short of a face.</summary>
    public float Crack { get; init; } = 2.3f;

    /// <summary>The toy's pose while it goes back on; by default, the side of its first fixing.</summary>
    public Direction Side { get; init; } = Fixings[0].Side;

    /// <summary>Set if it still sticks once its fixings are out, and needs the hammer.</summary>
    public Knock? Knock { get; init; }

    /// <summary>What ties its screws to it, where the rules expect a particular text.</summary>
    public string? ScrewKey { get; init; }

    public bool HasScrews => Fixings[0].IsScrew;

    public Piece Scaled(float factor) => this with
    {
        Shape = Shape.Scaled(factor),
        Trim = Trim.Scaled(factor),
        Face = Face.Scaled(factor),
        Smile = Smile.Scaled(factor),
        Woe = Woe.Scaled(factor),
        Place = Place with { Position = Place.Position * factor },
        Fixings = [.. Fixings.Select(fixing => fixing.Scaled(factor))],
        Knock = Knock is { } knock ? knock with { From = knock.From * factor } : null,
    };
}

/// <summary>How the hammer drives a piece out: from a point of the toy, by some steps along X or Y at each strike.</summary>
public readonly record struct Knock(Vector3 From, Engine.Axis Axis, int Steps);
