using Korvath.Desktop;

namespace Korvath.Tour;

/// <summary>One job, opened through the title's test panel and played from the scan to the return.</summary>
public sealed class JobPlay(string toy, string damage) : Play
{
    private static readonly string[] TwoOfThree = ["0+1", "0+2", "1+2"];
    private static readonly string[] ThreeOfFour = ["0+1+2", "0+1+3", "0+2+3", "1+2+3"];

    private bool _wasOpened;

    public string Toy => toy;
    public string Damage => damage;

    public RepairType Kind => KindOf(toy);

    public override string Name => $"{toy}:{damage}";

    public override IEnumerable<string> Arguments => ["--job", Name];

    /// <summary>A job that came from the test panel returns to the title.</summary>
    public override bool IsFinished => _wasOpened && Scenes.Current?.Name == nameof(SceneName.主场景);

    /// <summary>What the repair earns.</summary>
    public int HeartsDue => Kind switch
    {
        RepairType.玩偶 => 3,
        RepairType.木制 => 4,
        _ when toy == nameof(ModelName.闹钟) => damage.Contains('0') && damage.Contains('1') ? 5 : 4,
        _ => damage.Split('+').Length + 1,
    };

    /// <summary>
    /// A job that the reception can deal. The test panel opens any set of parts, but a set that is never dealt is one that no toy's
    /// model is made for, and a play of it would only stick where no child ever goes.
    /// </summary>
    public static JobPlay Parse(string text)
    {
        if (text.Split(':') is not [var toy, var damage] || !Enum.IsDefined(typeof(ModelName), toy))
            throw new FormatException($"\"{text}\" is not a toy and its damage, such as 台灯:0+2.");
        return IsDealt(toy, damage) ? new JobPlay(toy, damage)
            : throw new FormatException($"\"{text}\" is not a job that the game deals: {toy} comes with {Deals(toy)}.");
    }

    /// <summary>Every job that can be drawn, of one kind ("doll", "machine" or "wood") or of all.</summary>
    public static IEnumerable<JobPlay> All(string? kind) => kind switch
    {
        null => [.. All("doll"), .. All("machine"), .. All("wood")],
        "doll" => Jobs(KorvathManager.DollModelNames),
        "machine" => Jobs(KorvathManager.MachineModelNames),
        "wood" => Jobs(KorvathManager.WoodModelNames),
        _ => throw new FormatException($"\"{kind}\" is not doll, machine or wood."),
    };

    /// <summary>Only a debug build has the button that opens the test panel.</summary>
    public override Options GameOptions(string dataDir, int seed) => base.GameOptions(dataDir, seed) with { Debug = true };

    public override IEnumerable<IPlaybook> Playbooks()
    {
        Scenes.Changed += (_, scene) => _wasOpened |= scene.Name == nameof(SceneName.修理场景);
        return [new TestPanelPlaybook(this), .. RepairPlaybooks.All()];
    }

    public override string Judge()
    {
        StuckException.Unless(DataManager.IsRepairComplete, "the workshop was left before the toy was mended");
        StuckException.Unless(DataManager.LoveHeartCount == HeartsDue, $"it earned {DataManager.LoveHeartCount} hearts, not {HeartsDue}");
        return $"{HeartsDue} hearts";
    }

    private static IEnumerable<JobPlay> Jobs(IEnumerable<string> toys) =>
        toys.SelectMany(toy => DamagesOf(toy).Select(damage => new JobPlay(toy, damage)));

    private static RepairType KindOf(string toy) =>
        KorvathManager.DollModelNames.Contains(toy) ? RepairType.玩偶
        : KorvathManager.WoodModelNames.Contains(toy) ? RepairType.木制
        : RepairType.机械;

    /// <summary>The sets of parts that the deal can break; a doll's dirts once each, though they are dealt in any order.</summary>
    private static IEnumerable<string> DamagesOf(string toy) => KindOf(toy) switch
    {
        RepairType.玩偶 => ThreeDirts(),
        RepairType.木制 => toy is "木吉他" or "木钢琴" ? ["0+1"] : TwoOfThree,
        _ => toy is "遥控车" or "故事机" or "闹钟" ? ThreeOfFour : TwoOfThree,
    };

    private static bool IsDealt(string toy, string damage) => KindOf(toy) == RepairType.玩偶
        ? DamagesOf(toy).Any(dirts => dirts.Split('+').Order().SequenceEqual(damage.Split('+').Order()))
        : DamagesOf(toy).Contains(damage);

    private static string Deals(string toy) => KindOf(toy) == RepairType.玩偶
        ? $"three different dirts of {string.Join(", ", DataManager._dollPartsList)}, in any order"
        : $"one of {string.Join(", ", DamagesOf(toy))}";

    private static IEnumerable<string> ThreeDirts() =>
        from first in DataManager._dollPartsList.Index()
        from second in DataManager._dollPartsList.Index().Skip(first.Index + 1)
        from third in DataManager._dollPartsList.Skip(second.Index + 1)
        select $"{first.Item}+{second.Item}+{third}";
}
