using System.Reflection;
using System.Text.RegularExpressions;
using Korvath.Reception;
using Korvath.Reception.Gift;
using Korvath.Repair;
using Korvath.Repair.Doll;
using Korvath.Repair.Machine;
using Korvath.Repair.Wood;
using QRV;
using Tellimo.Korvath;

namespace Korvath.Content.Tests;

/// <summary>A name that the rules look up, and the constant or enum value that holds it, such as "MachineNames.Gears".</summary>
internal sealed record RulesName(string Source, string Text)
{
    /// <summary>The string constants of a class, or the values of an enum.</summary>
    public static IEnumerable<RulesName> In(Type type) => type.IsEnum
        ? Enum.GetNames(type).Select(value => new RulesName($"{type.Name}.{value}", value))
        : from field in type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly)
          where field.IsLiteral && field.FieldType == typeof(string)
          select new RulesName($"{type.Name}.{field.Name}", (string)field.GetRawConstantValue()!);
}

/// <summary>How a name that the rules put together stands in the names of a toy or scene.</summary>
internal sealed record NameShape(string Where, Func<string, IReadOnlySet<string>, bool> Fits)
{
    public static readonly NameShape AfterAName = new("after another of its names", (part, names) => names.Any(name =>
        name.Length > part.Length && name.EndsWith(part, StringComparison.Ordinal) && names.Contains(name[..^part.Length])));

    public static readonly NameShape AfterANumber = Matching("after a number", part => $"^[0-9]+{part}");

    public static readonly NameShape BeforeANumber = Matching("before a number", part => $"^{part}[0-9]");

    public static readonly NameShape BetweenANameAndANumber = new("between another of its names and a number", (part, names) =>
        names.Any(name => Regex.Match(name, $"^(.+){Regex.Escape(part)}[0-9]+$") is { Success: true } match
            && names.Contains(match.Groups[1].Value)));

    public static readonly NameShape First = Matching("at the start", part => $"^{part}");

    public static readonly NameShape AfterTheMark = Matching("right after the broken piece's mark", part => $"^{PieceName.Mark}{part},");

    public static readonly NameShape AfterASide =
        Matching("right after a side", part => $"^({string.Join('|', Enum.GetNames<DollDirection>())}){part}");

    public static readonly NameShape ScrewIndex = new("as a screw's index", (part, names) =>
        Fixings(names).Any(fixing => Regex.IsMatch(fixing.Index, $"^{part}[0-9]+$")));

    public static readonly NameShape PartNumber = new("as a broken piece's part number", (part, names) =>
        Pieces(names).Any(piece => piece.PartNumber == part));

    /// <summary>Screws that pieces share: each piece whose part the key names has it for its screws, and a screw holds them.</summary>
    public static readonly NameShape SharedScrews = new("as the screw key of each piece it names, and a screw's parts", (key, names) =>
        key.Split('-').All(part => Pieces(names).Where(piece => piece.Part == $"修补{part}").ToList() is { Count: > 0 } pieces
            && pieces.All(piece => piece.ScrewKey == key))
        && Fixings(names).Any(fixing => fixing.Parts == key));

    private static NameShape Matching(string where, Func<string, string> pattern) =>
        new(where, (part, names) => names.Any(name => Regex.IsMatch(name, pattern(Regex.Escape(part)))));

    private static IEnumerable<PieceName> Pieces(IReadOnlySet<string> names) =>
        names.Where(name => name.StartsWith(PieceName.Mark, StringComparison.Ordinal) && name.Split(',').Length == 6)
            .Select(name => new PieceName(name));

    private static IEnumerable<FixingName> Fixings(IReadOnlySet<string> names) =>
        names.Where(name => name.Split('&').Length == 5).Select(name => new FixingName(name));
}

/// <summary>Where each name that the rules look up must stand.</summary>
internal static class NameSources
{
    /// <summary>The names that every toy has, with its workshop.</summary>
    public static readonly Type[] OfEveryToy = [typeof(PoseNames), typeof(WorkshopNames), typeof(ReceptionPoses)];

    /// <summary>The names that every toy of a kind has, with its workshop.</summary>
    public static readonly Dictionary<RepairType, Type[]> OfEveryToyOfAKind = new()
    {
        [RepairType.机械] = [typeof(MachineNames)],
        [RepairType.玩偶] = [typeof(DollNames), typeof(Dirt), typeof(DollDirection)],
        [RepairType.木制] = [typeof(WoodNames), typeof(PieceName), typeof(MoveDirection)],
    };

