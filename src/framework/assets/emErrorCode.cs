/*
 * Numbers are fixed explicitly, so a new member does not shift the others. HttpAsyDownload has its
 * own enum of the same name with other values: TimeOut is 2 here but 4 there, so convert by name,
 * not by cast.
 */
namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>What went wrong in a launch of the bundle manager or in a download.</summary>
public enum emErrorCode
{
    None = 0,
    ParameterError = 1,
    TimeOut = 2,
    PreprocessError = 3,
    NotReachable = 4,
    WifiVerifyError = 5,
    Abort = 6,
    ChangeWifiToxG = 7,
    NoSpace = 8,
    LoadMainManifestFailed = 101,
    LoadResourcesManiFestFailed = 102,
    LoadResourcesPackagesFailed = 103,
    LoadNewMainManifestFailed = 104,
    LoadNewResourcesManiFestFailed = 105,
    NotFindAssetBundle = 201,
    InvalidURL = 1000,
    InvalidCommonURL = 1001,
    ServerNoResponse = 1002,
    DownloadFailed = 1003,
    DownloadMainConfigFileFailed = 1004,
    DownloadAssetBundleFailed = 1005,
    DownloadIconFailed = 1006,
    InvalidPackageName = 2001,
}
