using Tellimo.Vomo;

namespace Tellimo.Product.SpeechEvaluation;

/// <summary>
/// Has the host record the child reading aloud and score it. Initialize, wait for <see cref="onReady"/>, then start and stop rounds;
/// before that, most calls raise an <see cref="InvalidOperationException"/>.
/// </summary>
public static partial class SpeechEval
{
    private const string Group = "soundevaluation/";

    private static bool _inited;
    private static bool _isReady;
    private static bool _isEvaluating;
    private static Action<bool>? _recordPermissionAction;

    public static bool IsAvailable => (_inited || _isReady) && OpenProtocol.InvokeDirectly(Group + "isEnable")?.To<bool>() == true;

    public static bool IsReady => _isReady;

    public static bool IsEvaluating
    {
        get
        {
            EnsureReady();
            return _isEvaluating;
        }
    }

    /// <summary>Starts the host's engine with the host's own settings.</summary>
    public static void Initialize() => _inited = _inited || OpenProtocol.Invoke(Group + "init");

    /// <summary>Starts the host's engine. Times are in milliseconds; VAD is the detection of silence before and after speech.</summary>
    public static void Initialize(
        bool isLogEnable,
        bool isOutputLog = false,
        int logLevel = 3,
        string userId = "guest",
        bool isOpenVAD = false,
        int frontVADTime = 2000,
        int backVADTime = 2000,
        bool isOpenVolume = true,
        bool isOpenRealTimeMode = false,
        int serverTimeout = 60000,
        int connectTimeout = 20000,
        int sampleRate = 16000,
        int sampleBytes = 2,
        int channel = 1)
    {
        if (_inited)
            return;
        var settings = new
        {
            userId,
            logEnable = Bit(isLogEnable),
            logLevel,
            isOutputLog,
            isOpenVad = isOpenVAD,
            frontVadTime = frontVADTime,
            backVadTime = backVADTime,
            isOpenVolume,
            isOpenRealTimeMode,
            serverTimeout,
            connectTimeout,
            sampleRate,
            sampleBytes,
            channel,
        };
        ULog.Info(TLJson.Serialize(settings));
        _inited = OpenProtocol.Invoke(Group + "init", settings);
    }

    public static void RequestRecordPermission(Action<bool>? onResult)
    {
        Send("requestRecordAudioPermssion");
        _recordPermissionAction = onResult;
    }

    /// <summary>Starts recording. What the scoring parameters mean is up to the host's engine.</summary>
    public static void Start(
        EvalType evalType,
        string refText,
        int rank = 100,
        bool symbol = false,
        float precision = 1,
        float rateScale = 1,
        int typeThreshold = 4,
        bool phdet = false,
        bool feedback = false,
        bool syllable = false,
        bool syldet = false,
        string? phones = null,
        bool outputPhones = false,
        int enableCompareAudio = 0,
        string? stdAudioUrl = null)
    {
        EnsureReady();
        var request = new Dictionary<string, object>
        {
            ["coreType"] = SpeechEvalUtil.GetCoreType(evalType),
            ["refText"] = refText,
            ["rank"] = rank,
            ["symbol"] = Bit(symbol),
            ["precision"] = precision,
            ["rateScale"] = rateScale,
            ["typeThres"] = typeThreshold,
            ["phdet"] = Bit(phdet),
            ["feedback"] = Bit(feedback),
            ["syllable"] = Bit(syllable),
            ["syldet"] = Bit(syldet),
        };
        if (!string.IsNullOrEmpty(phones))
            request["phones"] = phones;
        request["outputPhones"] = outputPhones;
        if (!string.IsNullOrEmpty(stdAudioUrl))
        {
            request["std_audio_url"] = stdAudioUrl;
            request["enableCompareAudio"] = enableCompareAudio;
        }

        Send("start", request);
        _isEvaluating = true;
    }

    /// <summary>Ends the recording and has it scored.</summary>
    public static void Stop() => EndRound("stop");

    public static void Cancel() => EndRound("cancel");

    /// <summary>The file of the last recording; empty when there is none.</summary>
    public static string GetSoundPath() => OpenProtocol.InvokeDirectly(Group + "getSoundPath")?.AsString() ?? "";

    /// <param name="onComplete">Not used: <see cref="onPlaybackComplete"/> announces the end.</param>
    public static void PlaybackSpeech(Action? onComplete = null) => Send("playBack");

    public static void StopPlaybackSpeech() => Send("stopPlayBack");

    /// <summary>Releases the engine and forgets every listener but those of <see cref="onEnd"/>.</summary>
    public static void Destroy()
    {
        Send("release");
        _inited = _isReady = _isEvaluating = false;
        onReady = onBegin = onStop = onPlaybackComplete = onFrontVADTimeout = onBackVADTimeout = onRecourdTimeout = null;
        onError = onRealtimeEval = onVolumeUpdate = onResult = onResultFileName = null;
    }

    private static int Bit(bool flag) => flag ? 1 : 0;

    private static void EndRound(string operation)
    {
        if (IsEvaluating)
            Send(operation);
        _isEvaluating = false;
    }

    private static void Send(string operation, object? arguments = null)
    {
        EnsureReady();
        OpenProtocol.Invoke(Group + operation, arguments);
    }

    private static void EnsureReady()
    {
        if (!_inited)
            throw new InvalidOperationException("必须先初始化SpeechEval!");
        if (!_isReady)
            throw new InvalidOperationException("SpeechEval尚未初始化成功!");
    }
}
