namespace Tellimo.Product.Zentra;

/// <summary>Where the offer rules get their state, the module lists and the server's offers.</summary>
public interface ISelfADDataService
{
    SelfADConfig? LoadConfig(string appKey);

    void SaveConfig(string appKey, SelfADConfig config);

    SelfADData LoadData();

    void SaveData(SelfADData data);

    /// <summary>The callback may come much later, or never.</summary>
    void LoadServerData(string targetAppKey, Action<SelfADServerData[]>? onComplete);
}
