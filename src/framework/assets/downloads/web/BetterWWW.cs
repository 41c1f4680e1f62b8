/*
 * Waits for one web call under a limit in game time and hands the outcome to one of two callbacks.
 * The public constructors differ only in the GET or POST call they build. From then on the reads
 * of keepWaiting drive it: a read either takes one frame off the limit or, once the call is done
 * or the limit has run out, delivers the outcome and ends the wait.
 */
using Engine;

namespace Tellimo.Vomo;

/// <summary>A request with a limit in game time, for a routine to yield. A bare path names a local file.</summary>
public sealed class BetterWWW : IAwaited
{
    private readonly WebCall www;
    private readonly Action<WebCall>? onComplete;
    private readonly Action<WebCall>? onFailed;
    private float timeout;
    private bool failed;
    private bool hasEnded;

    public BetterWWW(string url, Action<WebCall>? onComplete, Action<WebCall>? onFailed, float timeout)
        : this(WebCall.Get(url.ToWWWUrl()), onComplete, onFailed, timeout)
    {
    }

    public BetterWWW(string url, IDictionary<string, string> form, Action<WebCall>? onComplete, Action<WebCall>? onFailed, float timeout)
        : this(WebCall.Post(url.ToWWWUrl(), form), onComplete, onFailed, timeout)
    {
    }

    public BetterWWW(string url, byte[] postBytes, Action<WebCall>? onComplete, Action<WebCall>? onFailed, float timeout)
        : this(url, postBytes, null, onComplete, onFailed, timeout)
    {
    }

    public BetterWWW(
        string url,
        byte[] postBytes,
        IDictionary<string, string>? postHeaders,
        Action<WebCall>? onComplete,
        Action<WebCall>? onFailed,
        float timeout)
        : this(WebCall.Post(url.ToWWWUrl(), postBytes, postHeaders), onComplete, onFailed, timeout)
    {
    }

    private BetterWWW(WebCall www, Action<WebCall>? onComplete, Action<WebCall>? onFailed, float timeout) =>
        (this.www, this.onComplete, this.onFailed, this.timeout) = (www, onComplete, onFailed, timeout);

    /// <summary>To be read once a frame: reading it counts the time down and delivers the outcome.</summary>
    public bool keepWaiting
    {
        get
        {
            if (hasEnded)
                return false;
            // The limit is tested one read after it runs out. With 0.05 left and frames of 0.03,
            // the second read leaves -0.01 and still returns true, and the third delivers the
            // failure, even if the call finished in between.
            if (www.IsDone || failed)
            {
                // Set before the callbacks run, so that one that throws or reads this property
                // again cannot cause a second delivery.
                hasEnded = true;
                Deliver();
                return false;
            }

            timeout -= Clock.Delta;
            failed = timeout <= 0;
            return true;
        }
    }

    /// <summary>
    /// Has the same side effects as keepWaiting, so reading both in one frame would take that frame
    /// off twice.
    /// </summary>
    bool IAwaited.IsDone => !keepWaiting;

    private void Deliver()
    {
        if (!failed && www.Error == null)
        {
            // The call is passed on undisposed here, while the failure path disposes it as soon as
            // onFailed returns.
            onComplete?.Invoke(www);
            return;
        }

        using (www)
        {
            Log.Info(failed ? "加载超时:" + www.Url : $"{www.Url}\n{www.Error}");
            onFailed?.Invoke(www);
        }
    }
}
