/*
 * Holds one ad offer as strings, any of which may be null, even counts and times. Most properties
 * pass a field through; AdID and LocalImagePath choose between fields. NuboAdDataHelper reads
 * adType and mediaType directly to rank offers.
 */
using Engine;

namespace Tellimo.Product;

/// <summary>One ad offer. The fields bear the names of the host's JSON.</summary>
public sealed class NuboAdvertismentData
{
    public string? adID;
    public string? adType;
    public string? appLink;
    public string? appKey;
    public string? appName;
    public string? ident;
    public string? iconPath;
    public string? localApkPath;
    public string? localImagePath;
    public string? mediaAge;
    public string? mediaType;
    public string? openType;
    public string? showNum;
    public string? updateTime;
    public string? vertiserId;
    public string? tag;
    /// <summary>
    /// Differs from adID only in case; both are kept, and AdID settles which one counts.
    /// </summary>
    public string? adId;
    public string? adKey;
    public string? folderPath;

    public string? AdType => adType;
    public string? MediaType => mediaType;
    public string? AppLink => appLink;
    public string? AppKey => appKey;
    public string? AppName => appName;
    public string? Ident => ident;
    public string? IconPath => iconPath;
    public string? LocalApkPath => localApkPath;
    public string? MediaAge => mediaAge;
    public string? OpenType => openType;
    public string? ShowNum => showNum;
    public string? UpdateTime => updateTime;
    public string? VertiserId => vertiserId;
    public string? Tag => tag;
    public string? AdKey => adKey;
    public string? FolderPath => folderPath;

    /// <summary>
    /// With adId empty and adID "7" the result is "7"; when both are filled, adId wins.
    /// </summary>
    public string? AdID => string.IsNullOrEmpty(adId) ? adID : adId;

    /// <summary>The offer's picture. That of a default offer ships with the app.</summary>
    public string? LocalImagePath
    {
        get
        {
            // An icon wins for every kind of offer. Without one, a default offer's "a.png" gets
            // the packaged folder in front, and other offers return their path unchanged.
            if (!string.IsNullOrEmpty(iconPath))
                return iconPath;
            return adType == AdKind.DEFAULTAD ? $"{Device.Current.PackagedFolder}/{localImagePath}" : localImagePath;
        }
    }
}
