using Engine;
using Korvath.Reception;
using Tellimo.Korvath;

namespace Korvath;

// Draws a job by chance: who comes, with which toy, and what is broken.
public static partial class DataManager
{
    /// <summary>The customers: an animal, a hyphen and the number of its portrait.</summary>
    public static readonly List<string> _roleNameList =
        [CustomerNames.Fox, CustomerNames.Loris, CustomerNames.Bunny, CustomerNames.Mouse, CustomerNames.Tamsi];

    /// <summary>The kinds of dirt on a doll.</summary>
    public static readonly List<string> _dollPartsList = ["泥巴", "叶子", "颜料", "棉花", "口香糖"];

    private const int ClockNumbers = 12;

    private static readonly List<string> _tempRoleNameList = [];
    private static readonly string[] ThreeOfFourParts = ["0+2+3", "1+2+3", "0+1+2", "0+1+3"];
    private static readonly string[] PartNumbers = ["0", "1", "2", "3"];

    public static void RandomRepairData()
    {
        RandomRole();
        RandomRepairObject();
        RandomRepairPart();
    }

    /// <summary>Brings each customer once in five draws, and nobody twice running.</summary>
    public static void RandomRole()
    {
        if (_tempRoleNameList.Count == 0)
            _tempRoleNameList.AddRange(_roleNameList);
        CurrentRoleName = _tempRoleNameList.FindAll(name => name != CurrentRoleName).GetRandom() ?? CurrentRoleName;
        _tempRoleNameList.Remove(CurrentRoleName);
    }

    /// <summary>Draws among the free toys that were repaired least, avoiding the last toy. Test mode keeps the toy it chose.</summary>
    public static void RandomRepairObject()
    {
        var catalogue = DataConfig.Instance;
        var chosen = IsEnterTest ? catalogue.GetModelDataByName(CurrentRepairObjectName) : null;
        var toy = chosen ?? DrawLeastRepaired(catalogue._modelDataList.FindAll(toy => !toy._isLock));
        (CurrentRepairObjectModelData, CurrentRepairObjectName, CurrentRepairType) = (toy, toy._modelName, toy._repairType);
        Log.Info($"{CurrentRepairType},{CurrentRepairObjectName}");
    }

    /// <summary>Draws what is broken on the toy in hand, whose kind and name must be set.</summary>
    public static string RandomRepairPart() => CurrentRepairParts = CurrentRepairType switch
    {
        RepairType.玩偶 => DollRepairPartsRandom(),
        RepairType.机械 => MachineRepairPartsRandom(),
        RepairType.木制 => WoodRepairPartsRandom(),
        _ => CurrentRepairParts,
    };

    private static DataConfig.ModelData DrawLeastRepaired(List<DataConfig.ModelData> toys)
    {
        if (toys.Count == 0)
            throw new InvalidOperationException("The catalogue has no free toy.");
        var fewest = toys.Min(toy => toy._repairTimes);
        var candidates = toys.FindAll(toy => toy._repairTimes == fewest);
        return candidates.FindAll(toy => toy._modelName != CurrentRepairObjectName).GetRandom() ?? candidates[0];
    }

    // The order of the words is the order in which the scan finds them.
    private static string DollRepairPartsRandom() => Logged("玩偶", string.Join('+', RandomHelp.Draw(_dollPartsList, 3)));

    /// <summary>What can be broken on a toy: a doll's dirts, or the numbers of a machine's or a wooden toy's parts.</summary>
    public static IReadOnlyList<string> PartsOf(DataConfig.ModelData toy) => toy._repairType switch
    {
        RepairType.玩偶 => _dollPartsList,
        RepairType.木制 => PartNumbers[..(HasTwoParts(toy._modelName) ? 2 : 3)],
        _ => PartNumbers[..(HasThreeParts(toy._modelName) ? 3 : 4)],
    };

    private static bool HasTwoParts(string woodenToy) => woodenToy is nameof(ModelName.木钢琴) or nameof(ModelName.木吉他);

    private static bool HasThreeParts(string machine) =>
        machine is nameof(ModelName.台灯) or nameof(ModelName.泡泡枪) or nameof(ModelName.旋转音乐盒);

    private static string WoodRepairPartsRandom() =>
        Logged("木制", HasTwoParts(CurrentRepairObjectName) ? "0+1" : TwoOfThreeParts());

    private static string MachineRepairPartsRandom()
    {
        if (HasThreeParts(CurrentRepairObjectName))
            return Logged("机械", TwoOfThreeParts());
        if (CurrentRepairObjectName is not (nameof(ModelName.遥控车) or nameof(ModelName.故事机)))
            NumberList = [.. RandomHelp.Draw(Enumerable.Range(0, ClockNumbers), ClockNumbers / 2).Order()];
        return Logged(CurrentRepairObjectName + "机械", ThreeOfFourParts.GetRandom()!);
    }

    private static string TwoOfThreeParts() => string.Join('+', RandomHelp.RandomInt([0, 1, 2], 2).Order());

    private static string Logged(string kind, string parts)
    {
        Log.Info($"{kind}随机修理部位:{parts}");
        return parts;
    }
}
