using Engine;
using Korvath.Repair;
using Tellimo.Korvath;
using Tellimo.Vomo;
using Jobs = Korvath.Reception.RangeData;

namespace Korvath.Reception;

/// <summary>Directs the earlier two-counter reception, where a toy unlocks by itself and for good once the balance covers it.</summary>
// It starts last, since it reads the sides that the counters find in their own first frames.
[RunOrder(100)]
public sealed partial class PushRepairObject : Singleton<PushRepairObject>
{
    public const string m_InRepairKey = "IsInRepairScene";
    public const string m_LastClickRepairLocationKey = "lastLocation";
    public const string m_LastUnlockModelNameKey = "m_LastUnlockModelNameKey";
    public const string m_LastUnlockModelLocationKey = "m_LastUnlockModelLocationKey";

    private const VoiceType Welcome = VoiceType.欢迎来到Korvath有什么需要帮助的呢;

    /// <summary>The kind of the next free toy. It is never saved.</summary>
    public static RepairType CurrentRepairType;

    /// <summary>The counter of the last tap.</summary>
    public static SloverLocation m_RepairObjectLocation;

    /// <summary>Whether this is the first visit since the launch.</summary>
    public static bool isFirstInRecption = true;

    /// <summary>Flipped by a debug key, and read by nothing.</summary>
    public static bool TestIsRepairComplete;

    /// <summary>The locked toys, cheapest first.</summary>
    public List<DataConfig.ModelData> OtherLock = [];

    [FilledByScene]
    public SceneObject LeftSalverTra = null!, RightSalverTra = null!;
    public ClickRepairSlove LeftClickRepairSlove = null!, RightClickRepairSlove = null!;
    [FilledByScene]
    public ReceptionRoleManage m_RectptionRoleManage = null!;
    [FilledByScene]
    public SceneObject UnlockBoxTemplate = null!;

    /// <summary>The toy that came back from the repair scene, if one did.</summary>
    public SceneObject? TestRepairCompletObject;

    /// <summary>The toy of the job that last went to the repair scene.</summary>
    public DataConfig.ModelData? m_LastRepairModelData;

    /// <summary>Whether a counter is on its way down with the next job.</summary>
    public bool IsJobChosen { get; set; }

    public void Allot() => OtherLock = DataConfig.Instance._modelDataList.FindAll(toy => toy._isLock);

    /// <summary>Like <see cref="RangeData"/>, but null for a value that is no kind of toy.</summary>
    public static DataConfig.ModelData? RangeUnlockModelData(RepairType type) => Enum.IsDefined(type) ? RangeData(type) : null;

    /// <summary>Draws among the least repaired unlocked toys of a kind.</summary>
    public static DataConfig.ModelData RangeData(RepairType type) =>
        Jobs.DrawLeastRepaired(DataConfig.Instance._modelDataList.FindAll(toy => !toy._isLock && toy._repairType == type))
        ?? throw new InvalidOperationException($"The catalogue has no unlocked toy of the kind {type}.");

    public static void AddRepariType() => CurrentRepairType = Jobs.After(CurrentRepairType);

    public static void AssignmentRepairData(DataConfig.ModelData record) => Jobs.AssignmentRepairData(record);

    public static void ShowRepairPart(SceneObject toy) => Jobs.ShowRepairPart(toy);

    /// <summary>Makes a toy the job in hand, and stands it on a counter with its damage.</summary>
    public static SceneObject OnCreateRepairObject(DataConfig.ModelData record, SceneObject counter)
    {
        AssignmentRepairData(record);
        var toy = KorvathManager.CreateBuiltInModel(record._repairType, record._modelName);
        ShowRepairPart(toy);
        return StandOn(counter, toy);
    }

    public static void RecordLastClickRepairObjectLocation(SloverLocation side) =>
        Preferences.SetString(m_LastClickRepairLocationKey, $"{side}");

    public static void RecordIsInRepairScene() => Preferences.SetInt(m_InRepairKey, 1);

    public static string GetLastUnlockModelName() => Preferences.GetString(m_LastUnlockModelNameKey);

    public static void SetLastUnlockModelName(string name) => Preferences.SetString(m_LastUnlockModelNameKey, name);

    public static SloverLocation GetLastUnlockModelLocation() => ReadSide(m_LastUnlockModelLocationKey);

    public static void SetLastUnlockModelLocation(SloverLocation side) => Preferences.SetString(m_LastUnlockModelLocationKey, $"{side}");

    protected override void OnFirstFrame()
    {
        m_LastRepairModelData = DataManager.CurrentRepairObjectModelData;
        LeftClickRepairSlove = LeftSalverTra.Require<ClickRepairSlove>();
        RightClickRepairSlove = RightSalverTra.Require<ClickRepairSlove>();
        TestRepairCompletObject = DataManager.RepairCompleteModel.OrNull();
        if (!Preferences.Has(m_InRepairKey))
            Preferences.SetInt(m_InRepairKey, 0);
        DataManager.isInRepairScene = Preferences.GetInt(m_InRepairKey);
        // The welcome comes first, since the requests wait for its length, which is known only while it plays.
        if (isFirstInRecption)
            Welcome.Say();
        PushRepair();
        isFirstInRecption = false;
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.R))
            LoadManager.ReloadScene();
        if (Input.WasPressed(Key.T) && OtherLock is [var cheapest, ..])
        {
            DataManager.LoveHeartCount = cheapest._needLoveHeartCount;
            DebugBuild.Log("下一次可以解锁");
        }
        if (Input.WasPressed(Key.C))
        {
            TestIsRepairComplete = !TestIsRepairComplete;
            DebugBuild.Log($"下次进入是否完成{TestIsRepairComplete}");
        }
    }

    protected override void OnDestroyed()
    {
        SettleUnlock();
        DataManager.RepairCompleteModel.OrNull()?.Destroy();
        base.OnDestroyed();
    }

    private static SloverLocation ReadSide(string key) =>
        Enum.TryParse<SloverLocation>(Preferences.GetString(key), out var side) ? side : SloverLocation.NULL;

    private static SceneObject StandOn(SceneObject counter, SceneObject load)
    {
        load.SetParent(counter);
        load.TakePose(ReceptionPoses.OnCounter);
        return load;
    }
}
