using System.Globalization;

namespace Korvath.Repair.Wood;

/// <summary>What a broken piece says in its name, such as "坏的物体,螺丝刀,螺丝3螺丝4,修补0,右+2,0-0".</summary>
public readonly record struct PieceName(string Text)
{
    /// <summary>What the name of every broken piece contains.</summary>
    public const string Mark = "坏的物体";

    /// <summary>Marks a piece that goes back with its twin on one side, and one of two head pieces that go on different sides.</summary>
    public const string PairedMark = "Prop", HeadMark = "Point";

    /// <summary>The repair part of part 0, also the view in which the helicopter shows it.</summary>
    public const string FirstPart = "修补0";

    /// <summary>The tools that free the piece.</summary>
    public string Tools => Field(1);

    /// <summary>The indexes of the fixings that still hold it, run together.</summary>
    public string HoldingKey => Field(2);

    /// <summary>The name of its repair part.</summary>
    public string Part => Field(3);

    /// <summary>What follows "修补" in <see cref="Part"/>.</summary>
    public string PartNumber => Part[2..];

    /// <summary>The toy's pose while the piece goes back on.</summary>
    public string Side => Field(4).Split('+')[0];

    /// <summary>How many fixings its batch takes.</summary>
    public int FixingCount => int.Parse(Field(4).Split('+')[1][..1], CultureInfo.InvariantCulture);

    /// <summary>Matches the <see cref="FixingName.Key"/> of its screws.</summary>
    public string ScrewKey => Field(5);

    /// <summary>Whether it goes back together with the next piece, on the same side.</summary>
    public bool IsPaired => Text.Contains(PairedMark);

    /// <summary>Whether it is one of two head pieces, which go back on different sides.</summary>
    public bool IsHead => Text.Contains(HeadMark);

    public bool Needs(PropType tool) => Tools.Contains(tool.ToString());

    /// <summary>The name once a fixing is out, cut to a number of fields.</summary>
    public string Without(string index, int mostFields)
    {
        var fields = Text.Split(',');
        fields[2] = fields[2].Replace(index, "");
        return string.Join(',', fields.Take(mostFields));
    }

    private string Field(int index) => Text.Split(',')[index];
}
