using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>
/// Fetches a list of bundle files, a few at a time, and unpacks the compressed ones. Transfers call back on worker threads with their
/// own lock held, so a running transfer is never called from inside this downloader's lock.
/// </summary>
public sealed class AssetBundleDownloader(string url, int concurrence_download_number = AssetBundleDownloader.CONCURRENCE_DOWNLOAD_NUMBER)
{
    public const int CONCURRENCE_DOWNLOAD_NUMBER = 3;

    private readonly int connect_count = concurrence_download_number;
    private readonly List<HttpAsyDownload> downloads_ = [];
    private readonly Lock lock_obj_ = new();
    private Action<AssetBundleDownloader, long>? _onNotify;
    private bool isFilling;
    private volatile bool isDone;
    private long completedSize;

    public string URL { get; } = url;

    public string Root { get; private set; } = "";

    /// <summary>No file is left to fetch. The error code and the three lists are final once this is set.</summary>
    public bool IsDone => isDone;

    public emErrorCode ErrorCode { get; private set; }

    public bool IsFailed => ErrorCode != emErrorCode.None;

    /// <summary>Counts the bytes of files that later fail too, so it may pass <see cref="TotalSize"/>.</summary>
    public long CompletedSize => Interlocked.Read(ref completedSize);

    public long TotalSize { get; private set; }

    public float Process => TotalSize == 0 ? 0 : (float)CompletedSize / TotalSize;

    public List<string> ImcompleteDownloads { get; private set; } = [];

    public List<string> CompleteDownloads { get; } = [];

    public List<string> FailedDownloads { get; } = [];

    public bool Start(
        string root, string assetbundlename, ResourcesManifest? resources_manifest, Action<AssetBundleDownloader, long>? onNotify = null) =>
        Start(root, [assetbundlename], resources_manifest, onNotify);

    /// <summary>Fetches bundles by name. The list is taken over and becomes <see cref="ImcompleteDownloads"/>.</summary>
    public bool Start(
        string root,
        List<string>? assetbundles,
        ResourcesManifest? resources_manifest,
        Action<AssetBundleDownloader, long>? onNotify = null)
    {
        Abort();
        if (resources_manifest == null)
        {
            Log.Info("Error!!!");
            (ErrorCode, isDone) = (emErrorCode.ParameterError, true);
            return false;
        }

        var files = assetbundles ?? [];
        long total = 0;
        for (var i = 0; i < files.Count; i++)
        {
            if (resources_manifest.Find(files[i]) is not { } bundle)
                continue;
            files[i] = FileName(bundle.AssetBundleNameWithVersion(), bundle.IsCompress);
            total += bundle.IsCompress ? bundle.CompressSize : bundle.Size;
        }

        Log.Info($"AbundleDownloader{emErrorCode.None}");
        Log.Info($"AbundleDownloader 开始{emErrorCode.None}");
        Begin(root, files, total, onNotify);
        return true;
    }

    /// <summary>Fetches files by their own names, each once.</summary>
    public bool Start(string root, IEnumerable<AssetDownloadItem> downloadItems, Action<AssetBundleDownloader, long>? onNotify = null)
    {
        Abort();
        var items = downloadItems.Select(item => (File: FileName(item.Name, item.IsCompress), item.Size))
            .DistinctBy(item => item.File)
            .ToList();
        Begin(root, items.ConvertAll(item => item.File), items.Sum(item => item.Size), onNotify);
        return true;
    }

    /// <summary>Forgets the files still to fetch. Those under way count as failed.</summary>
    public void Abort()
    {
        HttpAsyDownload[] running;
        lock (lock_obj_)
        {
            ImcompleteDownloads.Clear();
            running = [.. downloads_];
        }

        foreach (var transfer in running)
            transfer.Abort();
    }

    private static string FileName(string name, bool isCompress) => isCompress ? Compress.GetCompressFileName(name) : name;

    private void Begin(string root, List<string> files, long total, Action<AssetBundleDownloader, long>? onNotify)
    {
        ArgumentException.ThrowIfNullOrEmpty(root);
        lock (lock_obj_)
        {
            (Root, ImcompleteDownloads, _onNotify) = (root, files, onNotify);
            (isDone, ErrorCode, completedSize, TotalSize) = (false, emErrorCode.None, 0, total);
            CompleteDownloads.Clear();
            FailedDownloads.Clear();
            FillSlots();
            UpdateState();
        }
    }

    private void FillSlots()
    {
        // A transfer that fails as it starts changes the list and comes back here, so the next file is looked up afresh each time.
        if (isFilling)
            return;
        isFilling = true;
        try
        {
            while (downloads_.Count < connect_count && ImcompleteDownloads.Find(IsWaiting) is { } name)
            {
                var transfer = new HttpAsyDownload(URL);
                downloads_.Add(transfer);

                // The transfer tells again if the bytes held are dropped, so only the change is counted.
                long held = 0;
                transfer.Start(Root, name, OnTransferNotify, OnTransferError,
                    present => Interlocked.Add(ref completedSize, present - Interlocked.Exchange(ref held, present)));
            }
        }
        finally
        {
            isFilling = false;
        }
    }

    private bool IsWaiting(string name) => !downloads_.Exists(transfer => transfer.LocalName == name);

    private void OnTransferNotify(HttpAsyDownload transfer, long bytes)
    {
        // Unpacking is slow, so the other transfers and the frame loop are not locked out meanwhile.
        var hasEnded = transfer.IsDone;
        var succeeded = hasEnded && transfer.ErrorCode == HttpAsyDownload.emErrorCode.None && Unpack(transfer.LocalName);
        lock (lock_obj_)
        {
            Interlocked.Add(ref completedSize, bytes);
            if (hasEnded)
                Settle(transfer, succeeded);
            _onNotify?.Invoke(this, bytes);
        }
    }

    private void OnTransferError(HttpAsyDownload transfer)
    {
        lock (lock_obj_)
            Settle(transfer, succeeded: false);
    }

    private void Settle(HttpAsyDownload transfer, bool succeeded)
    {
        if (!succeeded)
            Log.Info("Assetbundle失败:" + transfer.LocalName);
        transfer.ClearCallback();
        downloads_.Remove(transfer);
        ImcompleteDownloads.Remove(transfer.LocalName);
        (succeeded ? CompleteDownloads : FailedDownloads).Add(transfer.LocalName);
        FillSlots();
        UpdateState();
    }

    private void UpdateState()
    {
        if (FailedDownloads.Count > 0)
            ErrorCode = emErrorCode.DownloadFailed;
        isDone = ImcompleteDownloads.Count == 0 && downloads_.Count == 0;
    }

    /// <summary>Whether the bundle is now in place. A packed file is deleted either way, so that a bad one is fetched anew.</summary>
    private bool Unpack(string name)
    {
        if (!Compress.IsCompressFile(name))
            return true;

        var bundle = Compress.GetDefaultFileName(name);
        var packed = $"{Root}/{name}";
        try
        {
            // Unpacked before its digest is checked, a cut or forged download must not fill the disk first.
            return Compress.DecompressFile(
                packed, $"{Root}/{bundle}", BundleDigest.SizeOf(bundle), unpacked => BundleDigest.Accepts(bundle, unpacked));
        }
        catch (Exception error)
        {
            Log.Warning($"\"{name}\" could not be unpacked: {error.Message}");
            return false;
        }
        finally
        {
            Attempt.Run(() => FileHelper.DeleteFile(packed));
        }
    }
}
