using System.Reflection;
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
        : from field in type.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly)
          where field.IsLiteral && field.FieldType == typeof(string)
          select new RulesName($"{type.Name}.{field.Name}", (string)field.GetRawConstantValue()!);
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
        [$"{nameof(MachineNames)}.{nameof(MachineNames.InwardSuffix)}"] = [ModelName.台灯, ModelName.旋转音乐盒, ModelName.闹钟],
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
        [$"{nameof(ExchangeMusicBoxManager)}.{nameof(ExchangeMusicBoxManager.ZipperShape)}"] = Zipped,

        [$"{nameof(WoodNames)}.{nameof(WoodNames.ScrewdriverSeat)}"] = [.. Wooden.Except([ModelName.木琴])],
        [$"{nameof(WoodNames)}.{nameof(WoodNames.WrenchSeat)}"] =
            [ModelName.木吉他, ModelName.木琴, ModelName.木钢琴, ModelName.椅子, ModelName.直升机],
        [$"{nameof(WoodNames)}.{nameof(WoodNames.HammerZone)}"] = Hammered,
        [$"{nameof(WoodNames)}.{nameof(WoodNames.HammerSeat)}"] = Hammered,
        [$"{nameof(PieceName)}.{nameof(PieceName.PairedMark)}"] = [ModelName.木琴, ModelName.直升机],
        [$"{nameof(PieceName)}.{nameof(PieceName.HeadMark)}"] = [ModelName.企鹅卷笔刀, ModelName.小熊玩具车],
        [$"{nameof(MoveDirection)}.{nameof(MoveDirection.修补2)}"] =
            [ModelName.企鹅卷笔刀, ModelName.木琴, ModelName.木马, ModelName.椅子, ModelName.直升机, ModelName.小熊玩具车],
    };

    /// <summary>Names that stand inside others, such as a suffix or the word before a number.</summary>
    public static readonly HashSet<string> PartsOfNames =
    [
        MachineNames.HintSuffix, MachineNames.Button, MachineNames.InwardSuffix, MachineNames.FlatBattery, MachineNames.FreshBattery,
        CarNames.Idler, CarNames.BrokenRod, AlarmClockNames.Key, AlarmClockNames.FreshHand, StoryMachineNames.SocketSpot, WoodNames.Screw,
        PieceName.Mark, PieceName.PairedMark, PieceName.HeadMark, WoodToys.PenguinSecondHead, WoodToys.HorseSharedScrews,
        Dirt.Leaf, Dirt.Stain, Dirt.Gum, AutoMove.GarmentSuffix, PhotoManager.AlbumSuffix, RangeData.LockBoxWord,
    ];

    /// <summary>Constants that the content never builds by that name, each with why.</summary>
    public static readonly HashSet<string> NotLookedUp =
    [
        // The rules name what they add themselves.
        $"{nameof(Dirt)}.{nameof(Dirt.Marker)}",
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
