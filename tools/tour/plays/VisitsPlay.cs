namespace Korvath.Tour;

/// <summary>From the first launch through the title and a number of customers, until the last has left with its toy.</summary>
public sealed class VisitsPlay(int visits) : Play
{
    private readonly HeartAudit _hearts = new();
    private readonly PhotoAudit _photos = new();

    public override string Name => $"{visits} visits";

    public override IEnumerable<string> Arguments => ["--visits", $"{visits}"];

    public override bool IsFinished => _hearts.Repairs >= visits && ReceptionPlaybook.ToyOnShow is null;

    public override IEnumerable<IPlaybook> Playbooks()
    {
        Scenes.Changed += (_, scene) => _hearts.Enter(scene.Name);
        return [new TitlePlaybook(), new BoothPlaybook(), new ReceptionPlaybook(), .. RepairPlaybooks.All()];
    }

    public override void Audit()
    {
        _hearts.Check();
        _photos.Check();
    }

    public override string Judge()
    {
        Audit();
        return $"{_hearts.Boxes} lock boxes, {_photos.Taken} photos, {DataManager.LoveHeartCount} hearts left";
    }
}
