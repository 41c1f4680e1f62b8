/*
 * Turns a path or address into a web call and waits for it in one of two ways. DownloadSync and
 * DownloadEnumerator block the calling thread for at most BlockingLimit. Download instead runs
 * DownloadRoutine on a component, which polls the call once per step and then invokes one
 * callback.
 */
using System.Collections;
using Engine;

namespace Tellimo.Vomo;

/// <summary>Fetches a path or an address, either blocking or frame by frame.</summary>
public static class ResLoader
{
    /// <summary>A blocking wait aborts its request after this long.</summary>
    public static TimeSpan BlockingLimit { get; set; } = TimeSpan.FromSeconds(30);

    public static WebCall DownloadSync(string path, IDictionary<string, string>? form = null)
    {
        // The finished request is returned whether it succeeded or not, so the caller has to look
        // at its Error.
        var request = Begin(path, form);
        YieldToStop(request);
        return request;
    }

    public static void YieldToStop(WebCall request) => request.Finish(BlockingLimit);

    /// <summary>Blocks in its first step, then yields the finished request.</summary>
    public static IEnumerator DownloadEnumerator(WebCall request)
    {
        YieldToStop(request);
        yield return request;
    }

    public static void Download(
        Component component,
        string path,
        Action<WebCall>? onComplete,
        IDictionary<string, string>? form = null,
        Action<float>? onProgress = null,
        Action? onFailed = null) => component.StartRoutine(DownloadRoutine(Begin(path, form), onComplete, onProgress, onFailed));

    public static IEnumerator DownloadRoutine(WebCall request, Action<WebCall>? onComplete, Action<float>? onProgress, Action? onFailed)
    {
        // Progress is reported only while the request runs: one that is already done at the first
        // step reports none, and no closing value follows the last. BlockingLimit does not apply
        // here.
        while (!request.IsDone)
        {
            onProgress?.Invoke(request.Progress);
            yield return null;
        }

        if (request.Error == null)
            onComplete?.Invoke(request);
        else
            onFailed?.Invoke();
    }

    /// <summary>
    /// Only a null form makes a GET; an empty one still makes a POST.
    /// </summary>
    private static WebCall Begin(string path, IDictionary<string, string>? form) =>
        form == null ? WebCall.Get(path.ToWWWUrl()) : WebCall.Post(path.ToWWWUrl(), form);
}
