using System.Globalization;
using System.Text;

namespace Korvath.Testing;

/// <summary>What the <see cref="LoopbackServer"/> answers, and how badly.</summary>
public sealed record Reply(int Status, byte[] Body)
{
    public static Task Never { get; } = new TaskCompletionSource().Task;

    public static Reply Silence { get; } = new(200, []) { HeldUntil = Never };

    /// <summary>Whole lines, such as "Location: /there".</summary>
    public string[] Headers { get; init; } = [];

    public bool StatesLength { get; init; } = true;

    /// <summary>No more bytes of the body than this are sent.</summary>
    public int CutAfter { get; init; } = int.MaxValue;

    /// <summary>Nothing is sent before this.</summary>
    public Task HeldUntil { get; init; } = Task.CompletedTask;

    /// <summary>The connection is not closed before this.</summary>
    public Task OpenUntil { get; init; } = Task.CompletedTask;

    public static Reply Text(string text, int status = 200) => new(status, Encoding.UTF8.GetBytes(text));

    /// <summary>A file, served as a file server would: with its date, with 304 if that is no news, and with ranges.</summary>
    public static Reply File(ServedRequest request, byte[] file, int year = 2020)
    {
        var modified = new DateTimeOffset(year, 3, 4, 5, 6, 7, TimeSpan.Zero);
        var date = $"Last-Modified: {modified:R}";
        if (request.Headers.TryGetValue("If-Modified-Since", out var since)
            && DateTimeOffset.Parse(since, CultureInfo.InvariantCulture) >= modified)
            return new Reply(304, []);
        if (!request.Headers.TryGetValue("Range", out var range))
            return new Reply(200, file) { Headers = [date] };

        var from = int.Parse(range["bytes=".Length..^1]);
        return from >= file.Length
            ? new Reply(416, [])
            : new Reply(206, file[from..]) { Headers = [date, $"Content-Range: bytes {from}-{file.Length - 1}/{file.Length}"] };
    }
}
