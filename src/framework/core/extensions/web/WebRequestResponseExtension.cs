using System.Globalization;

namespace Tellimo;

/// <summary>Reads common facts off a finished web request. A request that never got an answer has no response.</summary>
public static class WebRequestResponseExtension
{
    /// <summary>0 when the header is missing or no number.</summary>
    public static int GetContentLength(this HttpResponseMessage response) =>
        int.TryParse(response.Header("Content-Length"), CultureInfo.InvariantCulture, out var length) ? length : 0;

    /// <summary>The zero date-time when the header is missing or no date.</summary>
    public static DateTime GetLastModified(this HttpResponseMessage response) =>
        DateTime.TryParse(response.Header("Last-Modified"), CultureInfo.InvariantCulture, out var time) ? time : default;

    /// <summary>The status line of an HTTP error; empty when there was none.</summary>
    public static string GetDownloadError(this HttpResponseMessage response) =>
        (int)response.StatusCode < 400 ? "" : $"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}";

    /// <summary>The network or HTTP error that a request ended with; empty when there was none.</summary>
    public static string GetDownloadError(this Task<HttpResponseMessage> request) => request.Status switch
    {
        TaskStatus.RanToCompletion => request.Result.GetDownloadError(),
        TaskStatus.Faulted => request.Exception!.GetBaseException().Message,
        TaskStatus.Canceled => "The request was cancelled or timed out.",
        _ => "",
    };

    private static string? Header(this HttpResponseMessage response, string name) =>
        response.Content.Headers.NonValidated.TryGetValues(name, out var values) ? values.ToString() : null;
}
