using Tellimo.Vomo;
using Tellimo.Vomo.AssetBundleManager;

namespace Tellimo.Product;

/// <summary>Asks the host which language folders were installed with the app.</summary>
public sealed class GoogleBundleExtensionHelper : IGoogleBundleExtensionHelper
{
    private const string LanguageMark = "#lang_";

    public string? GetFirstLangPath(string? originPath)
    {
        if (string.IsNullOrEmpty(originPath))
            return null;

        var folder = OpenProtocol.InvokeDirectly("file/assetsPathFiles")?.To<List<string?>>()
            ?.Find(item => item != null && item.Contains(GoogleBundleExtension.BUNDLE_NAME + LanguageMark));
        if (folder == null)
            return null;

        var sections = originPath.Split('/');
        sections[^1] = folder.Split(LanguageMark)[^1].Split('/')[0];
        var path = GoogleBundleExtension.StitchPath(sections, useDefault: false);
        ULog.Info("GoogleBundleExtensionHelper:", path);
        return path;
    }

    public string? GetTraditionalChineseFolderName() => null;
}
