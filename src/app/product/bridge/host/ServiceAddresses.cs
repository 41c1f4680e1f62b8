using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>Where the outside services live. Each is a key of vomo.cfg and empty unless a build sets it.</summary>
public static class ServiceAddresses
{
    /// <summary>The maker's app server; its test twin in a debug build.</summary>
    public static string AppServer => AppServerFor(beta: BasicEntry.Ins.IsDebugBuild());

    /// <summary>The server of cloud saves; its test twin in a debug build.</summary>
    public static string AccountCenter => Read(BasicEntry.Ins.IsDebugBuild() ? "account_center_test_url" : "account_center_url");

    /// <summary>The iOS store as a web address.</summary>
    public static string StoreSite => Read("store_site_url");

    /// <summary>The iOS store under the store app's own scheme.</summary>
    public static string StoreApp => Read("store_app_url");

    public static string AppServerFor(bool beta) => Read(beta ? "app_server_test_url" : "app_server_url");

    private static string Read(string key) => VomoCfg.App.GetString(key) ?? "";
}
