using Engine;
using Korvath.Repair;
using Tellimo.Korvath;
using Tellimo.Product;

namespace Korvath.Reception;

/// <summary>Directs the reception: counts the visit, and decides who stands at or walks up to which counter with what.</summary>
// It starts last, since it reads what the counters and the photo wall set in their own first frames.
[RunOrder(100)]
public sealed partial class NewPushRepairObject : Singleton<NewPushRepairObject>
{
    public const string m_WaitUnlockRoleNameKey = "WaitUnlockRole";
    public const string m_InRepairCountKey = "InRepairCount";

    private const int CheatHearts = 3;

    /// <summary>The kind of the next free toy.</summary>
    public static RepairType m_CurrentRepairType;

    /// <summary>The toy of the job that last went to the repair scene. Its price tells which counter it came from.</summary>
    public static DataConfig.ModelData? m_LastRepairModelData;

    /// <summary>Whether this is the first visit since the launch or since going home.</summary>
    public static bool isFirstInRecption = true;

    /// <summary>The locked toys, least repaired first. The first one is in the lock box.</summary>
    public List<DataConfig.ModelData> OtherLock = [];

    [FilledByScene]
    public NewClickRepairSlove m_LeftClickRepairSlove = null!;
    [FilledByScene]
    public NewClickRepairSlove m_RightClickRepairSlove = null!;
    [FilledByScene]
    public ReceptionRoleManage m_ReceptionRoleManage = null!;

    /// <summary>The toy that came back from the repair scene, if one did.</summary>
    public SceneObject? RepairCompeleteModelObject;

    /// <summary>The sparkle on a lock box that can be paid for.</summary>
    [FilledByScene]
    public SceneObject TipClickBoxEffectTemplate = null!;

    [FilledByScene]
    public SceneObject m_LeftShadow = null!;
    [FilledByScene]
    public SceneObject m_RightShadow = null!;

    /// <summary>Whether that sparkle's sound has been started in this scene.</summary>
    public bool isPlayUnlockBoxSound;

    private LoveHeartManager? _rewardGiver;

    private static bool WasLastJobPriced => m_LastRepairModelData is { _needLoveHeartCount: not 0 };

    public void Init() => LoadModelData();

    public void LoadModelData()
    {
        OtherLock = DataConfig.Instance._modelDataList.FindAll(toy => toy._isLock);
        SortModelData(OtherLock);
    }

    /// <summary>Puts the least repaired first. Equals keep their order.</summary>
    public static void SortModelData(List<DataConfig.ModelData> list)
    {
        var sorted = list.OrderBy(toy => toy._repairTimes).ToList();
        list.Clear();
        list.AddRange(sorted);
    }

    public static int GetInRepairCount() => Preferences.GetInt(m_InRepairCountKey);

    public static void SetInRepairCount(int delta) => Preferences.SetInt(m_InRepairCountKey, GetInRepairCount() + delta);

    public static string GetLastUnlockRoleName() => Preferences.GetString(m_WaitUnlockRoleNameKey);

    public static void SetUnlockRoleName(string name) => Preferences.SetString(m_WaitUnlockRoleNameKey, name);

    /// <summary>Makes a counter's shadow move with it from now on.</summary>
    public void AttachShadow(NewClickRepairSlove counter) =>
        (counter.m_CurrentSloverLocation == SloverLocation.右 ? m_RightShadow : m_LeftShadow).SetParent(counter.Owner);

    protected override void OnFirstFrame()
    {
        BannerAD.Show(ADPosition.TOP_CENTER);
        SetInRepairCount(1);
        RepairCompeleteModelObject = DataManager.RepairCompleteModel.OrNull();
        m_LastRepairModelData = DataManager.CurrentRepairObjectModelData;
        LoadModelData();
        PushData();
        if (!isFirstInRecption)
            return;
        isFirstInRecption = false;
        VoiceType.欢迎来到Korvath有什么需要帮助的呢.Say();
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.R))
        {
            HeartLedger.AbandonJob();
            LoadManager.ReloadScene();
        }
        if (Input.WasPressed(Key.A))
            DataManager.LoveHeartCount += CheatHearts;
    }

    protected override void OnDestroyed()
    {
        // A child who hurries on to the next toy keeps the reward that was still lying about.
        if (_rewardGiver is { DroppedHearts.Count: > 0 and var left })
            DataManager.LoveHeartCount += left;
        DataManager.RepairCompleteModel.OrNull()?.Destroy();
        base.OnDestroyed();
    }
}
