using System.Globalization;
using Engine;

namespace Tellimo;

/// <summary>Reads common facts off a finished web request.</summary>
public static class WebRequestResponseExtension
{
    /// <summary>0 when the header is missing or no number.</summary>
    public static int GetContentLength(this WebCall request) =>
        int.TryParse(request.Header("Content-Length"), CultureInfo.InvariantCulture, out var length) ? length : 0;

    /// <summary>In local time. The zero date-time when the header is missing or no date.</summary>
    public static DateTime GetLastModified(this WebCall request) =>
        DateTime.TryParse(request.Header("Last-Modified"), CultureInfo.InvariantCulture, out var time) ? time : default;

    /// <summary>The network or HTTP error that the request ended with; empty when there was none.</summary>
    public static string GetDownloadError(this WebCall request) => request.Error ?? "";
}
