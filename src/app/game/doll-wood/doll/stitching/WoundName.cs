using System.Globalization;
using static Tellimo.Korvath.SlideGestures;

namespace Korvath.Repair.Doll;

/// <summary>What the name of a finished seam, such as "3-上下", says of its wound: how many stitches, and which way to slide.</summary>
public readonly record struct WoundName(int Stitches, Direction Direction)
{
    public static WoundName Parse(string name)
    {
        var fields = name.Split('-');
        return new(int.Parse(fields[0], CultureInfo.InvariantCulture), fields[1] switch
        {
            "上下" => Direction.从上到下,
            "左右" => Direction.从左到右,
            "右左" => Direction.从右到左,
            _ => Direction.从下到上,
        });
    }

    /// <summary>The doll's pose that turns a wound to the child.</summary>
    public static string PoseOf(int wound) => $"伤口{wound}";

    /// <summary>The blend shape that closes a wound.</summary>
    public static string ShapeOf(int wound) => $"blend_sk{wound + 1}";

    /// <summary>The animation state in which the needle waits at a wound.</summary>
    public static string WaitingAt(int wound) => $"停止{wound}";

    /// <summary>The animation state of one stitch.</summary>
    public static string StitchOf(int wound, int stitch) => $"修复{wound}_{stitch}";

    public override string ToString() => $"{Stitches}-" + Direction switch
    {
        Direction.从上到下 => "上下",
        Direction.从左到右 => "左右",
        Direction.从右到左 => "右左",
        _ => "下上",
    };
}
