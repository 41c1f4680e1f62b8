/*
 * Forwards speech evaluation to SpeechEvalZibApi in the product's main module, by member name.
 * Commands such as Start and Stop return nothing; what follows from them is received through event
 * objects fetched with the Get...Event members. No state is kept here and no order of calls is
 * checked, so keeping the order is up to the caller.
 */
using Korvath.Facade;
using Tellimo.Vomo.ZibApi.DataConvert;
using static Korvath.Facade.Argument;
using static Korvath.Facade.Target;

public static partial class ZIB
{
    /// <summary>Speech evaluation and its events.</summary>
    public static class SpeechEval
    {
        private static readonly Target Service = InProduct("SpeechEvaluation.SpeechEvalZibApi");

        public static bool IsAvaliable() => Service.Ask<bool>();

        public static bool IsEvaluating() => Service.Ask<bool>();

        public static void Initialize() => Service.Call();

        /// <summary>
        /// All 14 values are sent by position and must stay in the order of the parameters.
        /// Neighbours often share a type, so swapping frontVADTime and backVADTime would compile
        /// and find the same method with the wrong values.
        /// </summary>
        public static void Initialize(
            bool isLogEnable, bool isOutputLog, int logLevel, string userId, bool isOpenVAD, int frontVADTime, int backVADTime,
            bool isOpenVolume, bool isOpenRealTimeMode, int serverTimeout, int connectTimeout, int sampleRate, int sampleBytes,
            int channel) =>
            Service.Call(
            [
                Of(isLogEnable), Of(isOutputLog), Of(logLevel), Of(userId), Of(isOpenVAD), Of(frontVADTime), Of(backVADTime),
                Of(isOpenVolume), Of(isOpenRealTimeMode), Of(serverTimeout), Of(connectTimeout), Of(sampleRate), Of(sampleBytes),
                Of(channel),
            ]);

        public static void Start(int evalType, string refText) => Service.Call([Of(evalType), Of(refText)]);

        /// <summary>
        /// The 15 values follow the same rule of position; precision and rateScale, for example,
        /// are both float and would swap unnoticed.
        /// </summary>
        public static void Start(
            int evalType, string refText, int rank, bool symbol, float precision, float rateScale, int typeThreshold, bool phdet,
            bool feedback, bool syllable, bool syldet, string phones, bool outputPhones, int enableCompareAudio, string stdAudioUrl) =>
            Service.Call(
            [
                Of(evalType), Of(refText), Of(rank), Of(symbol), Of(precision), Of(rateScale), Of(typeThreshold), Of(phdet),
                Of(feedback), Of(syllable), Of(syldet), Of(phones), Of(outputPhones), Of(enableCompareAudio), Of(stdAudioUrl),
            ]);

        /// <summary>
        /// The answer comes only through onResult, so start recording from there and not on the
        /// next line.
        /// </summary>
        public static void RequestRecordPermission(Action<bool> onResult) => Service.Call([Of(onResult)]);

        public static void Stop() => Service.Call();

        public static void Cancel() => Service.Call();

        /// <summary>
        /// Null without a result, so check it before opening the file.
        /// </summary>
        public static string? GetSoundPath() => Service.Ask<string>();

        public static void PlaybackSpeech(Action onComplete) => Service.Call([Of(onComplete)]);

        public static void StopPlaybackSpeech() => Service.Call();

        public static void Destroy() => Service.Call();

        /// <summary>
        /// The event getters return null when no result comes back; test for that before
        /// subscribing.
        /// </summary>
        public static ZibApiEvent? GetReadyEvent() => Service.Ask<ZibApiEvent>();

        public static ZibApiEvent? GetBeginEvent() => Service.Ask<ZibApiEvent>();

        public static ZibApiEvent? GetStopEvent() => Service.Ask<ZibApiEvent>();

        public static ZibApiEvent? GetPlaybackCompleteEvent() => Service.Ask<ZibApiEvent>();

        public static ZibApiEvent? GetFrontVADTimeoutEvent() => Service.Ask<ZibApiEvent>();

        public static ZibApiEvent? GetBackVADTimeoutEvent() => Service.Ask<ZibApiEvent>();

        public static ZibApiEvent? GetRecordTimeoutEvent() => Service.Ask<ZibApiEvent>();

        /// <summary>
        /// The payload type is part of the cast in Ask. It has to match the event that the target
        /// returns, or the cast throws.
        /// </summary>
        public static ZibApiEvent<string>? GetErrorEvent() => Service.Ask<ZibApiEvent<string>>();

        public static ZibApiEvent<string>? GetRealtimeEvalEvent() => Service.Ask<ZibApiEvent<string>>();

        public static ZibApiEvent<string>? GetVolumeUpdateEvent() => Service.Ask<ZibApiEvent<string>>();

        public static ZibApiEvent<string>? GetResultEvent() => Service.Ask<ZibApiEvent<string>>();

        /// <summary>
        /// Carries two values, an int and a string, so a handler for the one-string events does not
        /// fit it.
        /// </summary>
        public static ZibApiEvent<int, string>? GetEndEvent() => Service.Ask<ZibApiEvent<int, string>>();

        public static ZibApiEvent<string>? GetResultFileNameEvent() => Service.Ask<ZibApiEvent<string>>();
    }
}
