using Korvath.Repair.Wood;

namespace Korvath.Content;

/// <summary>A screw or a nut.</summary>
/// <param name="Number">Tells it from the toy's others of its kind.</param>
/// <param name="Side">The pose of the toy that it is worked in.</param>
/// <param name="Spot">Its hole: in the piece's own space, or in the toy's if it <see cref="IsInBody"/>.</param>
public sealed record Fixing(bool IsScrew, int Number, Direction Side, Spot Spot)
{
    /// <summary>Whether it holds its piece through the body, so that its hole stays when the piece goes.</summary>
    public bool IsInBody { get; init; }

    /// <summary>The axis of its own that points out of the hole, where the rules expect a particular one.</summary>
    public string Axis { get; init; } = "Y";

    /// <summary>How holding keys refer to it.</summary>
    public string Index => (IsScrew ? WoodNames.Screw : "螺母") + Number;

    public static Fixing Screw(int number, Direction side, Spot spot) => new(IsScrew: true, number, side, spot);

    public static Fixing Nut(int number, Direction side, Spot spot) => new(IsScrew: false, number, side, spot);

    /// <summary>The same fixing, in a toy that is larger by a factor.</summary>
    public Fixing Scaled(float factor) => this with { Spot = Spot with { Position = Spot.Position * factor } };

    /// <summary>Its object's name, for when it holds these parts.</summary>
    public string NameFor(string parts, string screwKey) => IsScrew
        ? $"{parts}&{Side}&{Axis}&{Index}&{screwKey}"
        : $"{parts}&{Side}&{Axis.TrimStart('-')}&{Index}&{(Axis.StartsWith('-') ? -1 : 1)}";
}
