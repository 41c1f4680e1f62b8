using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Content;

/// <summary>The repair scene: the workshop that all toys share, fitted out on each visit for the kind of toy in hand.</summary>
public static class RepairScene
{
    public static Scene Scene { get; } = new(nameof(SceneName.修理场景), () =>
        Build(DataManager.CurrentRepairType, DataManager.CurrentRepairObjectName));

    internal static void Build(RepairType kind, string toy)
    {
        // What is made for this toy alone goes with it.
        using var ownedBy = Kept.For(toy);
        var workshop = new Workshop(toy);
        switch (kind)
        {
            case RepairType.玩偶:
                DollFittings.AddTo(workshop);
                break;
            case RepairType.木制:
                WoodFittings.AddTo(workshop);
                break;
            case RepairType.机械:
                MachineFittings.AddTo(workshop);
                break;
        }
        // Last, so that every other manager has had its first frame when the job starts.
        workshop.Root.Group("repair").Add<RepairManager>();
    }
}
