namespace Korvath.Tour;

/// <summary>From the first launch through the title and a number of customers.</summary>
public sealed class VisitsPlay(int visits) : Play
{
    public override string Name => $"{visits} visits";

    public override IEnumerable<string> Arguments => ["--visits", $"{visits}"];

    public override bool IsFinished => false;

    public override IEnumerable<IPlaybook> Playbooks() => RepairPlaybooks.All();
}
