using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>Requests to the host in the form "tellimo://group/operation?{arguments}", which it answers at once in JSON.</summary>
public static class OpenProtocol
{
    private const string Scheme = "tellimo://";
    private const string Mask = "***";
    private const int Success = 1;

    /// <summary>The host's reply. <see cref="Data"/> is itself JSON text.</summary>
    public sealed class OpenProtocolReturnData
    {
        public int Status { get; set; }
        public string? Message { get; set; }
        public string? Data { get; set; }
    }

    public static bool Invoke(string? url, object? arguments = null) => Invoke(url, arguments, out _);

    /// <summary>The reply's data; null when the request failed or brought none.</summary>
    public static TLJsonObject? InvokeDirectly(string? url, object? arguments = null) => Invoke(url, arguments, out var data) ? data : null;

    /// <summary>Sends one request; true when the host reports success.</summary>
    public static bool Invoke(string? url, object? arguments, out TLJsonObject? data)
    {
        data = null;
        if (string.IsNullOrEmpty(url))
        {
            Log.Error("url is empty");
            return false;
        }

        if (!url.StartsWith(Scheme, StringComparison.Ordinal))
            url = Scheme + url;
        if (!TryAppend(arguments, ref url))
            return false;

        var reply = NuboAndroid.OpenProtocol(url);
        LogExchange(url, reply);
        return TryRead(reply, out data);
    }

    private static bool TryAppend(object? arguments, ref string request)
    {
        if (arguments == null)
            return true;
        try
        {
            request += "?" + TLJson.Serialize(arguments);
            return true;
        }
        catch (Exception error)
        {
            Log.Error("序列化json失败");
            Log.Exception(error);
            return false;
        }
    }

    private static bool TryRead(string? reply, out TLJsonObject? data)
    {
        data = null;
        try
        {
            if (TLJson.Deserialize(reply)?.To<OpenProtocolReturnData>() is { } answer)
            {
                if (answer.Status != Success)
                    return false;
                if (!string.IsNullOrEmpty(answer.Data))
                    data = TLJson.Deserialize(answer.Data);
                return true;
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        Log.Error("应用层openprotocol接口返回有误！");
        return false;
    }

    /// <summary>Account headers and the child's profile travel this way too, and must stay out of the log.</summary>
    private static void LogExchange(string request, string? reply)
    {
        var address = request.Split('?', 2)[0];
        var isPrivate = address.StartsWith(Scheme + "account/", StringComparison.Ordinal)
            || address.EndsWith("KeyChain", StringComparison.Ordinal);

        Log.Info(isPrivate && address != request ? $"{address}?{Mask}" : request);
        Log.Info(isPrivate && !string.IsNullOrEmpty(reply) ? Mask : reply ?? "");
    }
}
