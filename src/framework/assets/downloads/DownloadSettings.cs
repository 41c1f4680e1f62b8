namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>What a build that downloads must say in vomo.cfg. Each is empty unless it does.</summary>
public static class DownloadSettings
{
    /// <summary>The host of the domain service and the file-address service.</summary>
    public static string ServiceUrl => Base("download_service_url");

    public static string DomainListUrl => Base("download_domain_list_url");

    public static string StandbyServiceUrl => Base("download_standby_service_url");

    /// <summary>The domain to download from until another is stored; it ends in "/".</summary>
    public static string StandbyDomain => Read("download_standby_domain");

    /// <summary>The product folder that holds the icons of packages, not yet escaped.</summary>
    public static string IconFolder => Read("download_icon_folder");

    /// <summary>The eight digits by which the service knows a signature.</summary>
    public static string Tag => Read("download_tag_key");

    public static string AccessKey => Read("download_access_key");

    public static string SecretKey => Read("download_secret_key");

    private static string Base(string key) => Read(key).TrimEnd('/');

    private static string Read(string key) => VomoCfg.App.GetString(key) ?? "";
}
