/*
 * Serves scripted replies over plain TCP, so that tests can hold a reply back, cut it short or
 * leave its connection open. Listen accepts connections and gives each to its own Serve task,
 * which reads one request, records it, looks up the answer by path and writes the reply. Tests may
 * change answers and read requests meanwhile, hence the concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Korvath.Testing;

/// <summary>A real HTTP server on this machine that can also misbehave. A path without an answer gets 404.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>An address at which nobody listens.</summary>
    public const string DeadUrl = "http://127.0.0.1:1";

    /// <summary>
    /// Port 0 lets the system choose a free one, which is known only after Start, so Url is built
    /// after that.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();
    private readonly ConcurrentDictionary<string, Func<ServedRequest, Reply>> _answers = [];
    private readonly ConcurrentQueue<ServedRequest> _requests = [];

    public LoopbackServer()
    {
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    /// <summary>The server's address, without a final slash.</summary>
    public string Url { get; }

    public IReadOnlyList<ServedRequest> Requests => [.. _requests];

    /// <summary>Sets or replaces the answer to a path, written exactly as it is sent.</summary>
    public void On(string path, Func<ServedRequest, Reply> answer) => _answers[path] = answer;

    public void On(string path, Reply answer) => On(path, _ => answer);

    public void On(string path, string text) => On(path, Reply.Text(text));

    public void Dispose()
    {
        // Cancelling ends the pending accept as well as replies that are still held or kept open.
        _closing.Cancel();
        _listener.Dispose();
    }

    private static async Task<ServedRequest> Read(Stream stream)
    {
        // One letter to a byte, so that the body's length can be counted in letters.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (await reader.ReadLineAsync() ?? throw new EndOfStreamException()).Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // The blank line after the headers doesn't split in two, so the pattern fails and the loop
        // ends, as it does at the end of the stream.
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        // An é sent as two UTF-8 bytes is read as two Latin-1 letters, matching a Content-Length
        // of 2, then turned back into those bytes and decoded properly.
        return new ServedRequest(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    private async Task Listen()
    {
        while (!_closing.IsCancellationRequested)
            _ = Serve(await _listener.AcceptTcpClientAsync(_closing.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var request = await Read(stream);
        // Recorded before the answer is awaited, so a test can see a request whose reply is still
        // held.
        _requests.Enqueue(request);
        var reply = _answers.TryGetValue(request.Path, out var answer) ? answer(request) : new Reply(404, []);
        await reply.HeldUntil.WaitAsync(_closing.Token);

        string[] length = reply.StatesLength ? [$"Content-Length: {reply.Body.Length}"] : [];
        string[] head = [$"HTTP/1.1 {reply.Status} {(HttpStatusCode)reply.Status}", "Connection: close", .. length, .. reply.Headers];
        await stream.WriteAsync(Encoding.ASCII.GetBytes(string.Join("\r\n", head) + "\r\n\r\n"));
        // The stated length is that of the full body: with 10 bytes and CutAfter 4, the client is
        // promised 10 and gets 4.
        await stream.WriteAsync(reply.Body.AsMemory(0, Math.Min(reply.Body.Length, reply.CutAfter)));
        await reply.OpenUntil.WaitAsync(_closing.Token);
    }
}
