using System.Net;
using System.Net.Http.Headers;
using Engine;

namespace Tellimo.Vomo;

// The worker's side of an attempt. It waits without the lock, and touches the transfer only through Step.
public sealed partial class HttpAsyDownload
{
    private async Task Transfer(Uri address, DownloadContent content, CancellationToken cancellation)
    {
        HttpResponseMessage? answer = null;
        try
        {
            answer = await Ask(address, headers => headers.IfModifiedSince = InUniversalTime(content.LastModified), cancellation);
            var isUnchanged = answer.StatusCode == HttpStatusCode.NotModified;
            if (isUnchanged)
            {
                answer.Dispose();
                answer = await Ask(address, headers => headers.Range = new(content.LastTimeCompletedLength, null), cancellation);
            }

            if (!Step(content, isUnchanged ? () => TakeRest(content, answer) : () => TakeWhole(content, answer)))
                return;

            var body = await answer.Content.ReadAsStreamAsync(cancellation);
            while (await ReadChunk(body, content.Buffer, cancellation) is > 0 and int count)
            {
                if (!Step(content, () => TakeChunk(content, count)))
                    return;
            }

            Step(content, () => TakeEnd(content));
        }
        catch (TimeoutException)
        {
            Step(content, () =>
            {
                Log.Info("超时响应：" + DownloadUrl);
                OnFailed(emErrorCode.TimeOut);
            });
        }
        catch (Exception error)
        {
            Step(content, () => OnCatchedFailed(error, emErrorCode.DownloadError));
        }
        finally
        {
            answer?.Dispose();
        }
    }

    private static DateTimeOffset InUniversalTime(DateTime time) =>
        time == DateTime.MinValue ? DateTimeOffset.MinValue : time.ToUniversalTime();

    private static Task<HttpResponseMessage> Ask(Uri address, Action<HttpRequestHeaders> setUp, CancellationToken cancellation)
    {
        var request = new HttpRequestMessage(HttpMethod.Get, address) { Headers = { ConnectionClose = true } };
        setUp(request.Headers);
        return Web.Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancellation)
            .WaitAsync(TimeSpan.FromMilliseconds(TIMEOUT_TIME), CancellationToken.None);
    }

    /// <summary>Does something under the lock unless the attempt has ended, and tells whether it still runs.</summary>
    private bool Step(DownloadContent content, Action work)
    {
        lock (lock_obj_)
        {
            if (content_ != content)
                return false;
            try
            {
                work();
            }
            catch (Exception error)
            {
                OnCatchedFailed(error, emErrorCode.DownloadError);
            }

            return content_ == content;
        }
    }

    private async Task<int> ReadChunk(Stream body, byte[] buffer, CancellationToken cancellation)
    {
        try
        {
            return await body.ReadAsync(buffer, cancellation);
        }
        catch (HttpIOException error) when (error.HttpRequestError == HttpRequestError.ResponseEnded && Length > 0)
        {
            // The end of the body is then judged by its length.
            return 0;
        }
    }

    private void TakeWhole(DownloadContent content, HttpResponseMessage answer)
    {
        if (answer.StatusCode != HttpStatusCode.OK)
        {
            OnFailed(emErrorCode.NoResponse);
            return;
        }

        // The file has changed since the partial one was kept: it is written anew.
        var held = content.LastTimeCompletedLength;
        content.StartOver();
        if (held > 0)
            ForgetHeldBytes();
        content.WebResponse = answer;
        Length = answer.Content.Headers.ContentLength ?? -1;
    }

    private void TakeRest(DownloadContent content, HttpResponseMessage answer)
    {
        var offset = content.LastTimeCompletedLength;
        switch (answer.StatusCode)
        {
            case HttpStatusCode.PartialContent when (answer.Content.Headers.ContentRange?.From ?? offset) == offset:
                content.WebResponse = answer;
                Length = offset + answer.Content.Headers.ContentLength ?? -1;
                break;
            case HttpStatusCode.NotModified:
                OnFailed(emErrorCode.Abort);
                break;
            case HttpStatusCode.OK or HttpStatusCode.PartialContent or HttpStatusCode.RequestedRangeNotSatisfiable:
                // This server will never continue the partial file, so keeping it would fail every later attempt too.
                content.Discard();
                ForgetHeldBytes();
                OnFailed(emErrorCode.NoResponse);
                break;
            default:
                OnFailed(emErrorCode.NoResponse);
                break;
        }
    }

    /// <summary>Tells the caller that the bytes it was told were already there are gone, so that it counts them no more.</summary>
    private void ForgetHeldBytes() => begin_callback_?.Invoke(0);

    private void TakeChunk(DownloadContent content, int count)
    {
        if (content.State == DownloadContent.emState.Canceling)
        {
            OnFailed(emErrorCode.Cancel);
            return;
        }

        content.Write(count);
        CompletedLength += count;
        notify_callback_?.Invoke(this, count);
    }

    private void TakeEnd(DownloadContent content)
    {
        if (Length <= 0 || content.LastTimeCompletedLength + CompletedLength == Length)
            OnFinish();
        else
            OnFailed(emErrorCode.DownloadError);

        // The error callback may have started the next attempt, which this report is not about.
        if (IsDone)
            notify_callback_?.Invoke(this, 0);
    }
}
