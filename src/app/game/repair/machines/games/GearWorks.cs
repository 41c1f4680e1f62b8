using Engine;

namespace Korvath.Repair.Machine;

/// <summary>The six gears of the bubble gun or the clock. Each has a broken twin of the same name in the same place.</summary>
internal sealed class GearWorks(SceneObject toy)
{
    private const int Count = 6;
    private const int BrokenCount = 4;

    /// <summary>Holds the intact gears, and after them their targets.</summary>
    public SceneObject Good { get; } = toy.Child($"{MachineNames.Gears}/{MachineNames.FreshGears}");

    private SceneObject Broken { get; } = toy.Child($"{MachineNames.Gears}/{MachineNames.BrokenGears}");

    /// <summary>Shows some gears, drawn by chance, as broken, and returns the intact ones that are now missing.</summary>
    public List<SceneObject> BreakSome()
    {
        List<SceneObject> intact = [.. Good.Children.Take(Count)];
        List<SceneObject> drawn = [];
        while (drawn.Count < BrokenCount)
        {
            drawn.Add(intact[Dice.Roll(0, intact.Count)]);
            intact.Remove(drawn[^1]);
        }
        foreach (var gear in intact.Concat(drawn))
        {
            gear.IsActive = intact.Contains(gear);
            Broken.Child(gear.Name).IsActive = !gear.IsActive;
        }
        return drawn;
    }

    public List<SceneObject> BrokenTwinsOf(IEnumerable<SceneObject> gears) => [.. gears.Select(gear => Broken.Child(gear.Name))];
}
