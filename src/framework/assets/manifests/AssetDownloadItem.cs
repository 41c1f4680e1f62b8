namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>One file to fetch: its path below the writable bundle folder, and the number of bytes that travel.</summary>
public sealed record AssetDownloadItem(string Name, long Size, bool IsCompress);
