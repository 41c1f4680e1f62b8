using System.Net;

namespace Tellimo.Vomo;

/// <summary>Takes an error status for the answer that it is, where the request would raise it.</summary>
public static class WebRequestExtensions
{
    public static WebResponse BetterEndGetResponse(this WebRequest request, IAsyncResult pending) =>
        AnswerOf(() => request.EndGetResponse(pending));

    public static WebResponse BetterGetResponse(this WebRequest request) => AnswerOf(request.GetResponse);

    private static WebResponse AnswerOf(Func<WebResponse> get)
    {
        try
        {
            return get();
        }
        catch (WebException error) when (error.Response != null)
        {
            return error.Response;
        }
    }
}