    /// <summary>
    /// The names that only one toy has. A wooden toy's are those in <see cref="WoodToys"/> that begin with its constant's name.
    /// </summary>
    public static readonly Dictionary<ModelName, Type> OfOneToy = new()
    {
        [ModelName.台灯] = typeof(TableLampNames),
        [ModelName.遥控车] = typeof(CarNames),
        [ModelName.闹钟] = typeof(AlarmClockNames),
        [ModelName.泡泡枪] = typeof(BubbleGunNames),
        [ModelName.旋转音乐盒] = typeof(MusicBoxNames),
        [ModelName.故事机] = typeof(StoryMachineNames),
    };

    private static readonly ModelName[] Clothed = [ModelName.小熊, ModelName.洋娃娃, ModelName.猴子];
    private static readonly ModelName[] Zipped = [ModelName.小鸡, ModelName.兔子, ModelName.恐龙];
    private static readonly ModelName[] NewLooks = [ModelName.泡泡枪, ModelName.遥控车, ModelName.闹钟];
    private static readonly ModelName[] Batteries = [ModelName.故事机, ModelName.遥控车, ModelName.闹钟];
    private static readonly ModelName[] Hammered = [ModelName.木马, ModelName.直升机];

    private static readonly ModelName[] Dolls = [ModelName.小鸡, ModelName.兔子, ModelName.小熊, ModelName.恐龙, ModelName.洋娃娃, ModelName.猴子];
    private static readonly ModelName[] Machines =
        [ModelName.台灯, ModelName.故事机, ModelName.旋转音乐盒, ModelName.泡泡枪, ModelName.遥控车, ModelName.闹钟];

    private static readonly ModelName[] Wooden =
        [ModelName.企鹅卷笔刀, ModelName.木吉他, ModelName.木琴, ModelName.木钢琴, ModelName.木马, ModelName.椅子, ModelName.直升机, ModelName.小熊玩具车];

