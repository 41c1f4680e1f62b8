using Engine;

namespace Tellimo.Vomo;

/// <summary>Sits beside a sound's voice, steps its fades and notices when it is over.</summary>
public sealed class AudioMonitor : Component
{
    /// <summary>A sound counts as complete this many seconds before its end.</summary>
    private const float EndMargin = 0.05f;

    private readonly FadeData fade = new();
    private Voice? source;
    private bool suppressComplete;
    private float? volumeBeforeFadeOut;
    private bool isFadingToPause;

    public enum FadeMode
    {
        None,
        FadeIn,
        FadeOut,
    }

    public AudioData? Data { get; set; }

    public AudioFadeOptions? FadeOptions { get; set; }

    /// <summary>The voice's volume; -1 without a voice.</summary>
    public float Volume
    {
        get => Source?.Volume ?? -1;
        set
        {
            Source?.Volume = value;
            if (volumeBeforeFadeOut != null)
                volumeBeforeFadeOut = value;
        }
    }

    public bool Mute
    {
        get => Source?.IsMuted ?? false;
        set => Source?.IsMuted = value;
    }

    private Voice? Source => source.OrNull();

    public AudioMonitor Play(float delay = 0) => WithVoice(voice =>
    {
        voice.Play(Math.Max(delay, 0));
        UndoFadeOut(voice);
        PrepareFadeIn();
    });

    public AudioMonitor ReStart(float delay = 0) => WithVoice(voice => voice.Time = 0).Play(delay);

    public AudioMonitor Pause(bool immediate = false) => WithVoice(voice =>
    {
        isFadingToPause |= !immediate;
        if (immediate)
            voice.Pause();
        else
            PrepareFadeOut(voice, voice.Pause);
    });

    public AudioMonitor UnPause() => WithVoice(voice =>
    {
        voice.Resume();
        if (isFadingToPause)
            UndoFadeOut(voice);
        PrepareFadeIn();
    });

    public AudioMonitor Stop(bool force = false, bool callComplete = true) => WithVoice(voice =>
    {
        suppressComplete = !callComplete;
        isFadingToPause = false;
        if (force)
            voice.Stop();
        else
            PrepareFadeOut(voice, voice.Stop);
    });

    public AudioMonitor MarkAsCrossSceneAudio() => WithVoice(_ => Owner.SurvivesSceneLoads = true);

    /// <summary>Sets the fade's volume now, so that a sound does not start with one loud frame.</summary>
    internal void UpdateImmediately() => WithVoice(StepFade);

    protected override void OnCreated() => source = Get<Voice>();

    protected override void OnFrame()
    {
        if (Data is not { Disposed: false } sound || Source is not { } voice)
            return;
        StepFade(voice);
        if (!IsOver(voice))
            return;

        if (!suppressComplete)
            sound.RaiseComplete();
        if (sound.AutoDispose && Data == sound)
            DisposeSound();
    }

    protected override void OnDestroyed() => DisposeSound();

    private static float TimeLeft(Voice voice) => voice.Loops ? float.PositiveInfinity : (voice.Clip?.Length ?? 0) - voice.Time;

    // A voice that has stopped at its start is over, but one that is paused there is not: a sound paused before its first
    // sample, or during its delay (say, as the app loses the focus), would otherwise be thrown away and never resume.
    private static bool IsOver(Voice voice) => voice.IsPlaying ? TimeLeft(voice) < EndMargin : voice is { IsPaused: false, Time: 0 };

    private void DisposeSound()
    {
        var sound = Data;
        Data = null;
        sound?.DisposeAudio();
    }

    private void StepFade(Voice voice)
    {
        var nearsEnd = FadeOptions is { FadeOutTime: > 0 } options && TimeLeft(voice) <= options.FadeOutTime;
        if (nearsEnd && fade.currentMode != FadeMode.FadeOut)
            PrepareFadeOut(voice, null);
        if (fade.currentMode != FadeMode.None)
            fade.Step(voice);
    }

    private void PrepareFadeIn()
    {
        if (FadeOptions is { FadeInTime: > 0 } options)
        {
            fade.Begin(FadeMode.FadeIn, options.FadeInTime, options.FadeInOption, options.FadeInVolume, null);
        }
    }

    private void PrepareFadeOut(Voice voice, Action? onComplete)
    {
        if (FadeOptions is not { FadeOutTime: > 0 } options)
        {
            onComplete?.Invoke();
            return;
        }

        volumeBeforeFadeOut ??= voice.Volume;
        fade.Begin(FadeMode.FadeOut, options.FadeOutTime, options.FadeOutOption, voice.Volume, onComplete);
    }

    /// <summary>Without this, a sound that has no fade-in would go on at the volume that its fade-out left.</summary>
    private void UndoFadeOut(Voice voice)
    {
        isFadingToPause = false;
        if (volumeBeforeFadeOut is not { } volume)
            return;
        volumeBeforeFadeOut = null;
        fade.currentMode = FadeMode.None;
        voice.Volume = FadeOptions is { FadeInTime: > 0 } ? 0 : volume;
    }

    private AudioMonitor WithVoice(Action<Voice> operation)
    {
        if (Source is { } voice)
            operation(voice);
        return this;
    }

    /// <summary>The running fade, between silence and <see cref="targetVolume"/>.</summary>
    private sealed class FadeData
    {
        public FadeMode currentMode;
        private float fadeTime;
        private float currentFadeTime;
        private float targetVolume;
        private object? currentFadeOption;
        private Action? onComplete;

        public void Begin(FadeMode mode, float seconds, object? option, float volume, Action? then)
        {
            (currentMode, fadeTime, currentFadeTime) = (mode, seconds, 0);
            (currentFadeOption, targetVolume, onComplete) = (option, volume, then);
        }

        public void Step(Voice voice)
        {
            currentFadeTime += Clock.Delta;
            var progress = Math.Clamp(currentFadeTime / fadeTime, 0, 1);
            var shaped = AudioFadeOptions.Shape(currentFadeOption, progress);
            voice.Volume = targetVolume * (currentMode == FadeMode.FadeIn ? shaped : 1 - shaped);
            if (progress < 1)
                return;

            currentMode = FadeMode.None;
            onComplete?.Invoke();
        }
    }
}
