using System.Diagnostics.CodeAnalysis;
using Engine;
using Tellimo.Vomo.ZibApi;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Finds a localized audio bundle, named "audio_master/.../$bundle/language", in the app's per-language folders.</summary>
public static class GoogleBundleExtension
{
    public const string BUNDLE_NAME = "gbundle";

    public static IGoogleBundleExtensionHelper? Helper { get; set; }

    /// <summary>What stands for the "$" of a bundle's name in its folder's name.</summary>
    public static string LocalizedPrefix => VomoCfg.App.GetString("am_google_bundle_lang_prefix") ?? "$";

    public static bool GBundleEnabled(this VomoCfg.AppClass appClass) => appClass.GetBool("am_google_bundle_enabled");

    public static bool IsPathValid(string path) => IsPathValid(path, out _);

    public static bool IsPathValid(string path, [NotNullWhen(true)] out string[]? sections)
    {
        sections = null;
        if (!path.StartsWith("audio_master", StringComparison.Ordinal))
        {
            ULog.Error("GoogleBundle目前只支持AudioMaster资源加载");
            return false;
        }

        if (!path.Contains("/$"))
            return false;

        var parts = path.Split('/');
        if (parts.Where((part, index) => index != parts.Length - 2).Any(part => part.StartsWith('$')))
        {
            ULog.Error("GoogleBundle加载错误--非法路径：", path);
            return false;
        }

        sections = parts;
        return true;
    }

    public static string? ConvertPath(string path) => IsPathValid(path, out var sections) ? StitchPath(sections, false) : null;

    public static string GetEditorPath(string[] sections) => StitchPath(sections, useDefault: false, editor: true);

    /// <summary>The bundle's file in its own language's folder, or in the default one. Rewrites the "$" in the given sections.</summary>
    public static string StitchPath(string[] sections, bool useDefault, bool editor = false)
    {
        sections[^2] = sections[^2].Replace("$", LocalizedPrefix);
        return GetActualPath([.. sections[..^1], "am_bundle"], useDefault ? null : ConvertLang(sections[^1]), editor);
    }

    public static string GetActualPath(string[] sections, string? lang, bool editor)
    {
        var root = string.IsNullOrEmpty(lang) ? BUNDLE_NAME : $"{BUNDLE_NAME}#lang_{lang}";
        return PathUtil.Build(editor ? root : PathUtil.Build(Device.Current.PackagedFolder, root), sections);
    }

    public static string ConvertLang(string lang) => lang switch
    {
        "zht" => "zh",
        "id" => "in",
        _ => lang,
    };

    public static string ReverseConvertLang(string lang) => lang == "zh" ? "zht" : lang;

    /// <summary>Turns the language folder of an asset's path into the one that its bundle was built with.</summary>
    public static string ConvertLangByPath(string path)
    {
        var parts = path.Split('/');
        if (parts.Length > 2)
            parts[^2] = ReverseConvertLang(parts[^2]);
        return string.Join('/', parts);
    }

    /// <summary>Opens the bundle in its own language, else in the first installed one, else in the default one.</summary>
    public static Archive? LoadAssetBundleFromPath(string? path)
    {
        if (string.IsNullOrEmpty(path) || !IsPathValid(path, out var sections))
            return null;

        return Open(StitchPath([.. sections], useDefault: false), "GoogleBundleExtension无法加载目标资源：")
            ?? (Helper == null ? null : Open(Helper.GetFirstLangPath(path), "GoogleBundleExtension无法加载首语言目标资源："))
            ?? Open(StitchPath(sections, useDefault: true), "GoogleBundleExtension无法加载默认资源：");
    }

    [ZibApi(typeof(VomoCfgAppModuleClass), "Whether audio bundles come from per-language folders.")]
    private static bool GoogleBundleEnabled() => VomoCfg.App.GBundleEnabled();

    private static Archive? Open(string? file, string failure)
    {
        var bundle = string.IsNullOrEmpty(file) ? null : Archive.Open(file);
        if (bundle == null)
            ULog.Error(failure, file);
        return bundle;
    }
}
