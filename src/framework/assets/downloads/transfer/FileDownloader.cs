namespace Tellimo.Vomo;

/// <summary>The download of one file from a folder on a server, with its progress and outcome in fields to poll.</summary>
public sealed class FileDownloader(string url, string root, string file_name)
{
    private HttpAsyDownload? download_;
    private Action<FileDownloader, long>? _notifyCallback;
    private volatile bool isDone;

    public string URL { get; set; } = url;

    public string RootPath { get; set; } = root;

    public string FileName { get; set; } = file_name;

    public bool IsDone
    {
        get => isDone;
        set => isDone = value;
    }

    public HttpAsyDownload.emErrorCode ErrorCode { get; set; }

    public bool IsFailed => ErrorCode != HttpAsyDownload.emErrorCode.None;

    /// <summary>The bytes of this attempt.</summary>
    public long CompletedSize { get; set; }

    /// <summary>The bytes of this attempt and those that it resumed.</summary>
    public long CompletedSizeTotal { get; set; }

    /// <summary>-1 when the server does not say.</summary>
    public long TotalSize { get; set; }

    /// <summary>Names another file. A running transfer goes on.</summary>
    public void Reset(string url, string root, string file_name)
    {
        (URL, RootPath, FileName) = (url, root, file_name);
        ClearProgress();
    }

    /// <param name="notifyCallback">Gets the size of each chunk, then 0, on a worker thread.</param>
    public void Start(Action<FileDownloader, long>? notifyCallback = null)
    {
        // Two transfers must not write one partial file.
        if (download_?.FullName == $"{RootPath}/{FileName}")
            Abort();
        ClearProgress();
        _notifyCallback = notifyCallback;
        download_ = new HttpAsyDownload(URL);
        download_.Start(RootPath, FileName, OnNotify, UpdateState, present => CompletedSizeTotal = present);
    }

    public void Abort() => download_?.Abort();

    private void ClearProgress()
    {
        (IsDone, ErrorCode) = (false, HttpAsyDownload.emErrorCode.None);
        (CompletedSize, CompletedSizeTotal, TotalSize) = (0, 0, 0);
    }

    private void OnNotify(HttpAsyDownload transfer, long bytes)
    {
        (CompletedSize, TotalSize) = (transfer.CompletedLength, transfer.Length);
        CompletedSizeTotal += bytes;
        _notifyCallback?.Invoke(this, bytes);
        UpdateState(transfer);
    }

    private void UpdateState(HttpAsyDownload transfer)
    {
        if (transfer == download_)
            (ErrorCode, IsDone) = (transfer.ErrorCode, transfer.IsDone);
    }
}
