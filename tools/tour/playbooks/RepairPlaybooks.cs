namespace Korvath.Tour;

/// <summary>The playbooks of the repair scene, which every kind of play shares.</summary>
public static class RepairPlaybooks
{
    public static IEnumerable<IPlaybook> All() =>
    [
        new ShowPlaybook(),
        new ScanPlaybook(),
        new CleaningPlaybook(),
        new NeedleworkPlaybook(),
        new StuffingPlaybook(),
        new StickersPlaybook(),
        new ChooserPlaybook(),
        new WiringPlaybook(),
        new MachinePlaybook(),
        new WoodToolPlaybook(),
        new PrintPlaybook(),
        new SprayPlaybook(),
    ];
}
