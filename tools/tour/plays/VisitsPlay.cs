/*
 * Scene changes feed the heart audit and the set of toys met, and the end of the play is judged by
 * both. Playbooks subscribes to those changes, so a scene entered before it is called goes
 * uncounted.
 */
namespace Korvath.Tour;

/// <summary>From the launch through the title and a number of customers, until the last has left with its toy.</summary>
public sealed class VisitsPlay(int visits) : Play
{
    /// <summary>So many visits must bring every toy to the workshop.</summary>
    private const int EnoughForAllToys = 60;

    private readonly HashSet<string> _toysMet = [];

    public HeartAudit Hearts { get; } = new();
    public PhotoAudit Photos { get; } = new();

    public override string Name => $"{visits} visits";

    public override IEnumerable<string> Arguments => ["--visits", $"{visits}"];

    /// <summary>
    /// Enough repairs alone do not end the play: the last toy must also be off show.
    /// </summary>
    public override bool IsFinished => Hearts.Repairs >= visits && ReceptionPlaybook.ToyOnShow is null;

    public override IEnumerable<IPlaybook> Playbooks()
    {
        Scenes.Changed += (_, scene) =>
        {
            Hearts.Enter(scene.Name);
            if (scene.Name == nameof(SceneName.修理场景))
                _toysMet.Add(DataManager.CurrentRepairObjectName);
        };
        return [new TitlePlaybook(), new BoothPlaybook(), new ReceptionPlaybook(), .. RepairPlaybooks.All()];
    }

    public override void Audit()
    {
        Hearts.Check();
        Photos.Check();
    }

    public override void Watch() => Photos.WatchPrint();

    public override string Judge()
    {
        // Audits otherwise come before moves, so this one covers what the last move changed.
        Audit();
        // Except also drops repeats, so a toy with several damages is named once. With 59 visits
        // or fewer, missing toys are let pass.
        var strangers = JobPlay.All(kind: null).Select(job => job.Toy).Except(_toysMet).ToList();
        StuckException.Unless(visits < EnoughForAllToys || strangers.Count == 0, $"nobody brought {string.Join(", ", strangers)}");
        return $"{_toysMet.Count} toys, {Hearts.Boxes} lock boxes, {Photos.Taken} photos, {DataManager.LoveHeartCount} hearts left";
    }

    public override void JudgeQuit() => Hearts.Settle(hasQuit: true);
}
