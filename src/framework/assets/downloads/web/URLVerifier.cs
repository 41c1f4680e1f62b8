/*
 * Probes a list of addresses in order on a worker task and keeps the first that answers a HEAD
 * request with 200. Start launches a round, FindFirst walks the list, and the caller polls IsDone
 * before reading URL. Abort ends the round at once with a null URL and clears the worker, which
 * lets Start run again. The gate keeps a late result from overwriting what Abort has set.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using Engine;

namespace Tellimo.Vomo;

/// <summary>Finds, off the frame loop, the first of some addresses that answers 200 itself.</summary>
[SuppressMessage("Design", "CA1001", Justification = "Its cancellation has no timer, so there is nothing to release.")]
public sealed class URLVerifier(IReadOnlyList<string>? url_group)
{
    /// <summary>
    /// Applies to each address in turn, so three silent ones take about 15 seconds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    private readonly Lock gate = new();
    private CancellationTokenSource? worker;
    private volatile bool isDone;

    public bool IsDone => isDone;

    /// <summary>Null when no address has passed.</summary>
    public string? URL { get; private set; }

    /// <summary>Checks the group once; only <see cref="Abort"/> allows another round.</summary>
    public void Start()
    {
        if (worker != null)
            return;
        (URL, isDone) = (null, url_group is not { Count: > 0 });
        // A null or empty group is done at once with a null URL and starts no worker.
        if (isDone)
            return;

        var cancellation = (worker = new CancellationTokenSource()).Token;
        // The worker walks a copy, so later changes to the caller's list do not reach it.
        string[] urls = [.. url_group!];
        _ = Task.Run(async () =>
        {
            var found = await FindFirst(urls, cancellation);
            lock (gate)
            {
                // URL is assigned before the volatile flag, so a reader that sees IsDone also sees
                // the result.
                if (!cancellation.IsCancellationRequested)
                    (URL, isDone) = (found, true);
            }
        });
    }

    public void Abort()
    {
        lock (gate)
        {
            worker?.Cancel();
            (worker, URL, isDone) = (null, null, true);
        }
    }

    private static async Task<string?> FindFirst(string[] urls, CancellationToken cancellation)
    {
        // With redirects off, an address that answers 302 fails the test for 200 instead of
        // passing on behalf of its target.
        using var client = Web.NewClient(handler =>
            (handler.AllowAutoRedirect, handler.Credentials) = (false, CredentialCache.DefaultCredentials));
        client.Timeout = Patience;
        foreach (var url in urls.Where(Web.IsAddress))
        {
            if (await Passes(client, url, cancellation))
                return url;
        }

        return null;
    }

    private static async Task<bool> Passes(HttpClient client, string url, CancellationToken cancellation)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, Web.Address(url)) { Headers = { ConnectionClose = true } };
            using var answer = await client.SendAsync(request, cancellation);
            return answer.StatusCode == HttpStatusCode.OK;
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            // A timeout also arrives as a cancellation, so a slow address only counts as failed
            // and the next one is tried.
            return false;
        }
    }
}
