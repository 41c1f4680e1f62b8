using System.Diagnostics.CodeAnalysis;
using Engine;
using Tellimo.Vomo.AssetBundleManager;

namespace Tellimo.Vomo;

/// <summary>
/// Fetches one file off the frame loop, resuming what an earlier attempt left. The target appears only when it is whole.
/// Every callback runs with the transfer's lock held, most of them on a worker thread.
/// </summary>
/// <param name="isSingleUrl">The address is the file's own, not its folder's.</param>
[SuppressMessage("Design", "CA1001", Justification = "Its cancellation has no timer, so there is nothing to release.")]
public sealed partial class HttpAsyDownload(string url, bool isSingleUrl = false)
{
    /// <summary>Milliseconds allowed for an answer to begin.</summary>
    public const int TIMEOUT_TIME = 300_000;

    private readonly Lock lock_obj_ = new();
    private Action<HttpAsyDownload, long>? notify_callback_;
    private Action<HttpAsyDownload>? error_callback_;
    private Action<long>? begin_callback_;
    private DownloadContent? content_;
    private CancellationTokenSource? http_request_;
    private volatile bool isDone;

    public enum emErrorCode
    {
        None,
        Cancel,

        /// <summary>The request could not be made, or its answer had the wrong status.</summary>
        NoResponse,

        /// <summary>The connection, the body or the disk failed.</summary>
        DownloadError,

        TimeOut,
        Abort,
        Md5,
    }

    /// <summary>Escapes file names twice, and never resumes.</summary>
    public static bool SpecialEscape { get; set; }

    /// <summary>Checks every finished bundle against the packaged manifest.</summary>
    public static bool CheckMd5 { get; set; }

    public string URL { get; } = isSingleUrl || url.EndsWith('/') || url.EndsWith('\\') ? url : url + "/";

    public string Root { get; private set; } = "";

    public string LocalName { get; private set; } = "";

    public string? FullName => Root == "" || LocalName == "" ? null : $"{Root}/{LocalName}";

    public string DownloadUrl => isSingleUrl ? URL : URL + (SpecialEscape ? Common.EscapeURL(LocalName) : Common.Escape(LocalName));

    /// <summary>The transfer has ended; <see cref="ErrorCode"/> says how.</summary>
    public bool IsDone => isDone;

    public emErrorCode ErrorCode { get; private set; }

    /// <summary>The file's whole size: 0 before an answer, -1 when the answer does not say.</summary>
    public long Length { get; private set; }

    /// <summary>The bytes of this attempt, without those resumed.</summary>
    public long CompletedLength { get; private set; }

    /// <summary>Starts an attempt, aborting a running one.</summary>
    /// <param name="notify">Gets the size of each chunk, and 0 when the body has ended.</param>
    /// <param name="error_cb">Called once if the attempt fails, possibly before this returns.</param>
    /// <param name="begin_cb">
    /// Gets the number of bytes already there; again, with 0, if the server sends the whole file in place of the rest.
    /// </param>
    public void Start(
        string root,
        string local_file_name,
        Action<HttpAsyDownload, long>? notify = null,
        Action<HttpAsyDownload>? error_cb = null,
        Action<long>? begin_cb = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(root);
        ArgumentException.ThrowIfNullOrEmpty(local_file_name);
        lock (lock_obj_)
        {
            Abort();
            (Root, LocalName, notify_callback_, error_callback_, begin_callback_) = (root, local_file_name, notify, error_cb, begin_cb);
            (isDone, ErrorCode, Length, CompletedLength) = (false, emErrorCode.None, 0, 0);
            var content = content_ = new DownloadContent(FullName!, is_new: false);
            var cancellation = (http_request_ = new CancellationTokenSource()).Token;
            begin_cb?.Invoke(content.LastTimeCompletedLength);
            try
            {
                var address = Web.Address(DownloadUrl);
                _ = Task.Run(() => Transfer(address, content, cancellation));
            }
            catch (UriFormatException error)
            {
                OnCatchedFailed(error, emErrorCode.NoResponse);
            }
        }
    }

    public void Abort()
    {
        lock (lock_obj_)
        {
            if (content_ != null)
                OnFailed(emErrorCode.Abort);
            else
                isDone = true;
        }
    }

    /// <summary>Makes the transfer report nothing more.</summary>
    public void ClearCallback() => (notify_callback_, error_callback_, begin_callback_) = (null, null, null);

    private void OnFinish()
    {
        CloseContent(DownloadContent.emState.Completed);
        Log.Info(LocalName + " 下载完成");

        // The manifest has the digest of the unpacked bundle, so whoever unpacks a compressed one checks it.
        if (Compress.IsCompressFile(LocalName) || BundleDigest.Accepts(LocalName, FullName!))
        {
            isDone = true;
            return;
        }

        FileHelper.DeleteFile(FullName!);
        OnFailed(emErrorCode.Md5);
    }

    private void OnFailed(emErrorCode code)
    {
        if (ErrorCode != emErrorCode.None)
            return;
        Attempt.Run(() => CloseContent(DownloadContent.emState.Failed));
        (ErrorCode, isDone) = (code, true);
        Log.Info($"{LocalName} 下载失败,失败Code:{code}");
        Attempt.Run(() => error_callback_?.Invoke(this));
    }

    private void OnCatchedFailed(Exception error, emErrorCode code)
    {
        Log.Warning($"HttpAsyDownload - \"{LocalName}\" download failed!\nMessage:{error.Message}");
        OnFailed(code);
    }

    private void CloseContent(DownloadContent.emState state)
    {
        if (content_ is not { } content)
            return;
        content_ = null;
        content.State = state;
        http_request_?.Cancel();
        content.Close();
    }
}
