using Engine;
using Korvath.Repair.Machine;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The gear box of the bubble gun and the clock, which is part 1 of both: three large and three small gears in a zigzag.</summary>
public sealed class GearBox(Placement mount)
{
    private const int Count = 6;
    private const float Depth = .055f;

    public Hatch Hatch { get; } = new(mount, Outline.Rectangle(.62f, .24f, .11f), Depth, new(-.268f, 0), new(.268f, 0));

    public static Outline Sign => Outline.Gear(.06f, 9, .022f).At(-.035f, .012f) + Outline.Gear(.04f, 7, .014f).At(.062f, -.022f);

    /// <summary>Adds the well and every gear twice, intact and broken. The game decides which show.</summary>
    public void AddTo(SceneObject holder, int colour, MachineStage removal, MachineStage fitting)
    {
        var axle = Shape.Drum(Steel, .008f, .03f, round: 0, 8).Standing() + MachineParts.Hole().Coloured(Slate).At(0, .002f);
        Hatch.AddWell(holder, colour, Ink, Shape.Many(Count, i => axle.At(Axle(i).X, 0, Axle(i).Y)));
        var intact = AddGears(holder.Group(MachineNames.FreshGears), isBroken: false);
        var broken = AddGears(holder.Group(MachineNames.BrokenGears), isBroken: true);
        for (var i = 0; i < Count; i++)
        {
            fitting.Fittable(intact[i], i, Count);
            removal.Removable(broken[i], i, Count).Hidden();
        }
    }

    private static bool IsLarge(int i) => i % 2 == 0;

    private static Vector2 Axle(int i) => new(i * .071f - .168f, IsLarge(i) ? -.03f : .04f);

    /// <summary>Gears of one size are of one group, so that each fits the axle of any.</summary>
    private SceneObject[] AddGears(SceneObject holder, bool isBroken) =>
    [
        .. Enumerable.Range(0, Count).Select(i =>
        {
            // The word after the comma is what a gear and its seat share; the rules match whatever word stands there.
            var (group, radius, teeth) = IsLarge(i) ? ("大", .066f, 11) : ("小", .046f, 8);
            int[] colours = [Sky, Pink, Coral, Lime, Teal, White];
            return holder.Part($"1齿轮{i},{group}", MachineParts.Gear(colours[i], radius, teeth, isBroken).Turned(0, i * 130, 0))
                .At(Hatch.Seat(Axle(i).X, Axle(i).Y, Depth - .018f))
                .Touchable(new Vector3(.125f, IsLarge(i) ? .02f : .03f, .11f), enabled: false);
        }),
    ];
}
