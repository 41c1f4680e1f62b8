/*
 * Fills the three slots of SelfADServiceProvider before SelfAD.Init, because the SelfAD
 * constructor may already subscribe to the watchdog and load data through them.
 */
using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product.Zentra;

/// <summary>The start-up step of the hub offers.</summary>
public sealed class SelfADInitializer : IAppInitializer
{
    public void Initialize()
    {
        SelfADServiceProvider.WatchDog = new SceneObject("[ZentraSelfAD]") { SurvivesSceneLoads = true }.Add<SelfADWatchDog>();
        SelfADServiceProvider.AppInfo = new SelfADAppInfo();
        SelfADServiceProvider.DataService = new SelfADDataService();
        SelfAD.Init();
        SelfAD.Ins?.CheckResetTimeData();
    }
}
