namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>The spoken hints of a download: no network, downloading, not enough space.</summary>
public enum DownSoundType
{
    NULL,
    无网络,
    正在下载,
    空间不足,
}
