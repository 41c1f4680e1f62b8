using System.Text;
using Engine;
using Tellimo.Vomo;
using Tellimo.Vomo.Internal;

namespace Tellimo.Product;

/// <summary>
/// One POST to the maker's app server, sent as it is made. Yield it in a routine, or read <see cref="keepWaiting"/> once a frame:
/// that runs its time-out, and delivers its one outcome.
/// </summary>
public sealed class TLServerDataExchange : IAwaited
{
    private const int TimedOut = 408;
    private const int Unreadable = 999;

    private readonly string url;
    private readonly Action<List<TLJsonObject?>?> onSuccess;
    private readonly Action<TLServerDataExchangeFailInfo>? onFail;
    private WebCall? req;
    private float timeout;

    /// <summary>Sends JSON to the app server, or to its test twin.</summary>
    /// <param name="onSuccess">Gets the reply's "data", or null when that is no list.</param>
    /// <param name="timeout">Seconds of game time; 0 for no limit.</param>
    public TLServerDataExchange(
        string apiUrl,
        string? json,
        Action<List<TLJsonObject?>?> onSuccess,
        Action<TLServerDataExchangeFailInfo>? onFailed = null,
        bool? beta = null,
        float timeout = 10)
        : this(BaseUrlFor(beta), apiUrl, json, onSuccess, onFailed, timeout)
    {
    }

    public TLServerDataExchange(
        string baseUrl,
        string apiUrl,
        string? json,
        Action<List<TLJsonObject?>?> onSuccess,
        Action<TLServerDataExchangeFailInfo>? onFailed = null,
        float timeout = 10)
    {
        (url, this.onSuccess, onFail, this.timeout) = (Join(baseUrl, apiUrl), onSuccess, onFailed, timeout);
        LogRequest(json);
        Send(json ?? "", "application/json");
    }

    /// <summary>Sends a form to the app server, or to its test twin.</summary>
    public TLServerDataExchange(
        string apiUrl,
        IDictionary<string, string>? formData,
        Action<List<TLJsonObject?>?> onSuccess,
        Action<TLServerDataExchangeFailInfo>? onFailed = null,
        bool? beta = null,
        float timeout = 10)
        : this(BaseUrlFor(beta), apiUrl, formData, onSuccess, onFailed, timeout)
    {
    }

    public TLServerDataExchange(
        string baseUrl,
        string apiUrl,
        IDictionary<string, string>? formData,
        Action<List<TLJsonObject?>?> onSuccess,
        Action<TLServerDataExchangeFailInfo>? onFailed = null,
        float timeout = 10)
    {
        (url, this.onSuccess, onFail, this.timeout) = (Join(baseUrl, apiUrl), onSuccess, onFailed, timeout);
        var body = formData == null ? "" : Web.FormText(formData);
        if (formData == null)
            ULog.Info("请求tl服务器：", url);
        else if (body != "")
            LogRequest(body);
        Send(body, WebCall.FormType);
    }

    public static string ServerBaseUrl => ServiceAddresses.AppServer;

    public bool keepWaiting
    {
        get
        {
            if (req is not { } request)
                return false;
            var isAnswered = request.IsDone;
            if (!isAnswered && !CountDown())
                return true;

            // Ended before the callback, so that one that throws is not called again.
            Abort();
            if (!isAnswered)
                OnFail(TimedOut, "请求超时:" + url);
            else if (request.Error != null)
                OnFail(request.Status, $"无法连接:{url}\n{request.Error}");
            else
                OnResponse(request.Text);
            return false;
        }
    }

    bool IAwaited.IsDone => !keepWaiting;

    public static string GetServerBaseUrl(bool beta) => ServiceAddresses.AppServerFor(beta);

    public static int GetPlatformNumber()
    {
        if (!BasicEntry.Ins.IsAndroidPlatform())
            return 1;
        return BasicEntry.Ins.Channel() == NuboChannel.A005 ? 3 : 2;
    }

    /// <summary>Abandons the request. No callback runs afterwards.</summary>
    public void Abort()
    {
        req?.Abort();
        req = null;
    }

    private static string BaseUrlFor(bool? beta) => beta is { } chosen ? GetServerBaseUrl(chosen) : ServerBaseUrl;

    private static string Join(string baseUrl, string apiUrl) => PathUtil.Build(baseUrl, apiUrl.StartsWith('/') ? apiUrl[1..] : apiUrl);

    private void LogRequest(string? body) => ULog.Info("请求tl服务器：", url, "发送内容", OutsideJson.WithoutIdentifiers(body));

    private void Send(string body, string contentType)
    {
        List<KeyValuePair<string, string>> headers = body == "" ? [] : [new("Content-Type", contentType)];
        foreach (var (name, value) in OutsideJson.Unwrap(OpenProtocol.InvokeDirectly("account/getHeaderInfo")) ?? [])
        {
            headers.Add(new(name, value?.AsString() ?? ""));
        }

        req = WebCall.Post(url, Encoding.UTF8.GetBytes(body), headers);
    }

    /// <summary>Whether this frame used up the last of the time.</summary>
    private bool CountDown() => timeout > 0 && (timeout -= Clock.Delta) <= 0;

    private void OnResponse(string text)
    {
        Log.Info(OutsideJson.WithoutIdentifiers(text));
        if (OutsideJson.Parse(text) is not { IsDictionary: true } reply)
        {
            OnFail(Unreadable, "服务器返回了一个非json数据");
            return;
        }

        var status = reply.Number("status") ?? Unreadable;
        if (status == 1 && reply.Member("data") is { } data)
        {
            Log.Info("请求成功：" + url);
            onSuccess(data.AsList());
        }
        else
        {
            OnFail(status, reply.Text("info") ?? "无法获取状态及信息");
        }
    }

    private void OnFail(int status, string info)
    {
        Log.Error($"status: {status}\ninfo: {info}\nurl: {url}");
        onFail?.Invoke(new TLServerDataExchangeFailInfo(status, info));
    }
}
