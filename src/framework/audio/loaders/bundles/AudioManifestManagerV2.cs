/*
 * Indexes the bundle manager's audio bundles and answers which asset path belongs to a code,
 * bundle, file and language. The first GetFilePath builds the index through LoadAudioManifest,
 * which takes each bundle name apart with TryGetAudioData and files its assets as a plain or a
 * localized bundle. Later lookups share that index. They put their arguments in lower case while
 * the index keeps names as they stand, so it relies on lower-case asset and bundle names.
 */
using Engine;
using BundleManager = Tellimo.Vomo.AssetBundleManager.AssetBundleManager;
using BundleRecord = Tellimo.Vomo.AssetBundleManager.ResourcesManifestData.AssetBundle;

namespace Tellimo.Vomo;

/// <summary>Finds sounds among the bundles named audio_master/[code/]bundle and audio_master/[code/]$bundle/language.</summary>
public sealed class AudioManifestManagerV2 : LazyEasyAccess<AudioManifestManagerV2>
{
    private const string Root = "audio_master/";
    private const string Excluded = Root + "__exclude__";

    /// <summary>Built by the first lookup that finds the bundle manager ready, and never refreshed.</summary>
    public AudioManifestV2? Mainfest { get; private set; }

    /// <exception cref="ArgumentException">Two assets of one bundle have the same file name.</exception>
    public void LoadAudioManifest()
    {
        // Mainfest stays null here, so the next lookup tries again.
        if (BundleManager.Ins is not { IsReady: true } manager)
            return;
        var manifest = new AudioManifestV2();
        foreach (var (name, record) in manager.ResourcesManifest?.Data?.AssetBundles ?? [])
        {
            if (TryGetAudioData(name) is not var (code, bundle, language))
                continue;
            // Bundles without a code share one entry, whose CodeName is null.
            if (manifest.GetManifestByCodeName(code) is not { } data)
                manifest.ManifestDataList.Add(data = new AudioManifestData { CodeName = code });
            if (language is null)
                ReadNormalBundle(data, bundle, name, record);
            else
                ReadLocalizedBundle(data, bundle, language, name, record);
        }
        // Set only when complete. If a bundle's duplicate file names throw, no half-built index is
        // left behind.
        Mainfest = manifest;
    }

    /// <summary>A sound's asset path. A miss is logged and gives null.</summary>
    public string? GetFilePath(string? codeName, string bundleName, string fileName, string? lang)
    {
        if (Mainfest is null)
            LoadAudioManifest();
        // Still null means that the bundle manager was not ready.
        if (Mainfest is null)
            return Miss(Log.Error, "读取AudioManifest失败. 可能是:\n1. 过早执行加载行为.\n2. AssetBundleManager有问题导致无法读取到有效数据.");
        (codeName, bundleName) = (codeName?.ToLowerInvariant(), bundleName.ToLowerInvariant());
        (fileName, lang) = (fileName.ToLowerInvariant(), lang?.ToLowerInvariant());
        if (Mainfest.GetManifestByCodeName(codeName) is not { } data)
            return Miss(Log.Error, "没有找到相关的ManifestData, CodeName: " + codeName);
        if (data.GetAssetBundleByName(bundleName) is not { } bundle)
            return Miss(Log.Error, $"没有在名为{codeName}的manifest中找到相关bundle: {bundleName}");
        // A dictionary takes no null key, so a missing language is looked up as "". That finds
        // nothing, because names with an empty part are never indexed.
        if ((bundle.IsLocalized ? bundle.LocalizedFiles.GetValueOrDefault(lang ?? "") : bundle.Files) is not { } files)
            return Miss(Log.Info, $"在bundle\"{bundleName}\"没有找到相关语言\"{lang}\"配置.");
        return files.GetValueOrDefault(fileName) ?? Miss(Log.Info, $"在bundle\"{bundleName}\"没有找到名为：\"{fileName}\"的文件.");
    }

    private static string? Miss(Action<string> log, string why)
    {
        log(why);
        return null;
    }

    /// <summary>
    /// Splits a bundle name: "audio_master/ui" gives bundle ui alone, and
    /// "audio_master/shop/$voice/en" gives code shop, bundle voice, language en. Names that fit no
    /// form, such as "audio_master/$voice" without a language, give null and are skipped.
    /// </summary>
    private static (string? Code, string Bundle, string? Language)? TryGetAudioData(string name)
    {
        var parts = name.Split('/');
        if (!name.StartsWith(Root, StringComparison.Ordinal) || name == Excluded || parts.Contains(""))
            return null;
        // A "$" anywhere selects the localized forms, but the slice just drops the first
        // character, so it must lead the bundle's part.
        return (name.Contains('$'), parts) switch
        {
            (false, [_, var bundle]) => (null, bundle, null),
            (false, [_, var code, var bundle]) => (code, bundle, null),
            (true, [_, var bundle, var language]) => (null, bundle[1..], language),
            (true, [_, var code, var bundle, var language]) => (code, bundle[1..], language),
            _ => null,
        };
    }

    /// <summary>
    /// The first entry of a name stays. "audio_master/ui" is logged and dropped if
    /// "audio_master/$ui/en" came before it under the same code.
    /// </summary>
    private static void ReadNormalBundle(AudioManifestData data, string bundle, string fullName, BundleRecord? record)
    {
        if (FilesOf(fullName, record, isDuplicate: data.GetAssetBundleByName(bundle) is not null) is { } files)
            data.AssetBundles.Add(new AudioAssetBundleData { Name = bundle, Files = files });
    }

    /// <summary>
    /// The languages of one bundle gather in a single entry, made when the first of them turns up.
    /// </summary>
    private static void ReadLocalizedBundle(AudioManifestData data, string bundle, string language, string fullName, BundleRecord? record)
    {
        if (data.GetAssetBundleByName(bundle) is not { } entry)
            data.AssetBundles.Add(entry = new AudioAssetBundleData { Name = bundle, IsLocalized = true });
        if (!entry.IsLocalized)
            Log.Error("找到相同Assetbundle Name却不是多语言AssetBundle: " + entry.Name);
        else if (FilesOf(fullName, record, isDuplicate: entry.LocalizedFiles.ContainsKey(language)) is { } files)
            entry.LocalizedFiles[language] = files;
    }

    /// <summary>
    /// Maps each file name without extension to its full path, so "assets/ui/click.ogg" is found as
    /// "click". Gives null, after logging, for a duplicate or a missing record.
    /// </summary>
    private static Dictionary<string, string>? FilesOf(string fullName, BundleRecord? record, bool isDuplicate)
    {
        if (!isDuplicate && record is not null)
            return record.Assets.ToDictionary(path => Path.GetFileNameWithoutExtension(path));
        Log.Error(isDuplicate ? fullName + "已经存在，放弃重复的assetbundle" : $"名为：{fullName}的AssetBundle信息不存在");
        return null;
    }
}
