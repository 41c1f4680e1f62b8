using System.Collections;
using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Chooses the domain that a package is downloaded from, and starts its download.</summary>
public sealed partial class DomainManager : SceneSingleton<DomainManager>
{
    private const int NotTried = -1;
    private const int FromDomainList = 0;

    /// <summary>The base address chosen for each package; empty while there is none.</summary>
    public static Dictionary<string, string> realUrlList { get; } = [];

    /// <summary>Where each package's base comes from: -1 the stored domain, 0 the domain list, k the k-th standby domain.</summary>
    public static Dictionary<string, int> downLoadTypeDic { get; } = [];

    public static int standbyDomainCount { get; private set; }

    private static string StoredDomain
    {
        get => TellimoSigner.NowStandbyDomainUrl;
        set => TellimoSigner.NowStandbyDomainUrl = value;
    }

    /// <summary>Does nothing but note the package while no manager is in the scene.</summary>
    public static void DownloadFromUrlCombine(PackageDownloader packageDownloader, string filename)
    {
        realUrlList[filename] = "";
        downLoadTypeDic.TryAdd(filename, NotTried);
        if (Ins == null)
            return;

        if (IsAbroad(StoredDomain))
        {
            StoredDomain = "";
            downLoadTypeDic[filename] = FromDomainList;
            Log.Error("---------国内, 本地存储的域名包括.org，重置--------- " + filename);
        }

        if (StoredDomain == "" || TypeOf(filename) != NotTried)
        {
            UseDomainUrlJsonUrl(filename, Start);
        }
        else
        {
            realUrlList[filename] = StoredDomain;
            GetDomainUrlJson(Start);
        }

        void Start()
        {
            realUrlList.Remove(filename, out var chosen);
            Common.CommonBaseUrlName = chosen ?? "";
            if (packageDownloader.Exists())
                packageDownloader.StartDownload([Common.CommonBaseUrlName], [filename]);
        }
    }

    /// <summary>Asks the domain service for the main domain, unless the package has moved on to the standby ones.</summary>
    public static IEnumerator GetDomainUrl(string filename, Action? action)
    {
        WebCall? call = null;
        if (TypeOf(filename) > 0)
        {
            Log.Info($"{TypeOf(filename)}--------##########------不使用主域名------#############--------{filename}");
        }
        else
        {
            yield return call = TellimoSigner.GetDomainUrl();
            if (ServiceAnswer.Of(call)?.Text("domian") is { Length: > 0 } domain)
                realUrlList[filename] = domain;
        }

        action?.Invoke();
        yield return AFrameAfterAFailure(call);
    }

    /// <summary>Asks for the standby domains, and takes the one that the package's type names.</summary>
    public static IEnumerator GetStandbyDomainUrl(string filename, Action? action)
    {
        var call = TellimoSigner.GetStandbyDomainUrl();
        yield return call;
        if (ServiceAnswer.Of(call)?.Texts("bk") is { } domains)
        {
            standbyDomainCount = domains.Count;
            var type = TypeOf(filename);
            var chosen = type == NotTried ? domains.Find(domain => domain != "") : domains.ElementAtOrDefault(type - 1);
            if (!string.IsNullOrEmpty(chosen))
            {
                realUrlList[filename] = chosen;
                if (StoredDomain == "")
                    StoredDomain = chosen;
            }
        }

        action?.Invoke();
        yield return AFrameAfterAFailure(call);
    }

    /// <summary>
    /// A failed call holds its routine one frame past the answer, so that a routine that waits for it resumes a frame later.
    /// </summary>
    private static IEnumerator AFrameAfterAFailure(WebCall? call)
    {
        if (call?.Error != null)
            yield return null;
    }

    /// <summary>Whether no base address is known for the package.</summary>
    public static bool GetUrlIsFaile(string filename) => string.IsNullOrEmpty(realUrlList.GetValueOrDefault(filename));

    public static void ClearRealUrlList(string filename) => realUrlList.Remove(filename);

    public static void ClearDownLoadTypeDic(string filename) => downLoadTypeDic.Remove(filename);

    public static void ClearAllDownLoadData(string filename)
    {
        ClearRealUrlList(filename);
        ClearDownLoadTypeDic(filename);
    }

    protected override void OnAwake()
    {
        if (VomoCfg.App.GetString("root_download_name") is { } root)
            Common.CalCommonURL(root);
        else
            Log.Info("尚未配置下载目录，后续下载均不能进行");
    }

    private static bool IsAbroad(string domain) => domain.Contains(".org");

    private static int TypeOf(string filename) => downLoadTypeDic.GetValueOrDefault(filename, NotTried);
}
