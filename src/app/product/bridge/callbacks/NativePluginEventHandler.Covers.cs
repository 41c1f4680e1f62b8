/*
 * Stops and restarts the game around the host's own screens, and records when those screens close.
 * Pausing sets the clock and the sound together, while some callbacks only bring back the sound.
 * Closed ads are noted in static flags for other code to read, and reward answers go on to
 * PluginRewardVideo.
 */
using Engine;

namespace Tellimo.Product;

// The callbacks of the ads, videos and pages with which the host covers the game.
public sealed partial class NativePluginEventHandler
{
    public void pause()
    {
        Clock.Scale = 0;
        TLAudio.SetMuteAll(true);
    }

    /// <summary>
    /// Pauses are not counted: one resume ends any number of them and sets the scale to 1, whatever
    /// it was before.
    /// </summary>
    public void resume()
    {
        Clock.Scale = 1;
        TLAudio.SetMuteAll(false);
    }

    public void closeDeveloperView() => resume();

    public void nativeNotification() => TLAudio.SetMuteAll(false);

    public void onOnlineMVPlayerClose() => TLAudio.SetMuteAll(false);

    public void productViewControllerSuccess() { }

    public void productViewControllerFailure(string? description) => Log.Error(description ?? "");

    public void productViewControllerDidFinish()
    {
        // Runs while the game is still stopped and muted; if it throws, resume is not reached.
        NativeEntry.Ins.showAppStoreFinishAction?.Invoke();
        resume();
    }

    public void PLAY_MOVIE_CALLBACK(string? outcome)
    {
        // Any other outcome is ignored, and OnMoviceComplete does not run.
        if (outcome is "0" or "1")
            OnMoviceComplete?.Invoke();
    }

    public void closeRecommendView(string? text) => IsCloseRecomendView = true;

    public void CloseAdPlane(string? text) => IsCloseAdPlane = true;

    /// <summary>
    /// Only raises the flag; a reader that waits for the next ad has to lower it first.
    /// </summary>
    public void CLOSE_AD_CALLBACK(string? text) => IsCloseVideoAd = true;

    public void VUNGLE_COMPLETE(string? text) => CLOSE_AD_CALLBACK(text);

    public void CLS_NAD_IMG(string? text) => CLOSE_AD_CALLBACK(text);

    public void REWARD_INCENTIVE_VIDEO_BACK(string? answer) => PluginRewardVideo.NativeCallback(answer);

    /// <summary>
    /// The host's text is dropped and CloseSignal takes its place, so closing arrives by the same
    /// path as a reward answer.
    /// </summary>
    public void REWARD_CALLBACK_CLOSE_NAME(string? text) => PluginRewardVideo.NativeCallback(PluginRewardVideo.CloseSignal);
}
