/*
 * Passes account changes to the game centre classes and speech events to SpeechEval. Most speech
 * callbacks go through Announce, which logs the callback's name and then runs the effect. Some
 * effects are SpeechEval's replaceable delegates, read when the callback arrives, so a handler set
 * later is picked up by the next event; others are its own Note methods.
 */
using System.Runtime.CompilerServices;
using Tellimo.Product.SpeechEvaluation;
using Tellimo.Vomo;

namespace Tellimo.Product;

// The callbacks of the host's account centre and of its speech engine.
public sealed partial class NativePluginEventHandler
{
    public void PARENT_CENTER_USER_CHANGE_CALLBACK(string? text)
    {
        ULog.Info("家长中心登录信息改变");
        // The login state is read again before UserCallback runs, so that what it triggers comes
        // after the refresh.
        PluginGameCenterExt.ReadLoginStat();
        PluginGameCenter.UserCallback(text);
    }

    public void SOUNDEVALUATION_CALLBACK_ONREADY() => Announce(SpeechEval.NoteReady);

    public void SOUNDEVALUATION_CALLBACK_ONBEGIN() => Announce(SpeechEval.onBegin);

    public void SOUNDEVALUATION_CALLBACK_ONBACKVADTIMEOUT() => Announce(SpeechEval.onBackVADTimeout);

    public void SOUNDEVALUATION_CALLBACK_ONFRONTVADTIMEOUT() => Announce(SpeechEval.onFrontVADTimeout);

    public void SOUNDEVALUATION_CALLBACK_ONRECORDLENGTHOUT() => Announce(SpeechEval.onRecourdTimeout);

    public void SOUNDEVALUATION_ONPLAYCOMPELETED() => Announce(SpeechEval.onPlaybackComplete);

    public void SOUNDEVALUATION_ONRECORDSTOP() => Announce(SpeechEval.onStop);

    public void SOUNDEVALUATION_CALLBACK_REQUESTPERMISSION(string? result) => Announce(() => SpeechEval.OnRecordPermissionCallback(result));

    // Comes many times a second, so it is not logged.
    public void SOUNDEVALUATION_CALLBACK_ONUPDATEVOLUME(string? volume) => SpeechEval.onVolumeUpdate?.Invoke(volume);

    /// <summary>
    /// The lambda lets the host's text reach a handler through the parameterless Action that
    /// Announce takes; with no handler set, the event is only logged.
    /// </summary>
    public void SOUNDEVALUATION_CALLBACK_ONRESULT(string? json) => Announce(() => SpeechEval.onResult?.Invoke(json));

    public void SOUNDEVALUATION_CALLBACK_ONREALTIMEEVAL(string? text) => Announce(() => SpeechEval.onRealtimeEval?.Invoke(text));

    public void SOUNDEVALUATION_CALLBACK_ONEND(string? json) => Announce(() => SpeechEval.NoteEnd(json));

    public void SOUNDEVALUATION_CALLBACK_ONAUDIOERROR(string? error) => Announce(() => SpeechEval.NoteError(error));

    public void SOUNDEVALUATION_CALLBACK_ONRESULTFILENAME(string? name)
    {
        // Logs by itself instead of through Announce, because the line also carries the file name.
        ULog.Info($"{nameof(SOUNDEVALUATION_CALLBACK_ONRESULTFILENAME)}:{name}");
        SpeechEval.onResultFileName?.Invoke(name);
    }

    /// <summary>
    /// The compiler fills in the calling method's name, so Announce must be called straight from
    /// the callback; a helper in between would log its own name. A null effect is allowed and
    /// leaves just the log line.
    /// </summary>
    private static void Announce(Action? effect, [CallerMemberName] string callback = "")
    {
        ULog.Info(callback);
        effect?.Invoke();
    }
}