    /// <summary>The few names that only some toys of their kind have, by the toys that have them.</summary>
    public static readonly Dictionary<string, ModelName[]> OfSomeToys = new()
    {
        // Only a wooden toy's screws and nuts are pushed in and drawn out.
        [$"{nameof(PoseNames)}.{nameof(PoseNames.In)}"] = Wooden,
        [$"{nameof(PoseNames)}.{nameof(PoseNames.Out)}"] = Wooden,
        // The stations of a kind stand only in its workshop; the glow shows where a tool strikes.
        [$"{nameof(WorkshopNames)}.{nameof(WorkshopNames.CleaningCamera)}"] = Dolls,
        [$"{nameof(WorkshopNames)}.{nameof(WorkshopNames.PrinterBay)}"] = Wooden,
        [$"{nameof(WorkshopNames)}.{nameof(WorkshopNames.WoodCamera)}"] = Wooden,
        [$"{nameof(WorkshopNames)}.{nameof(WorkshopNames.PrintingCamera)}"] = Wooden,
        [$"{nameof(WorkshopNames)}.{nameof(WorkshopNames.SprayingCamera)}"] = Wooden,
        [$"{nameof(WorkshopNames)}.{nameof(WorkshopNames.OnToolTray)}"] = [.. Wooden, .. Machines],
        [$"{nameof(WorkshopNames)}.{nameof(WorkshopNames.OnScrapTray)}"] = [.. Wooden, .. Machines],
        [$"{nameof(WorkshopNames)}.{nameof(WorkshopNames.Glow)}"] = [.. Hammered, .. Machines],

        [$"{nameof(MachineNames)}.{nameof(MachineNames.TurnedIn)}"] = [ModelName.台灯, ModelName.旋转音乐盒],
        [$"{nameof(MachineNames)}.{nameof(MachineNames.InwardSuffix)}"] = [ModelName.闹钟],
        // The bubble gun's button is one part; other machines' buttons only have the word in their names.
        [$"{nameof(MachineNames)}.{nameof(MachineNames.Button)}"] = [ModelName.泡泡枪],
        [$"{nameof(MachineNames)}.{nameof(MachineNames.OldModel)}"] = NewLooks,
        [$"{nameof(MachineNames)}.{nameof(MachineNames.NewModels)}"] = NewLooks,
        [$"{nameof(MachineNames)}.{nameof(MachineNames.NewModelView)}"] = [ModelName.遥控车, ModelName.闹钟],
        [$"{nameof(MachineNames)}.{nameof(MachineNames.DecoratingView)}"] = [ModelName.故事机, ModelName.旋转音乐盒, ModelName.泡泡枪],
        [$"{nameof(MachineNames)}.{nameof(MachineNames.Gears)}"] = [ModelName.泡泡枪, ModelName.遥控车, ModelName.闹钟],
        [$"{nameof(MachineNames)}.{nameof(MachineNames.FreshGears)}"] = [ModelName.泡泡枪, ModelName.闹钟],
        [$"{nameof(MachineNames)}.{nameof(MachineNames.BrokenGears)}"] = [ModelName.泡泡枪, ModelName.闹钟],
        [$"{nameof(MachineNames)}.{nameof(MachineNames.FlatBattery)}"] = Batteries,
        [$"{nameof(MachineNames)}.{nameof(MachineNames.FreshBattery)}"] = Batteries,

        [$"{nameof(DollNames)}.{nameof(DollNames.Cloth)}"] = Clothed,
        [$"{nameof(DollNames)}.{nameof(DollNames.OnSewingTable)}"] = Clothed,
        [$"{nameof(DollNames)}.{nameof(DollNames.OnDoll)}"] = Clothed,
        [$"{nameof(DollNames)}.{nameof(DollNames.HandleCamera)}"] = Clothed,
        [$"{nameof(DollNames)}.{nameof(DollNames.ButtonCamera)}"] = Clothed,
        [$"{nameof(DollNames)}.{nameof(DollNames.SewingCamera)}"] = Clothed,
        [$"{nameof(DollManager)}.{nameof(DollManager.ClothesName)}"] = Clothed,
        [$"{nameof(AutoMove)}.Plate"] = Clothed,
        // The chooser's words for the new looks of one machine each.
        [$"{nameof(ChosePanel)}.{nameof(ChosePanel.OrnamentGroup)}"] = [ModelName.旋转音乐盒],
        [$"{nameof(ChosePanel)}.Numeral"] = [ModelName.闹钟],
        [$"{nameof(ChosePanel)}.AlarmClock"] = [ModelName.闹钟],
        [$"{nameof(ExchangeMusicBoxManager)}.{nameof(ExchangeMusicBoxManager.ZipperShape)}"] = Zipped,

        [$"{nameof(WoodNames)}.{nameof(WoodNames.ScrewdriverSeat)}"] = [.. Wooden.Except([ModelName.木琴])],
        // The xylophone's bars are held by nuts alone.
        [$"{nameof(WoodNames)}.{nameof(WoodNames.Screw)}"] = [.. Wooden.Except([ModelName.木琴])],
        [$"{nameof(PartsManager)}.{nameof(PartsManager.Screw)}"] = [.. Wooden.Except([ModelName.木琴])],
        [$"{nameof(WoodNames)}.{nameof(WoodNames.WrenchSeat)}"] =
            [ModelName.木吉他, ModelName.木琴, ModelName.木钢琴, ModelName.椅子, ModelName.直升机],
        [$"{nameof(WoodNames)}.{nameof(WoodNames.HammerZone)}"] = Hammered,
        [$"{nameof(WoodNames)}.{nameof(WoodNames.HammerSeat)}"] = Hammered,
        [$"{nameof(PieceName)}.{nameof(PieceName.PairedMark)}"] = [ModelName.木琴, ModelName.直升机],
        [$"{nameof(PieceName)}.{nameof(PieceName.HeadMark)}"] = [ModelName.企鹅卷笔刀, ModelName.小熊玩具车],
        [$"{nameof(MoveDirection)}.{nameof(MoveDirection.修补2)}"] =
            [ModelName.企鹅卷笔刀, ModelName.木琴, ModelName.木马, ModelName.椅子, ModelName.直升机, ModelName.小熊玩具车],
    };

