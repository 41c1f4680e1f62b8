using System.Globalization;

namespace Korvath.Repair.Wood;

/// <summary>What a screw or nut says in its name, such as "2&amp;左上&amp;X&amp;螺丝3&amp;2-1".</summary>
public readonly record struct FixingName(string Text)
{
    /// <summary>The digits of the parts that it holds, joined by hyphens.</summary>
    public string Parts => Field(0);

    /// <summary>The side of the toy that it is worked from.</summary>
    public string Side => Field(1);

    /// <summary>The axis of its own that it spins about, such as "X" or "-Z".</summary>
    public string Axis => Field(2);

    /// <summary>How holding keys refer to it.</summary>
    public string Index => Field(3);

    /// <summary>Of a screw: tells which piece it goes back with.</summary>
    public string Key => Field(4);

    /// <summary>Of a nut: 1 or -1, for the way that it spins about its axis.</summary>
    public int TurnSign => int.Parse(Field(4), CultureInfo.InvariantCulture);

    /// <summary><see cref="Axis"/> as a vector; zero if it names none.</summary>
    public Vector3 AxisVector => (Axis.StartsWith('-') ? -1 : 1) * Axis.TrimStart('-') switch
    {
        "X" => Vector3.UnitX,
        "Y" => Vector3.UnitY,
        "Z" => Vector3.UnitZ,
        _ => Vector3.Zero,
    };

    public bool Faces(Direction side) => Side == side.ToString();

    /// <summary>Whether it holds any part of a job such as "0+2".</summary>
    public bool BelongsTo(string job) => Parts.Split('-').Any(job.Contains);

    public string Field(int index) => Text.Split('&')[index];
}
