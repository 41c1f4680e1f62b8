using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Downloads the bundles of packages: asks the service where they lie, then fetches those that are not on the device.</summary>
public sealed partial class PackageDownloader : Component
{
    /// <summary>Whether a package counts as downloaded only together with its icon.</summary>
    public bool IsNeedDownIcon;

    private List<string>? url_group_;
    private List<string>? packages_name_;
    private string current_url_ = "";
    private WebCall? verifying;
    private AssetBundleDownloader? ab_download_;

    public event Action<PackageDownloader>? OnUpdate;

    /// <summary>Raised at every end, before <see cref="OnSuccessDone"/> or <see cref="OnFailDone"/>.</summary>
    public event Action<PackageDownloader>? OnDone;

    public event Action<PackageDownloader>? OnSuccessDone;

    public event Action<PackageDownloader>? OnFailDone;

    public enum emState
    {
        None,
        VerifyURL,
        DownloadAssetBundle,
        Completed,
        Failed,
        Cancel,
        Abort,
        Max,
    }

    public bool IsDone { get; private set; }

    public emErrorCode ErrorCode { get; private set; }

    public bool IsFailed => ErrorCode != emErrorCode.None;

    public emState CurrentState { get; private set; }

    /// <summary>The progress of the current state; in bytes while bundles are fetched.</summary>
    public float CurrentStateCompleteValue { get; private set; }

    public float CurrentStateTotalValue { get; private set; }

    /// <summary>The download of the icon that was last asked for.</summary>
    public FileDownloader? fileDownloader { get; private set; }

    private bool IsBusy => !IsDone && CurrentState != emState.None;

    private string? FirstPackage => packages_name_?.FirstOrDefault();

    /// <summary>Downloads from the first address of the group. Refuses when busy, and before the manager is ready.</summary>
    public bool StartDownload(
        List<string>? url_group,
        List<string>? pack_list,
        Action<PackageDownloader>? onUpdate = null,
        Action<PackageDownloader>? onDone = null)
    {
        if (AssetBundleManager.Ins is not { IsReady: true } || IsBusy)
            return false;

        Reset();
        (url_group_, packages_name_) = (url_group, pack_list);
        OnUpdate += onUpdate;
        OnDone += onDone;
        OnSuccessDone = OnSuccessDone - LogSuccess + LogSuccess;
        OnFailDone = OnFailDone - LogFailure + LogFailure;
        StartRoutine(Download());
        return true;
    }

    public void Reset()
    {
        (IsDone, ErrorCode, CurrentState) = (false, emErrorCode.None, emState.None);
        (CurrentStateCompleteValue, CurrentStateTotalValue, current_url_) = (0, 0, "");
    }

    public void RemoveAction() => (OnUpdate, OnDone) = (null, null);

    public void RemoveDownAction() => (OnSuccessDone, OnFailDone) = (null, null);

    public void AbortDownload() => EndEarly(emState.Abort, emErrorCode.Abort);

    public void FailedDownload(emErrorCode failedCode) => EndEarly(emState.Failed, failedCode);

    public void Done()
    {
        // Both are settled before the handlers run, because one of them may start the next download.
        StopRoutines();
        var failed = IsFailed;
        IsDone = true;
        Raise(OnDone);
        Raise(failed ? OnFailDone : OnSuccessDone);
    }

    /// <summary>Notes and logs an error. Ending the download is up to the caller.</summary>
    public void Error(emErrorCode ec, string? message = null)
    {
        ErrorCode = ec;
        Log.Error($"{FirstPackage}{ec}" + (string.IsNullOrEmpty(message) ? "" : " - " + message));
    }

    public void UpdateState(emState state)
    {
        CurrentState = state;
        Raise(OnUpdate);
    }

    public void UpdateCompleteValue(float current) => UpdateCompleteValue(current, CurrentStateTotalValue);

    public void UpdateCompleteValue(float current, float total)
    {
        (CurrentStateCompleteValue, CurrentStateTotalValue) = (current, total);
        Raise(OnUpdate);
    }

    protected override void OnDestroyed()
    {
        if (IsBusy)
            AbortDownload();
    }

    private static void LogSuccess(PackageDownloader downloader) => Log.Warning($"Package:{downloader.FirstPackage} 下载完成");

    private static void LogFailure(PackageDownloader downloader) =>
        Log.Error($"Package:{downloader.FirstPackage} 下载失败{downloader.ErrorCode}");

    private void Raise(Action<PackageDownloader>? handlers) => Log.GuardEach(handlers, handler => handler(this));

    private void EndEarly(emState state, emErrorCode code)
    {
        StopRoutines();
        verifying?.Abort();
        ab_download_?.Abort();
        ab_download_ = null;
        UpdateState(state);
        Error(code);
        Done();
    }
}
