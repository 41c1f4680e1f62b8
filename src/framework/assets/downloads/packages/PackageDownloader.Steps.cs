/*
 * Runs a package download as nested coroutines: Download has the service name the bundles' path,
 * fetches the missing bundles, and ends through Done. Failures take two routes. Error only notes a
 * code, so the later steps fall through to the Failed state, while FailedDownload and
 * AbortDownload stop the routines and raise the end events themselves. IsDone tells the two apart.
 */
using System.Collections;
using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

// The steps of a download. A handler of OnUpdate may abort it, so each step looks again before it starts anything.
public sealed partial class PackageDownloader
{
    private const float VerifySeconds = 3;
    private const int VerifyAttempts = 2;
    private const int SignatureSeconds = 1800;

    public IEnumerator StartVerifyURL()
    {
        if (IsFailed)
            yield break;
        UpdateCompleteValue(0, 1);
        if (IsFailed)
            yield break;

        current_url_ = url_group_?.FirstOrDefault() ?? "";
        StopRoutines(nameof(CalUrlWaitTime));
        // One watchdog spans all attempts: if the first takes 2 of the 3 seconds, the second has 1
        // left.
        StartRoutine(CalUrlWaitTime(), nameof(CalUrlWaitTime));
        var isVerified = false;
        for (var attempt = 0; attempt < VerifyAttempts && !isVerified; attempt++)
        {
            yield return CalCommonUrlName(isSuccess => isVerified = isSuccess);
        }

        if (!isVerified)
        {
            Error(emErrorCode.InvalidCommonURL);
            yield break;
        }

        current_url_ += Common.CommonTrueUrlName;
        UpdateCompleteValue(1, 1);
    }

    /// <summary>Asks the service for the path, below the domain, at which the bundles really lie.</summary>
    public IEnumerator CalCommonUrlName(Action<bool> isSuccess)
    {
        var call = TellimoSigner.CreateWWW(Common.CommonUrlName, SignatureSeconds);
        // Kept so that EndEarly can abort a request still under way.
        verifying = call;
        yield return call;

        var path = ServiceAnswer.Of(call)?.Text("url") ?? "";
        if (path != "")
            Common.CommonTrueUrlName = path;
        isSuccess(path != "");
    }

    /// <summary>The watchdog: the requests of the verifying step have no time limit of their own.</summary>
    public IEnumerator CalUrlWaitTime()
    {
        yield return Wait.Seconds(VerifySeconds);
        // Success does not stop the watchdog, so the state check keeps it from failing a download
        // that is already fetching bundles.
        if (CurrentState == emState.VerifyURL)
            FailedDownload(emErrorCode.InvalidCommonURL);
    }

    public IEnumerator StartDownloadPack()
    {
        if (IsFailed)
            yield break;
        UpdateCompleteValue(0, 0);
        // An empty list without an error means that every bundle is on the device, and Download
        // then ends as Completed.
        if (IsFailed || FindMissingBundles() is not [_, ..] missing)
            yield break;

        // The loop reads the local, because EndEarly sets the field to null.
        var files = ab_download_ = new AssetBundleDownloader(current_url_);
        files.Start(Common.PATH, missing, AssetBundleManager.Ins?.ResourcesManifest);
        while (!files.IsDone)
        {
            UpdateCompleteValue(files.CompletedSize, files.TotalSize);
            // A handler of the update just raised may have ended the download, and failing it
            // again would raise the end events twice.
            if (!IsDone && Utility.internetReachability == NetworkReach.None)
                FailedDownload(emErrorCode.NotReachable);
            yield return null;
        }

        Log.Info("ab_download_.IsDoneend");
        ab_download_ = null;
        if (files.IsFailed)
            Error(emErrorCode.DownloadAssetBundleFailed);
        else
            yield return null;
    }

    private IEnumerator Download()
    {
        UpdateState(emState.VerifyURL);
        yield return StartVerifyURL();
        if (IsDone)
            yield break;

        UpdateState(emState.DownloadAssetBundle);
        yield return StartDownloadPack();
        if (IsDone)
            yield break;

        UpdateState(IsFailed ? emState.Failed : emState.Completed);
        // A handler that aborts on the final state has already run Done.
        if (!IsDone)
            Done();
    }

    private List<string> FindMissingBundles()
    {
        var bundles = GetAssetbundlesFromPackageName(packages_name_ ?? []);
        if (bundles.Count == 0)
            Error(packages_name_ == null ? emErrorCode.InvalidPackageName : emErrorCode.NotFindAssetBundle);
        return GetNeedDownAssetbundles(bundles);
    }
}
