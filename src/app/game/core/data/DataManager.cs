using Engine;
using Korvath.Reception.LoveHeart;
using Tellimo.Korvath;

namespace Korvath;

/// <summary>The game's state, which lasts through scene changes: the job in hand, the hearts, and some one-time flags.</summary>
public static partial class DataManager
{
    /// <summary>The settings key of the kind of toy that the next free customer brings.</summary>
    public const string NextRepairTypeKey = "kvh-修理类型";

    /// <summary>The broken parts, as digits or kinds of dirt joined by "+".</summary>
    public static string CurrentRepairParts = "0+1";

    public static RepairType CurrentRepairType = RepairType.机械;
    public static string CurrentRepairObjectName = "x";
    public static DataConfig.ModelData? CurrentRepairObjectModelData;
    public static string CurrentRoleName = "";

    /// <summary>The indices of the alarm clock's missing number plates.</summary>
    public static List<int> NumberList = [3, 7, 8, 6, 4, 11];

    /// <summary>Whether the job came from the left counter, where toys cost hearts.</summary>
    public static bool isLeft;

    /// <summary>
    /// The hearts collected during a priced job, which are taken back if it is abandoned. They are saved with the balance, so that
    /// a job that a kill cut short is taken back whole.
    /// </summary>
    public static int collectLoveTemp
    {
        get => Preferences.GetInt(ProvisionalHeartsID);
        set => Preferences.SetInt(ProvisionalHeartsID, value);
    }

    public static bool IsRepairComplete;

    /// <summary>The toy of the last completed repair.</summary>
    public static SceneObject? CurrentRepairObject;

    /// <summary>The repaired toy, kept through one scene change for the photo booth.</summary>
    public static SceneObject? RepairCompleteModel;

    public static bool IsFirstEnterMain = true;
    public static bool IsFirstEnterReceptionScene = true;
    public static bool IsPropGuided;

    /// <summary>Which of two tunes the next repair plays.</summary>
    public static int RepairBgSoundIndex;

    /// <summary>A flag of the earlier reception.</summary>
    public static int isInRepairScene;

    /// <summary>Whether the job came from the title's test panel.</summary>
    public static bool IsEnterTest;

    /// <summary>Whether a debug build shows its analytics on screen.</summary>
    public static bool IsOpenYouMengShow;

    private static int _loveHeartCount;

    /// <summary>
    /// The balance, which is never clamped. Every set is announced and saved, even of the same value, but in jobs from the test panel:
    /// what they earn is counted and never saved, and the panel reads the saved balance back as it opens again.
    /// </summary>
    public static int LoveHeartCount
    {
        get => _loveHeartCount;
        set
        {
            _loveHeartCount = value;
            NotificationManager<LoveHeartEvent>.Instance.DispatchEvent(LoveHeartEvent.爱心值更新);
            if (!IsEnterTest)
                SaveLoveHeartCount();
        }
    }

    /// <summary>Counts one more repair of the toy in hand.</summary>
    public static void AddPlayTimes() => AddPlayTimes(CurrentRepairObjectModelData);

    public static void AddPlayTimes(DataConfig.ModelData? modelData)
    {
        if (modelData is not null)
            SavePlayTimes(modelData._modelName, ++modelData._repairTimes);
    }
}
