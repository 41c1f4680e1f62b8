/*
 * Builds the paths and addresses under which bundles and manifests are found, and escapes names
 * for use in addresses. The local folders are fixed when the class is initialised, while the three
 * address parts are settable state shared by the whole program. Bundles shipped with the app lie
 * under INITIAL_PATH, and the copy helpers bring them to the same name under PATH. EscapeURL and
 * UnEscapeURL are a pair and must change together.
 */
using System.Collections;
using System.Globalization;
using System.Net;
using System.Text;
using System.Text.RegularExpressions;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Where bundles and their manifests lie, on the device and on the download servers.</summary>
public static class Common
{
    public const string ROOT_FOLDER_NAME = "AssetBundle";
    public const string RESOURCES_MANIFEST_FILE_NAME = "ResourcesManifest.cfg";
    public const string RESOURCES_PACKAGE_FILE_NAME = "ResourcesPackage.cfg";
    public const string PACKAGEJSON_NAME = "Package.json";
    public const string PACKAGEICON_NAME = "Icon.png";
    public const string PackageFileRootName = "_PACKAGE_FILES_";
    public const emBuildType DefalutBuildType = emBuildType.Android;

    /// <summary>
    /// The percent sign has to be in this set, or a second pass of Escape would leave the first
    /// pass unchanged. The plus sign has to be in it because a bare one stands for a space.
    /// </summary>
    private const string EscapedInUrls = "@&;:<>=?\"'/\\!#%+$,{}|^[]`";
    /// <summary>
    /// A slash becomes %2f in the first pass and %252f in the second. The match is case-sensitive,
    /// so it relies on the lowercase digits that Escape writes.
    /// </summary>
    private const string TwiceEscapedSlash = "%252f";

    /// <summary>
    /// Static fields are initialised in the order they are written, so this one must stay above
    /// Build_Path, and that above the paths built from it.
    /// </summary>
    public static readonly string PLATFORM_FOLDER_ROOT_NAME = GetMAIN_MANIFEST_FILE_NAME(DefalutBuildType);
    public static readonly string Build_Path = PathUtil.Build(ROOT_FOLDER_NAME, PLATFORM_FOLDER_ROOT_NAME);

    /// <summary>The writable bundle folder: downloads, copied bundles and voice packs.</summary>
    public static readonly string PATH = PathUtil.Build(Platform.PERSISTENT_DATA_PATH, Build_Path);

    /// <summary>The read-only bundle folder that ships with the app.</summary>
    public static readonly string INITIAL_PATH = $"{Platform.STREAMING_ASSETS_PATH}/app/{Build_Path}";

    public static readonly string CACHE_PATH = PATH + "/Cache";
    public static readonly string DOWNLOADCACHE_FILE_PATH = CACHE_PATH + "/DownloadCache.cfg";

    public static readonly string[] MAIN_CONFIG_NAME_ARRAY =
        [PLATFORM_FOLDER_ROOT_NAME, RESOURCES_MANIFEST_FILE_NAME, RESOURCES_PACKAGE_FILE_NAME];

    /// <summary>The middle part that all download addresses share.</summary>
    public static string CommonUrlName { get; set; } = "";

    /// <summary>The base address that the package downloader has verified.</summary>
    public static string CommonTrueUrlName { get; set; } = "";

    /// <summary>The chosen download domain.</summary>
    public static string CommonBaseUrlName { get; set; } = "";

    public static string GetMAIN_MANIFEST_FILE_NAME(emBuildType type) => type.ToString();

    /// <summary>
    /// A null or empty name gives the folder itself with a slash at the end.
    /// </summary>
    public static string GetFileFullName(string? file) => $"{PATH}/{file}";

    public static string GetInitialFileFullName(string? file) => $"{INITIAL_PATH}/{file}";

    public static string GetCacheFileFullName(string? file) => $"{CACHE_PATH}/{file}";

    public static void StartCopyFile(string source, string destination) => FileHelper.CopyStreamingAssetsToFile(source, destination);

    public static IEnumerator StartCopyFileAsync(string source, string destination) =>
        FileHelper.CopyStreamingAssetsToFileAsync(source, destination);

    public static IEnumerator StartCopyInitialFile(string name) => StartCopyFileAsync(GetInitialFileFullName(name), GetFileFullName(name));

    /// <summary>
    /// Returns an empty manifest and reads nothing; LoadResourcesManifestByPath is the one that
    /// reads a file.
    /// </summary>
    public static ResourcesManifest LoadResourcesManifest() => new();

    public static ResourcesPackages LoadResourcesPackages() => new();

    public static ResourcesManifest LoadResourcesManifestByPath(string fullName)
    {
        var manifest = new ResourcesManifest();
        manifest.Load(fullName);
        return manifest;
    }

    public static ResourcesPackages LoadResourcesPackagesByPath(string fullName)
    {
        var packages = new ResourcesPackages();
        packages.Load(fullName);
        return packages;
    }

    /// <summary>
    /// Adds the joining slash only when it is missing, and the result ends in one, so a file name
    /// can be appended directly.
    /// </summary>
    public static string CalcAssetBundleDownloadURL(string url) => $"{url}{(url.EndsWith('/') ? "" : "/")}{Build_Path}/";

    public static void CalCommonURL(string? baseName) => CommonUrlName = CalcAssetBundleDownloadURL("/Public/Ploxfile/" + baseName);

    /// <summary>Escapes a file name twice, as the download service expects, and keeps its slashes.</summary>
    public static string EscapeURL(string name) =>
        Regex.Replace(Escape(Escape(name)).Replace(TwiceEscapedSlash, "/"), @"%25\w{2}", match => match.Value.ToUpperInvariant());

    /// <summary>
    /// Slashes go back to their twice escaped form first, so that both decoding passes treat the
    /// whole name alike. For "a b/c", EscapeURL gives "a%2bb/c"; here that becomes "a%2bb%252fc",
    /// then "a+b%2fc", then "a b/c".
    /// </summary>
    public static string UnEscapeURL(string name) => WebUtility.UrlDecode(WebUtility.UrlDecode(name.Replace("/", TwiceEscapedSlash)));

    /// <summary>Escapes a text once, as one piece of an address.</summary>
    internal static string Escape(string text)
    {
        var escaped = new StringBuilder();
        // Works on UTF-8 bytes, not characters, so one accented letter such as é becomes two
        // escapes, %c3%a9.
        foreach (var unit in Encoding.UTF8.GetBytes(text))
        {
            if (unit == ' ')
                escaped.Append('+');
            else if (unit is < 32 or > 126 || EscapedInUrls.Contains((char)unit))
                escaped.Append(CultureInfo.InvariantCulture, $"%{unit:x2}");
            else
                escaped.Append((char)unit);
        }

        return escaped.ToString();
    }
}
