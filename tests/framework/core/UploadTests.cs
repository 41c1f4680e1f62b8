/*
 * Sends multipart uploads with a real HttpWebRequest to an HttpListener on the loopback address
 * and compares the raw body. The constructor prepares a listening server, a request aimed at it
 * and a small file in a temporary folder, which the tests share.
 */
using System.Net;
using System.Net.Sockets;
using Tellimo;

namespace Korvath.Tests.Framework;

public sealed class UploadTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly HttpListener server = new();
    private readonly HttpWebRequest request;

    public UploadTests()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        // Port 0 lets the system pick a free port, known once the probe has started. The probe
        // must stop before the server can listen there.
        probe.Start();
        var address = $"http://{probe.LocalEndpoint}/";
        probe.Stop();
        server.Prefixes.Add(address);
        server.Start();
#pragma warning disable SYSLIB0014 // The extension under test is written for this kind of request.
        request = WebRequest.CreateHttp(address);
#pragma warning restore SYSLIB0014
        request.Proxy = null;
        File.WriteAllText(folder["toy.txt"], "content");
    }

    public void Dispose()
    {
        server.Close();
        folder.Dispose();
    }

    [Fact]
    public async Task NamesCannotBreakOutOfTheirHeaders()
    {
        // The missing file leaves no part in the body, and the quote and line break in the field
        // name arrive percent-encoded.
        request.UploadFile(new Dictionary<string, string> { ["a\"\r\nb"] = "小熊" }, Part("missing"), Part("toy.txt"));
        // The response is awaited last, because it cannot complete until the server side below has
        // read the request and closed its answer.
        var response = request.GetResponseAsync();
        var received = await server.GetContextAsync();
        var body = await new StreamReader(received.Request.InputStream).ReadToEndAsync();
        received.Response.Close();
        (await response).Dispose();

        Assert.Equal(
            "\r\n--B\r\nContent-Disposition: form-data; name=\"a%22%0D%0Ab\"\r\n\r\n小熊"
            + "\r\n--B\r\nContent-Disposition: form-data; name=\"file\"; filename=\"toy.txt\""
            + "\r\nContent-Type: application/octet-stream\r\n\r\ncontent\r\n--B--",
            body.Replace(received.Request.ContentType!.Split("boundary=")[1], "B"));
    }

    [Fact]
    public void AFileThatCannotBeReadFailsTheUpload()
    {
        using var locked = File.Open(folder["toy.txt"], FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        Assert.Throws<IOException>(() => request.UploadFile(null, Part("toy.txt")));
    }

    private UploadFileData Part(string name) => new() { fieldName = "file", filePath = folder[name] };
}
