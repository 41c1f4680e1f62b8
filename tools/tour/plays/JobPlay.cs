namespace Korvath.Tour;

/// <summary>One job, opened through the title's test panel and played from the scan to the return.</summary>
public sealed class JobPlay(string toy, string damage) : Play
{
    public string Toy => toy;

    public override string Name => $"{toy}:{damage}";

    public override IEnumerable<string> Arguments => ["--job", Name];

    public override bool IsFinished => false;

    public static JobPlay Parse(string text) => text.Split(':') is [var toy, var damage]
        ? new JobPlay(toy, damage)
        : throw new FormatException($"\"{text}\" is not a toy and its damage, such as 台灯:0+2.");

    /// <summary>Every job that can be drawn, of one kind ("doll", "machine" or "wood") or of all.</summary>
    public static IEnumerable<JobPlay> All(string? kind) => [];

    public override IEnumerable<IPlaybook> Playbooks() => RepairPlaybooks.All();
}
