namespace Tellimo.Product.Zentra;

/// <summary>A hub app whose state is set by hand, for trying the offer rules without a device.</summary>
public sealed class MockSelfADAppInfo : ISelfADAppInfo
{
    public bool appInstalled;
    public bool appUpToDate;
    public bool isTooOld;

    public string SelfAppKey { get; set; } = "";

    public string TargetAppKey { get; set; } = "";

    public string TargetAppNumID { get; set; } = "";

    public string TargetAppIcon { get; set; } = "";

    public bool IsAppInstalled(string key) => appInstalled;

    public bool IsAppUpToDate(string key, SelfADServerData[]? items) => appUpToDate;

    public bool IsAppVersionTooOld(string key) => isTooOld;
}