    /// <summary>
    /// The names that stand in others, each with where: the rules put it together with a number or another name, or read it from
    /// a field of a wooden piece's or fixing's name. Each is checked in that place alone, so that one that only turns up inside
    /// some other name fails.
    /// </summary>
    public static readonly Dictionary<string, NameShape> PartsOfNames = new()
    {
        [MachineNames.HintSuffix] = NameShape.AfterAName,
        [MachineNames.InwardSuffix] = NameShape.AfterAName,
        [WorkshopNames.BackSuffix] = NameShape.AfterAName,
        [AutoMove.GarmentSuffix] = NameShape.AfterAName,
        [PhotoManager.AlbumSuffix] = NameShape.AfterAName,
        [MachineNames.FlatBattery] = NameShape.AfterANumber,
        [MachineNames.FreshBattery] = NameShape.AfterANumber,
        [AlarmClockNames.FreshHand] = NameShape.AfterANumber,
        [CarNames.Idler] = NameShape.BeforeANumber,
        [CarNames.BrokenRod] = NameShape.BeforeANumber,
        [CarNames.BrokenGear] = NameShape.BeforeANumber,
        [CarNames.FreshGear] = NameShape.BeforeANumber,
        [AlarmClockNames.Key] = NameShape.BeforeANumber,
        [AlarmClockNames.Showing] = NameShape.BeforeANumber,
        [MusicBoxNames.Ornament] = NameShape.BeforeANumber,
        [WoodNames.PaintButton] = NameShape.BeforeANumber,
        [DollNames.Wound] = NameShape.BetweenANameAndANumber,
        [StoryMachineNames.SocketSpot] = NameShape.First,
        [ChosePanel.OrnamentGroup] = NameShape.First,
        [RangeData.LockBoxWord] = NameShape.First,
        [WoodNames.PrintRange] = NameShape.First,
        [PieceName.Mark] = NameShape.First,
        [PieceName.PairedMark] = NameShape.AfterTheMark,
        [PieceName.HeadMark] = NameShape.AfterTheMark,
        [Dirt.Leaf] = NameShape.AfterASide,
        [Dirt.Stain] = NameShape.AfterASide,
        [Dirt.Gum] = NameShape.AfterASide,
        [WoodNames.Screw] = NameShape.ScrewIndex,
        [WoodToys.PenguinSecondHead] = NameShape.PartNumber,
        [WoodToys.HorseSharedScrews] = NameShape.SharedScrews,
    };

    /// <summary>Constants that the content never builds by that name, each with why.</summary>
    public static readonly HashSet<string> NotLookedUp =
    [
        // The rules name what they add themselves, and the material values that they set.
        $"{nameof(Dirt)}.{nameof(Dirt.Marker)}", $"{nameof(AutoMove)}.Halo",
        $"{nameof(ColorChange)}.ToNextColour", $"{nameof(TableLampManager)}.Pattern",
        // An event's key, a log's tag, and the customer who comes when none is named.
        $"{nameof(ReceptionRoleManage)}.ArrivalEvent", "LogCat.SourceTag", $"{nameof(RoleManager)}.DefaultRole",
        // What the gift's arrows say they are.
        $"{nameof(GiftManager)}.{nameof(GiftManager.LeftArrow)}", $"{nameof(GiftManager)}.{nameof(GiftManager.RightArrow)}",
        // Keys of saved values.
        $"{nameof(PushRepairObject)}.{nameof(PushRepairObject.m_InRepairKey)}",
        $"{nameof(PushRepairObject)}.{nameof(PushRepairObject.m_LastClickRepairLocationKey)}",
        $"{nameof(PushRepairObject)}.{nameof(PushRepairObject.m_LastUnlockModelNameKey)}",
        $"{nameof(PushRepairObject)}.{nameof(PushRepairObject.m_LastUnlockModelLocationKey)}",
        $"{nameof(NewPushRepairObject)}.{nameof(NewPushRepairObject.m_WaitUnlockRoleNameKey)}",
        $"{nameof(NewPushRepairObject)}.{nameof(NewPushRepairObject.m_InRepairCountKey)}",
    ];

    /// <summary>The kind of toy whose workshop a rules class serves, by its namespace; none for one that serves all.</summary>
    public static RepairType? KindServed(Type type) => type.Namespace switch
    {
        "Korvath.Repair.Doll" => RepairType.玩偶,
        "Korvath.Repair.Machine" => RepairType.机械,
        "Korvath.Repair.Wood" => RepairType.木制,
        _ => null,
    };

    /// <summary>The constants in <see cref="WoodToys"/> of one toy: its name, and those whose names begin with its constant's.</summary>
    public static IEnumerable<RulesName> OfWoodenToy(string toy)
    {
        var all = RulesName.In(typeof(WoodToys)).ToList();
        var own = all.Single(name => name.Text == toy).Source;
        return all.Where(name => name.Source.StartsWith(own, StringComparison.Ordinal) && OwnerIn(all, name) == own);
    }

    /// <summary>
    /// The constant in <see cref="WoodToys"/> that names the toy a constant belongs to: the longest that begins its name.
    /// </summary>
    public static string? OwnerIn(List<RulesName> woodToys, RulesName name) =>
        woodToys.Where(toy => KorvathManager.WoodModelNames.Contains(toy.Text))
            .Where(toy => name.Source.StartsWith(toy.Source, StringComparison.Ordinal))
            .MaxBy(toy => toy.Source.Length)?.Source;
}
