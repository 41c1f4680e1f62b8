/*
 * Hands out the very objects it holds, so a change to loaded state shows even without a save.
 * LoadServerData calls back before it returns, so ServerData must be set beforehand.
 */
namespace Tellimo.Product.Zentra;

/// <summary>Keeps everything in memory, and has the server's offers at once.</summary>
public sealed class MockSelfADDataService : ISelfADDataService
{
    private readonly Dictionary<string, SelfADConfig> configs = [];
    private SelfADData? state;

    public SelfADServerData[] ServerData { get; set; } = [];

    public SelfADConfig? LoadConfig(string appKey) => configs.GetValueOrDefault(appKey);

    public void SaveConfig(string appKey, SelfADConfig config) => configs[appKey] = config;

    public SelfADData LoadData() => state ??= new SelfADData();

    public void SaveData(SelfADData data) => state = data;

    public void LoadServerData(string targetAppKey, Action<SelfADServerData[]>? onComplete) => onComplete?.Invoke(ServerData);
}
