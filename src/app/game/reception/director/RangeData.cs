using Engine;
using Korvath.Repair.Doll;
using Korvath.Repair.Machine;
using Korvath.Repair.Wood;
using Tellimo.Korvath;
using Tellimo.Vomo;

namespace Korvath.Reception;

/// <summary>Draws the next free toy, builds what stands on a counter, and writes a toy's job for the repair scene.</summary>
public sealed class RangeData : Singleton<RangeData>
{
    /// <summary>What a lock box has in its name.</summary>
    public const string LockBoxWord = "解锁";

    private const int Kinds = 3;

    [FilledByScene]
    public SceneObject UnlockBoxTemplate = null!;

    // The next free toy, drawn ahead, and the toys that it was drawn among.
    private static (string[] Among, string Toy)? _foreseen;

    /// <summary>Like <see cref="RangeModelData"/>, but null for a value that is no kind of toy.</summary>
    public static DataConfig.ModelData? RangeUnlockModelData(RepairType type) => Enum.IsDefined(type) ? RangeModelData(type) : null;

    /// <summary>
    /// Draws among the least repaired free toys of a kind, or of the next that has any, and moves the kind on. A toy drawn ahead by
    /// <see cref="ForeseeModelData"/> is the one given, if it was drawn among the same toys.
    /// </summary>
    public static DataConfig.ModelData RangeModelData(RepairType type)
    {
        var foreseen = _foreseen;
        _foreseen = null;
        for (var tried = 0; tried <= Kinds; tried++, type = After(type))
        {
            var candidates = LeastRepaired(FreeOf(type));
            AddRepariType();
            if ((Named(candidates, foreseen) ?? candidates.GetRandom()) is { } drawn)
                return drawn;
        }
        throw new InvalidOperationException("The catalogue has no free toy.");
    }

    /// <summary>
    /// The toy that the next <see cref="RangeModelData"/> of this kind will give, drawn now, so that only it need be built ahead; null
    /// if no toy is free. It is drawn again only once the toys that it was drawn among have changed.
    /// </summary>
    public static DataConfig.ModelData? ForeseeModelData(RepairType type)
    {
        var candidates = RangeCandidates(type);
        if (Named(candidates, _foreseen) is { } known)
            return known;
        var drawn = candidates.GetRandom();
        _foreseen = drawn is null ? null : ([.. candidates.Select(toy => toy._modelName)], drawn._modelName);
        return drawn;
    }

    /// <summary>
    /// Among these candidates, the toy drawn ahead if it was drawn among the same. By name, since each scene reads the catalogue anew.
    /// </summary>
    private static DataConfig.ModelData? Named(List<DataConfig.ModelData> candidates, (string[] Among, string Toy)? foreseen) =>
        foreseen is var (among, toy) && among.SequenceEqual(candidates.Select(candidate => candidate._modelName))
            ? candidates.Find(candidate => candidate._modelName == toy)
            : null;

    /// <summary>The toys that <see cref="RangeModelData"/> would draw among now, without drawing or moving the kind on.</summary>
    public static List<DataConfig.ModelData> RangeCandidates(RepairType type)
    {
        for (var tried = 0; tried <= Kinds; tried++, type = After(type))
        {
            if (FreeOf(type) is [_, ..] candidates)
                return LeastRepaired(candidates);
        }
        return [];
    }

    /// <summary>One of the toys that were repaired least, or null if there are no toys.</summary>
    public static DataConfig.ModelData? DrawLeastRepaired(List<DataConfig.ModelData> toys) => LeastRepaired(toys).GetRandom();

    /// <summary>Moves on from doll to machine to wooden toy and round again, and saves that.</summary>
    public static void AddRepariType()
    {
        NewPushRepairObject.m_CurrentRepairType = After(NewPushRepairObject.m_CurrentRepairType);
        AppSettings.Current.SetValue(DataManager.NextRepairTypeKey, NewPushRepairObject.m_CurrentRepairType);
    }

    /// <summary>A lock box for a priced toy. A free toy is built with its damage, which makes it the job in hand.</summary>
    public SceneObject OnCreateRepairObject(DataConfig.ModelData record)
    {
        var made = record._needLoveHeartCount != 0 ? CreateLockBox(record) : CreateBrokenToy(record);
        made.SetLayer(Layer.拍照);
        return made;
    }

    /// <summary>Makes a toy the job in hand, and builds it with its damage.</summary>
    public static SceneObject CreateBrokenToy(DataConfig.ModelData record)
    {
        AssignmentRepairData(record);
        var model = KorvathManager.CreateModelCommon(record._repairType, record._modelName);
        ShowRepairPart(model);
        return model;
    }

    /// <summary>Makes a toy the job in hand. Its damage is drawn once, so the counter and the workshop show the same.</summary>
    public static void AssignmentRepairData(DataConfig.ModelData record)
    {
        DataManager.CurrentRepairObjectModelData = record;
        DataManager.CurrentRepairObjectName = record._modelName;
        DataManager.CurrentRepairType = record._repairType;
        if (record._repairPart == "")
            record._repairPart = DataManager.RandomRepairPart();
        DataManager.CurrentRepairParts = record._repairPart;
    }

    /// <summary>Leaves a model with the look of the job's damage, and with none of the workshop's logic.</summary>
    public static void ShowRepairPart(SceneObject model)
    {
        ShowDamage(model).DestroyNow();
        model.SetLayer(Layer.Player);
    }

    /// <summary>Shows the job's damage on a model, and gives the component that did it.</summary>
    public static Component ShowDamage(SceneObject model) => DataManager.CurrentRepairType switch
    {
        RepairType.玩偶 => Use<DollPartsShowManager>(model, doll =>
        {
            doll.Start();
            doll.ShowRepairParts();
        }),
        RepairType.木制 => Use<WoodResourcsManager>(model, toy => toy.ShowRepairParts(DataManager.CurrentRepairParts, isReception: true)),
        _ => Use<MachineResourcesManager>(model, machine => machine.ShowGoodBad()),
    };

    public static RepairType After(RepairType type) => type is RepairType.玩偶 or RepairType.机械 ? type + 1 : RepairType.玩偶;

    /// <summary>The number that the digits of a text make; 0 if there are none, or too many.</summary>
    public static int GetIntFromString(string text) => int.TryParse([.. text.Where(char.IsAsciiDigit)], out var number) ? number : 0;

    private static List<DataConfig.ModelData> FreeOf(RepairType type) =>
        DataConfig.Instance._modelDataList.FindAll(toy => toy._repairType == type && IsFree(toy));

    private static List<DataConfig.ModelData> LeastRepaired(List<DataConfig.ModelData> toys) =>
        toys.FindAll(toy => toy._repairTimes == toys.Min(other => other._repairTimes));

    private static bool IsFree(DataConfig.ModelData toy) => !toy._isLock && toy._modelName != nameof(ModelName.恐龙);

    private static Component Use<T>(SceneObject model, Action<T> use) where T : Component
    {
        var parts = model.GetInTree<T>() ?? throw new InvalidOperationException($"{model.Path} has no {typeof(T).Name}.");
        use(parts);
        return parts;
    }

    private SceneObject CreateLockBox(DataConfig.ModelData record)
    {
        var (box, price) = (UnlockBoxTemplate.Clone(), record._needLoveHeartCount);
        box.Require<LoveProgress>().UpdateProgress((float)record._alreadyGetHeartCount / price, price);
        return box;
    }
}
