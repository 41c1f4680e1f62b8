using Engine;
using Korvath.DevTools;
using Korvath.Reception;
using Tellimo.Product;
using Tellimo.Vomo;

namespace Korvath;

/// <summary>Turns what children do into analytics events, and in debug builds echoes them on screen.</summary>
public static class UmengCollect
{
    /// <summary>The timed pages of the title and of choosing a toy.</summary>
    public const string TitlePage = "场景时长-play界面", ChoosingPage = "场景时长-玩具选择界面";

    /// <summary>The event of each toy.</summary>
    public static readonly IReadOnlyDictionary<string, string> RepariModelID = new Dictionary<string, string>
    {
        [nameof(ModelName.小鸡)] = "kvh003",
        [nameof(ModelName.木马)] = "kvh004",
        [nameof(ModelName.台灯)] = "kvh005",
        [nameof(ModelName.闹钟)] = "kvh006",
        [nameof(ModelName.猴子)] = "kvh007",
        [nameof(ModelName.小熊)] = "kvh008",
        [nameof(ModelName.直升机)] = "kvh009",
        [nameof(ModelName.椅子)] = "kvh010",
        [nameof(ModelName.泡泡枪)] = "kvh011",
        [nameof(ModelName.遥控车)] = "kvh012",
        [nameof(ModelName.洋娃娃)] = "kvh013",
        [nameof(ModelName.故事机)] = "kvh014",
        [nameof(ModelName.企鹅卷笔刀)] = "kvh015",
        [nameof(ModelName.小熊玩具车)] = "kvh016",
        [nameof(ModelName.恐龙)] = "kvh017",
        [nameof(ModelName.旋转音乐盒)] = "kvh018",
        [nameof(ModelName.木钢琴)] = "kvh019",
        [nameof(ModelName.兔子)] = "kvh020",
        [nameof(ModelName.木吉他)] = "kvh021",
        [nameof(ModelName.木琴)] = "kvh022",
    };

    private const string RepairPage = "场景时长-修理";
    private const string NoValue = "null";

    /// <summary>The steps of a job. Each is reported by its name.</summary>
    public enum DataCollectionConfig
    {
        点击, 进入检查破损, 进入拍照留念, 完成拍照,
        进入清理, 进入缝合伤口, 进入缝补衣服, 进入替换内芯, 进入装饰贴纸,
        进入拆除破损零件, 进入零件打印, 进入安装零件, 进入喷漆,
        进入拆卸和组装零件, 进入装饰,
    }

    public static void SendEvent(string id, string value)
    {
        EchoEvent(id, value);
        Analytics.Event(id, value);
    }

    /// <summary>Sends a value under the child's age band.</summary>
    public static void SentEventIDAndValue(string id, string value) =>
        Analytics.Event(id, new Dictionary<string, string> { [GetAgeData()] = value });

    /// <summary>Reports a step under its toy's event. Without a known toy nothing is sent.</summary>
    public static void SendEventValue(DataCollectionConfig step)
    {
        if (ToyOf(step)?._modelName is not { } toy || !RepariModelID.TryGetValue(toy, out var id))
            return;
        var text = step == DataCollectionConfig.点击 ? $"{step}{toy}" : $"{step}";
        EchoEvent(id, text);
        DebugBuild.Log($"Umeng事件---ID_{id}---事件明细_{text}");
        SentEventIDAndValue(id, text);
    }

    public static void SentUnlockRepairEvent(string modelName)
    {
        Echo($"玩具解锁情况-点击盒子解锁{modelName}");
        SentEventIDAndValue("kvh023", modelName);
    }

    public static void EventBegin(string id) => Begin(id, echo: "进入页面:");

    public static void EventEnd(string id) => End(id, echo: "结束页面:");

    /// <summary>Starts timing the repair of the toy in hand.</summary>
    public static void RepairEventBegin()
    {
        if (DataManager.CurrentRepairObjectModelData is { } toy)
            Begin(RepairPage + toy._modelName, echo: "开始");
    }

    /// <summary>Stops timing the repair of the toy that came back to the reception.</summary>
    public static void RepairEventEnd()
    {
        if (NewPushRepairObject.m_LastRepairModelData is { } toy)
            End(RepairPage + toy._modelName, echo: "结束");
    }

    /// <summary>The child's age band. An age of 0 also stands for an unknown birthday.</summary>
    public static string GetAgeData() => ParentCenterData.BabyAge switch
    {
        0 => "null周岁",
        >= 6 => "6+周岁",
        var age => $"{age}-{age + 1}周岁",
    };

    private static DataConfig.ModelData? ToyOf(DataCollectionConfig step) => Scenes.Current?.Name switch
    {
        nameof(SceneName.修理场景) => DataManager.CurrentRepairObjectModelData,
        nameof(SceneName.接待场景改) when step == DataCollectionConfig.点击 => DataManager.CurrentRepairObjectModelData,
        nameof(SceneName.接待场景改) => NewPushRepairObject.m_LastRepairModelData,
        _ => null,
    };

    private static void Begin(string page, string echo)
    {
        Echo(echo + page);
        Analytics.EventBegin(page, toHash: false, NoValue, NoValue);
        Analytics.PageBegin(page);
    }

    private static void End(string page, string echo)
    {
        Echo(echo + page);
        Analytics.EventEnd(page, toHash: false, NoValue, NoValue);
        Analytics.PageEnd(page);
    }

    private static void EchoEvent(string id, string value) => Echo($"事件ID:{id}__事件明细:{value}");

    private static void Echo(string line)
    {
        if (SystemData.IsDebugBuild)
            WindowDebug.Instance.WinDebug(line);
    }
}
