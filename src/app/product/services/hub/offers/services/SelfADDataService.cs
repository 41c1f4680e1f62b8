using System.Collections;
using Tellimo.Vomo;

namespace Tellimo.Product.Zentra;

/// <summary>Keeps the offers' state in the settings and the module lists in the keychain, and asks the app server for offers.</summary>
public sealed class SelfADDataService : ISelfADDataService
{
    private const string StateKey = "zentra_self_ad";
    private const int MostRetries = 3;
    private const float RetryStep = 60;

    private TLServerDataExchange? request;
    private int serverDataRetryTimes;
    private Action<SelfADServerData[]>? onServerDataComplete;
    private string? targetAppKey;

    public SelfADConfig? LoadConfig(string appKey)
    {
        var config = OutsideJson.Parse(KeyChainPrefs.GetKeyChain(KeyChainKey(appKey)));
        if (config is not { IsDictionary: true })
            return null;
        return new SelfADConfig { availableModules = config.Member("availableModules")?.ToRecords<SelfADConfigModule>() ?? [] };
    }

    public void SaveConfig(string appKey, SelfADConfig config) => KeyChainPrefs.SetKeyChain(KeyChainKey(appKey), TLJson.Serialize(config));

    /// <summary>A damaged state is logged and replaced by a new one.</summary>
    public SelfADData LoadData()
    {
        var text = AppSettings.Current.GetString(StateKey, "");
        if (string.IsNullOrEmpty(text))
            return new SelfADData();

        ULog.Info("SelfAD Load Data:\n" + text);
        if (OutsideJson.Parse(text)?.To<SelfADData>() is { averagePlayTimes: not null } data)
            return data;
        ULog.Error($"The setting \"{StateKey}\" is damaged, so the hub offers start afresh.");
        return new SelfADData();
    }

    public void SaveData(SelfADData data)
    {
        var text = TLJson.Serialize(data);
        ULog.Info("SelfAD Save Data:\n" + text);
        AppSettings.Current.SetValue(StateKey, text);
    }

    /// <summary>Replaces an earlier load. A failure is tried again after one, two and three minutes, and then given up.</summary>
    public void LoadServerData(string targetAppKey, Action<SelfADServerData[]>? onComplete)
    {
        request?.Abort();
        EasyTaskHost.Ins.StopTask(this);
        TimerSystem.RemoveTimer(this);
        (serverDataRetryTimes, onServerDataComplete, this.targetAppKey) = (0, onComplete, targetAppKey);
        StartRequest();
    }

    private static string KeyChainKey(string appKey) => "zentra_selfad_3d_" + appKey.Split('.')[^1];

    private void StartRequest() => EasyTaskHost.Ins.StartTask(this, Ask());

    private IEnumerator Ask()
    {
        var question = TLJson.Serialize(new { app_key = targetAppKey, platform = BasicEntry.Ins.IsIOSPlatform() ? 1 : 2 });
        yield return request = new TLServerDataExchange("v4/version_notifi", question, Deliver, _ => RetryLater());
    }

    private void Deliver(List<TLJsonObject?>? items)
    {
        // Taken first, since the callback may start the next load.
        var onComplete = onServerDataComplete;
        (onServerDataComplete, targetAppKey) = (null, null);
        onComplete?.Invoke([.. new TLJsonObject(items).ToRecords<SelfADServerData>() ?? []]);
    }

    private void RetryLater()
    {
        if (++serverDataRetryTimes <= MostRetries)
            TimerSystem.Timeout(this, RetryStep * serverDataRetryTimes, StartRequest);
    }
}
