using System.Net;
using Tellimo.Vomo;

namespace Tellimo;

/// <summary>Multipart form uploads.</summary>
public static class HttpWebRequestExtensions
{
    /// <summary>
    /// Writes the fields and files as the request's body; the caller then takes the response. A missing file is skipped.
    /// One that cannot be read aborts the request, and its error reaches the caller.
    /// </summary>
    public static void UploadFile(
        this HttpWebRequest req, IDictionary<string, string>? additionalFormData, params IEnumerable<UploadFileData> files)
    {
#pragma warning disable RS0030 // Only a token unlikely to stand in the form's fields.
        var boundary = $"{new string('-', 27)}{DateTime.Now.Ticks:x}";
#pragma warning restore RS0030
        req.ContentType = "multipart/form-data; boundary=" + boundary;
        req.Method = "POST";
        var body = StartReqStream(req.GetRequestStream());
        string PartHeader(string name) => $"\r\n--{boundary}\r\nContent-Disposition: form-data; name=\"{Escape(name)}\"";

        foreach (var (name, value) in additionalFormData ?? new Dictionary<string, string>())
            body.WriteString($"{PartHeader(name)}\r\n\r\n{value}");
        foreach (var file in files.Where(file => File.Exists(file.filePath)))
        {
            body.WriteString($"{PartHeader(file.fieldName)}; filename=\"{Escape(Path.GetFileName(file.filePath))}\"\r\n");
            body.WriteString($"Content-Type: {EscapeLineBreaks(file.contentType)}\r\n\r\n");
            WriteFile(req, file.filePath, body);
        }
        body.WriteString($"\r\n--{boundary}--");
        EndReqStream(body, body);
    }

    public static Stream StartReqStream(Stream s) => s;

    /// <summary>Hands what was written to <paramref name="op"/> on to <paramref name="target"/> and closes both.</summary>
    public static void EndReqStream(Stream op, Stream target)
    {
        if (op != target)
        {
            op.Position = 0;
            op.CopyTo(target, 1 << 20);
            op.Close();
        }
        target.Flush();
        target.Close();
    }

    private static void WriteFile(HttpWebRequest req, string path, Stream body)
    {
        try
        {
            using var content = File.OpenRead(path);
            ULog.Info(content.Length);
            content.CopyTo(body, 1_000_000);
            body.Flush();
        }
        catch (Exception error)
        {
            ULog.Exception(error);
            req.Abort();
            throw;
        }
    }

    private static string Escape(string name) => EscapeLineBreaks(name).Replace("\"", "%22");

    private static string EscapeLineBreaks(string text) => text.Replace("\r", "%0D").Replace("\n", "%0A");
}
