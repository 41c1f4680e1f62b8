using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>Keeps a game's save on the account centre's server. While nobody is logged in, nothing is sent and no callback runs.</summary>
public static class PluginGameCenterExt
{
    private const string UnreadableReply = "服务器返回的信息无法解析";

    private static readonly object _this = new();
    private static readonly List<TLServerDataExchange> _requestList = [];
    private static readonly string _gameID = VomoCfg.App.GetString("account_center_gameid") ?? "";
    private static string _ident = "";
    private static SimpleTimer? _timer;

    static PluginGameCenterExt()
    {
        if (_gameID == "")
            ULog.Error("AccountCenter的重要参数gameID无法获取，请在config.ini中添加");
    }

    public static string BaseUrl => ServiceAddresses.AccountCenter;

    public static bool IsLogedIn => _ident != "";

    public static void ReadLoginStat()
    {
        ULog.Info("AccountCenter:正在刷新登入状态");
        if (_gameID == "")
            return;

        _ident = OutsideJson.Unwrap(OpenProtocol.InvokeDirectly("account/getUserInfo"))?.GetValueOrDefault("ident")?.AsString() ?? "";
        if (IsLogedIn)
            ULog.Info("_ident", "***");
    }

    public static void UploadGameData(object? data, Action? onSuccess, Action<string>? onFailed = null) =>
        Upload(TLJson.Serialize(data), onSuccess, onFailed);

    public static void UploadGameDataBinary(byte[] data, Action? onSuccess, Action<string>? onFailed = null) =>
        Upload(Convert.ToBase64String(data), onSuccess, onFailed);

    /// <summary>Gives the default when there is no save. One that is no JSON is a failure, so that nobody takes it for none.</summary>
    /// <exception cref="ArgumentNullException">A user is logged in, and nothing is given to take the save.</exception>
    public static void FetchGameData<T>(Action<T?>? onData, Action<string>? onFailed = null) => Fetch(onData, onFailed, text =>
    {
        if (text == null)
            onData!(default);
        else if (OutsideJson.Parse(text) is { } save)
            onData!(save.To<T>());
        else
            onFailed?.Invoke(UnreadableReply);
    });

    /// <summary>Gives null when there is no save, or it cannot be decoded.</summary>
    /// <exception cref="ArgumentNullException">A user is logged in, and nothing is given to take the save.</exception>
    public static void FetchGameDataBinary(Action<byte[]?>? onData, Action<string>? onFailed = null) =>
        Fetch(onData, onFailed, text => onData!(text == null ? null : Attempt.OrDefault(() => Convert.FromBase64String(text))));

    private static void Upload(string text, Action? onSuccess, Action<string>? onFailed)
    {
        if (!MaySend())
            return;

        // Here "ident" is the device's and "uident" the user's; a fetch sends the user's as "ident".
        var fields = new Dictionary<string, string>
        {
            ["ident"] = NuboAndroid.GetDeviceID() ?? "",
            ["game_data"] = text,
            ["platform_id"] = _gameID,
            ["uident"] = _ident,
        };
        Send("sysgamedata", fields, onFailed, verdict =>
        {
            if (verdict.Text("code") is not { } code)
            {
                onFailed?.Invoke(UnreadableReply);
            }
            else if (verdict.Number("code") == 1)
            {
                onSuccess?.Invoke();
            }
            else
            {
                OpenProtocol.Invoke("account/loginOut");
                onFailed?.Invoke(verdict.Text("msg") ?? "逻辑执行错误，code:" + code);
            }
        });
    }

    private static void Fetch(Delegate? onData, Action<string>? onFailed, Action<string?> onText)
    {
        if (!MaySend())
            return;

        // A save that nobody takes is a mistake of the caller's, told at once rather than when the answer comes.
        ArgumentNullException.ThrowIfNull(onData);
        var fields = new Dictionary<string, string> { ["ident"] = _ident, ["platform_id"] = _gameID };
        Send("getgamedata", fields, onFailed, save => onText(save.Text("game_data") is { Length: > 0 } text ? text : null));
    }

    private static bool MaySend()
    {
        if (!IsLogedIn)
            ReadLoginStat();
        if (_gameID == "")
            ULog.Error("AccountCenter:config.ini中account_center_gameid未设置");
        return IsLogedIn;
    }

    private static void Send(string path, Dictionary<string, string> fields, Action<string>? onFailed, Action<TLJsonObject?> onFirstItem)
    {
        _timer ??= TimerSystem.FrameLoop(_this, Poll);
        _requestList.Add(new TLServerDataExchange(
            BaseUrl, path, fields, items => onFirstItem(items?.FirstOrDefault()), failure => onFailed?.Invoke(failure.info)));
    }

    private static void Poll()
    {
        // From the end, since a callback may add a request.
        for (var i = _requestList.Count - 1; i >= 0; i--)
        {
            if (!_requestList[i].keepWaiting)
                _requestList.RemoveAt(i);
        }

        if (_requestList.Count > 0)
            return;
        TimerSystem.RemoveTimer(_timer);
        _timer = null;
    }
}
