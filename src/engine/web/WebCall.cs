using System.Net.Http.Headers;
using System.Text;

namespace Engine;

/// <summary>One request, running off the frame loop. A routine yields it. It never throws: a failure is its <see cref="Error"/>.</summary>
public sealed class WebCall : IAwaited, IDisposable
{
    public const string FormType = "application/x-www-form-urlencoded";

    private const string FileScheme = "file://";
    private const string ContentType = "Content-Type";

    private readonly CancellationTokenSource _cancellation = new();
    private readonly Task _work;
    private Outcome? _outcome;

    private WebCall(string url, Func<WebCall, Task<Outcome>> run)
    {
        Url = url;
        _work = Task.Run(async () =>
        {
            try
            {
                End(await run(this));
            }
            catch (Exception error)
            {
                End(new Outcome(0, [], error.Message));
            }
        });
    }

    public string Url { get; }

    public bool IsDone => Volatile.Read(ref _outcome) is not null;

    /// <summary>The answer's status; 0 while there is none.</summary>
    public int Status => _outcome?.Status ?? 0;

    /// <summary>Why there was no answer, or the answer's error status; null otherwise.</summary>
    public string? Error => _outcome?.Error;

    public byte[] Bytes => _outcome?.Bytes ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The share of the answer that has arrived, as far as its length is known.</summary>
    public float Progress { get => IsDone ? 1 : field; private set; }

    /// <summary>Fetches a web address, or reads a "file://" one. Check outside input with <see cref="Web.IsAddress"/>.</summary>
    public static WebCall Get(string url) =>
        new(url, call => url.StartsWith(FileScheme, StringComparison.Ordinal) ? call.ReadFile() : call.Send(HttpMethod.Get, null, []));

    public static WebCall Post(string url, IEnumerable<KeyValuePair<string, string>> form) =>
        Post(url, Encoding.UTF8.GetBytes(Web.FormText(form)), [new(ContentType, FormType)]);

    /// <summary>Posts bytes. Of two headers with one name the later counts.</summary>
    public static WebCall Post(string url, byte[] body, IEnumerable<KeyValuePair<string, string>>? headers = null)
    {
        List<KeyValuePair<string, string>> copied = [.. headers ?? []];
        return new WebCall(url, call => call.Send(HttpMethod.Post, new ByteArrayContent(body), copied));
    }

    /// <summary>A header of the answer, by its name in any letter case; null when there is no such header or no answer.</summary>
    public string? Header(string name) => _outcome?.Headers?.GetValueOrDefault(name);

    /// <summary>Blocks until the call is done, and aborts it when that takes too long.</summary>
    public void Finish(TimeSpan limit)
    {
        if (!_work.Wait(limit))
            Abort();
    }

    /// <summary>Ends a running call with an error.</summary>
    public void Abort()
    {
        End(new Outcome(0, [], "The request was aborted."));
        _cancellation.Cancel();
    }

    public void Dispose() => Abort();

    private static void SetHeader(HttpRequestMessage request, string name, string value)
    {
        if (value.AsSpan().ContainsAny('\r', '\n'))
            throw new FormatException($"The header \"{name}\" has a line break.");
        HttpHeaders headers =
            name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase) ? request.Content!.Headers : request.Headers;
        headers.Remove(name);
        headers.TryAddWithoutValidation(name, value);
    }

    private void End(Outcome outcome) => Interlocked.CompareExchange(ref _outcome, outcome, null);

    private async Task<Outcome> ReadFile() => new(200, await File.ReadAllBytesAsync(Url[FileScheme.Length..], _cancellation.Token), null);

    private async Task<Outcome> Send(HttpMethod method, HttpContent? body, List<KeyValuePair<string, string>> headers)
    {
        using var request = new HttpRequestMessage(method, Web.Address(Url)) { Content = body };
        foreach (var (name, value) in headers)
            SetHeader(request, name, value);

        using var answer = await Web.Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, _cancellation.Token);
        var stream = await answer.Content.ReadAsStreamAsync(_cancellation.Token);
        var received = new MemoryStream();
        var chunk = new byte[16 * 1024];
        while (await stream.ReadAsync(chunk, _cancellation.Token) is > 0 and var count)
        {
            received.Write(chunk, 0, count);
            Progress = (float)received.Length / answer.Content.Headers.ContentLength ?? 0;
        }
        var status = (int)answer.StatusCode;
        return new Outcome(status, received.ToArray(), status < 400 ? null : $"HTTP {status} {answer.ReasonPhrase}", HeadersOf(answer));
    }

    private static Dictionary<string, string> HeadersOf(HttpResponseMessage answer) =>
        answer.Headers.NonValidated.Concat(answer.Content.Headers.NonValidated)
            .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);

    private sealed record Outcome(int Status, byte[] Bytes, string? Error, Dictionary<string, string>? Headers = null);
}
