namespace Tellimo.Product.SpeechEvaluation;

// What the host reports. Add listeners with +=; the receiver of the host's callbacks raises them.
public static partial class SpeechEval
{
    public static Action? onReady;
    public static Action? onBegin;
    public static Action? onStop;
    public static Action? onPlaybackComplete;
    public static Action? onFrontVADTimeout;
    public static Action? onBackVADTimeout;
    public static Action? onRecourdTimeout;
    public static StringEvent? onError;
    public static StringEvent? onRealtimeEval;
    public static StringEvent? onVolumeUpdate;
    public static StringEvent? onResult;
    public static IntStringEvent? onEnd;
    public static StringEvent? onResultFileName;

    public delegate void StringEvent(string? text);

    public delegate void IntStringEvent(int code, string message);

    public static void OnRecordPermissionCallback(string? data)
    {
        // Taken first, since the action may ask again.
        var answer = _recordPermissionAction;
        _recordPermissionAction = null;
        answer?.Invoke(data == "1");
    }

    internal static void NoteReady()
    {
        _isReady = true;
        onReady?.Invoke();
    }

    internal static void NoteError(string? error)
    {
        _isEvaluating = false;
        onError?.Invoke(error);
    }

    internal static void NoteEnd(string? json)
    {
        var outcome = OutsideJson.Parse(json);
        onEnd?.Invoke(outcome.Number("code") ?? 999, outcome.Text("msg") ?? "应用层返回错误的json信息");
    }
}
