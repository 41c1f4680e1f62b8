using System.Collections;
using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

// The published domain list and its copy on disk. Garbage counts as no answer, or as no copy.
public sealed partial class DomainManager
{
    private static string CacheFile => Platform.PERSISTENT_DATA_PATH + "/domain.json";

    private static List<string> ListedDomains => TellimoSigner.jsonData?.datas?.domains ?? [];

    /// <summary>Reads the list from its copy, whose first domain becomes the stored one, or else downloads it.</summary>
    public static void GetDomainUrlJson(Action? action)
    {
        if (TakeList(ReadCache()) && ListedDomains is [var first, ..])
        {
            if (StoredDomain != first)
                StoredDomain = first;
            action?.Invoke();
        }
        else
        {
            DownLoadDomainUrlJson(action);
        }
    }

    public static void DownLoadDomainUrlJson(Action? action) => Ins?.StartRoutine(GetDomainUrlJsonResult(action));

    /// <summary>Downloads the list, and falls back to its copy.</summary>
    public static IEnumerator GetDomainUrlJsonResult(Action? action)
    {
        var call = WebCall.Get(TellimoSigner.getDomainJsonUrl);
        yield return call;
        if (call.Error == null && TakeList(call.Text))
        {
            Log.Info("------获取域名json成功-----" + call.Text);
            Attempt.Run(() => SafeFile.Write(CacheFile, call.Text));
        }
        else if (ReadCache() is var cached && TakeList(cached))
        {
            Log.Info("------下载失败加载本地域名json成功-----" + cached);
        }

        action?.Invoke();
    }

    /// <summary>Chooses a package's base address with the list at hand, getting the list first if need be.</summary>
    public static void UseDomainUrlJsonUrl(string filename, Action? action)
    {
        if (TellimoSigner.jsonData == null)
            GetDomainUrlJson(Choose);
        else
            Choose();

        void Choose()
        {
            realUrlList[filename] = ChooseDomain();
            action?.Invoke();
        }
    }

    private static string ChooseDomain()
    {
        if (ListedDomains is not [var first, ..])
        {
            Log.Info("域名获取失败，取用本地域名" + StoredDomain);
            return StoredDomain;
        }

        standbyDomainCount = ListedDomains.Count - 1;
        var chosen = StoredDomain switch
        {
            "" => StoredDomain = first,
            var stored => IsAbroad(stored) ? "" : stored,
        };
        if (chosen == "")
            Log.Error("域名地址获取的域名有问题。。。");
        return chosen;
    }

    private static string ReadCache() => Attempt.OrDefault(() => TLFileUtil.LoadTextFile(CacheFile)) ?? "";

    private static bool TakeList(string text)
    {
        if (ServiceAnswer.Parse(text) is not { } answer)
            return false;
        TellimoSigner.jsonData = new() { datas = answer.HasEntry ? new() { domains = answer.Texts("domian") } : null };
        standbyDomainCount = ListedDomains.Count - 1;
        return true;
    }
}
