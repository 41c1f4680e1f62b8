using Engine;
using Tellimo.Vomo;
using Tellimo.Vomo.Internal;
using static Tellimo.Product.Zentra.SelfADServiceProvider;

namespace Tellimo.Product.Zentra;

/// <summary>
/// Decides whether and what to offer about the hub app, about when the child usually stops playing. An offer screen calls
/// <see cref="ShowSelfAD"/> and reports the answer. Outside a Chinese build of the hub's family, everything here does nothing.
/// </summary>
public sealed partial class SelfAD
{
    public const string PLAY_TIME_KEY = "SELF_AD_PLAY_TIME";
    public const int MAX_FAIL_TIMES = 2;

    private SelfADData? _data;
    private SelfADServerData[]? _serverData;

    private SelfAD()
    {
        if (!IsAvailable)
            return;

        WatchDog.AppPause += OnAppPause;
        WatchDog.AppQuit += RecordPlayTime;
        LoadData();
        if (AppSettings.Current.GetInt(PLAY_TIME_KEY, 0) is > 0 and int lastLaunch)
        {
            Data.averagePlayTimes.Add(lastLaunch);
            SaveData();
            AppSettings.Current.SetValue(PLAY_TIME_KEY, -1);
        }
    }

    public static SelfAD? Ins { get; private set; }

    public bool IsAvailable
    {
        get
        {
            var isAvailable = !BasicEntry.Ins.IsKindofInternational()
                && BasicEntry.Ins.GetLanguage() == "zh"
                && SharedPreferences.GetWelcomReState() != "0"
                && VomoCfg.App.IsZentra();
            if (!isAvailable)
                ULog.Info("不符合SelfAD的运算条件");
            return isAvailable;
        }
    }

    // The launch reads it, unless the host's switch comes on only later.
    private SelfADData Data => _data ??= DataService.LoadData();

    public static void Init() => Ins ??= new SelfAD();

    /// <summary>Notes how long this launch has lasted so far. The next launch adds that to the history.</summary>
    public void RecordPlayTime()
    {
        if (!IsAvailable)
            return;
        var seconds = (int)WatchDog.UpTime;
        AppSettings.Current.SetValue(PLAY_TIME_KEY, seconds);
        ULog.Info("SelfAD 统计游玩时间：", seconds);
    }

    /// <summary>What this app was launched with by another; null if it was not.</summary>
    public SelfADLaunchData? GetLaunchData() => IsAvailable
        ? OutsideJson.Parse(OpenProtocol.InvokeDirectly("zentra/getLaunchAppParams")?.AsString())?.To<SelfADLaunchData>()
        : null;

    /// <summary>Lets other apps offer one of this app's modules. It takes a random place, but never the last of several.</summary>
    public void AddModule(string name) => ChangeModules(modules =>
    {
        if (!modules.Exists(module => module.name == name))
            modules.Insert(Dice.Roll(0, modules.Count), new() { name = name });
    });

    public void RemoveModule(string name) => ChangeModules(modules =>
    {
        if (modules.Find(module => module.name == name) is { } found)
            modules.Remove(found);
    });

    /// <summary>Begins a launch: reopens the channels whose pause is over, and looks at the history.</summary>
    internal void CheckResetTimeData()
    {
        if (!IsAvailable)
            return;

        Data.normalChannelDisabled = false;
        Data.installChannelDisabled = Data.installChannelDisableTimes > 0;
        Data.updateChannelDisabled = Data.updateChannelDisableTimes > 0;
        if (Data.installChannelDisabled)
            Data.installChannelDisableTimes--;
        if (Data.updateChannelDisabled)
            Data.updateChannelDisableTimes--;
        SelfADReset.Calculate(Data);
        SaveData();
    }

    private static SelfADConfig GetSelfConfig() => DataService.LoadConfig(AppInfo.SelfAppKey) ?? new SelfADConfig();

    private static void SaveSelfConfig(SelfADConfig config) => DataService.SaveConfig(AppInfo.SelfAppKey, config);

    private void ChangeModules(Action<List<SelfADConfigModule>> change)
    {
        if (!IsAvailable)
            return;
        var config = GetSelfConfig();
        change(config.availableModules);
        SaveSelfConfig(config);
    }

    private void LoadData()
    {
        _data = DataService.LoadData();
        DataService.LoadServerData(AppInfo.TargetAppKey, items =>
        {
            _serverData = items;
            ULog.Info("SelfADServerData Loaded:", items.Length);
        });
    }

    private void SaveData()
    {
        Data.averagePlayTimes = [.. Data.averagePlayTimes.TakeLast(SelfADReset.MAX_PLAY_TIME_COUNT)];
        DataService.SaveData(Data);
    }
}
