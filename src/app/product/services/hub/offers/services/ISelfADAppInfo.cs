namespace Tellimo.Product.Zentra;

/// <summary>Facts about this app and about the target of its offers, the hub.</summary>
public interface ISelfADAppInfo
{
    string TargetAppKey { get; }

    string TargetAppNumID { get; }

    string SelfAppKey { get; }

    bool IsAppInstalled(string key);

    bool IsAppUpToDate(string key, SelfADServerData[]? items);

    /// <summary>Whether the installed app is too old to open a module on request.</summary>
    bool IsAppVersionTooOld(string key);
}
