/*
 * Keeps up to two looping tunes on one channel: the current one and the one before it. Play and
 * Stop choose what should sound and start a fade through SetFadeTime; OnFrame counts that fade
 * down, and UpdateVolume turns the time left into both volumes. A tune that has faded out is
 * stopped but kept until another pushes it out, so switching straight back can reuse it.
 */
using Engine;

namespace Tellimo.Vomo;

/// <summary>Loops one tune at a time, through scene loads, and cross-fades when the tune changes.</summary>
[ScriptExecutionOrder(-100)]
public sealed class BGMPlayer : LazySceneSingleton<BGMPlayer>
{
    public const float ALMOST_ZERO = 0.0001f;

    private static bool firstTimePlayBGM = true;

    private float fadeTime = ALMOST_ZERO;
    private float currentFadeTime;
    private bool isStopping;
    /// <summary>
    /// The level the current tune had when Stop was called, so that a stop in mid-fade goes down
    /// from there.
    /// </summary>
    private float stoppingVolume;
    private (AudioData? Current, AudioData? Previous) bgms;

    public AudioChannel? Channel { get; private set; }

    /// <summary>The loader of the channel that is made if the player has none.</summary>
    public IAudioLoader? AudioLoader { get; set; }

    public bool IsPlaying => bgms.Current is { IsPlaying: true };

    public string? CurrentBGMKey => bgms.Current?.Key;

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            UpdateVolume();
        }
    } = 1;

    /// <summary>Switches to a tune. With the usual fade, the very first one starts at full volume.</summary>
    public void Play(string key, float fadeInTime = 1)
    {
        if (firstTimePlayBGM && fadeInTime == 1)
            fadeInTime = 0;
        firstTimePlayBGM = false;
        // Drops tunes that are no longer loaded before the keys are compared, so that a lost tune
        // with the same key is started anew.
        var channel = CheckAudioChannel();
        if (CurrentBGMKey != key)
            SwitchTo(key, channel);
        else if (!IsPlaying)
            fadeInTime = 0;
        Play(fadeInTime);
    }

    /// <summary>Brings the current tune back.</summary>
    public void Play(float fadeInTime = 1)
    {
        if (!IsPlaying)
            bgms.Current?.Play();
        isStopping = false;
        SetFadeTime(fadeInTime);
    }

    public void Stop(float fadeOutTime = 1)
    {
        stoppingVolume = bgms.Current?.Volume ?? stoppingVolume;
        isStopping = true;
        SetFadeTime(fadeOutTime);
    }

    /// <summary>Starts the running fade again with a new length.</summary>
    public void SetFadeTime(float time)
    {
        (fadeTime, currentFadeTime) = time > ALMOST_ZERO ? (time, time) : (ALMOST_ZERO, 0);
        // Needed for a time of 0 too: OnFrame then has nothing to count down, so this call alone
        // sets the final volumes.
        UpdateVolume();
    }

    protected override void OnAwake()
    {
        Channel = AudioMaster.Create("vomo.bgmplayer", null, AudioPlayMode.Multiple);
        Owner.SurvivesSceneLoads = true;
    }

    protected override void OnFrame()
    {
        if (currentFadeTime <= 0)
            return;
        currentFadeTime = Math.Max(0, currentFadeTime - Clock.Delta);
        UpdateVolume();
    }

    protected override void OnDestroying() => AudioMaster.Destroy(Channel);

    private static AudioData? IfLoaded(AudioData? tune)
    {
        if (tune is { IsLoaded: true })
            return tune;
        tune?.DisposeAudio();
        return null;
    }

    private AudioChannel CheckAudioChannel()
    {
        bgms = (IfLoaded(bgms.Current), IfLoaded(bgms.Previous));
        return Channel ??= AudioMaster.Create("general.bgmplayer", AudioLoader, AudioPlayMode.Multiple);
    }

    private void SwitchTo(string key, AudioChannel channel)
    {
        // Going from A to B and back finds A still in Previous and reuses it, at its place if it
        // is still fading. Going on to C instead disposes A and leaves B as Previous.
        if (bgms.Previous is not { } next || next.Key != key)
        {
            next = channel.Play(key, loop: true).MarkAsCrossSceneAudio();
            // Otherwise completion would dispose the tune when FadeOut stops it, and it could not
            // be resumed.
            next.AutoDispose = false;
            bgms.Previous?.DisposeAudio();
        }
        else if (!next.IsPlaying)
        {
            next.ReStart();
        }
        bgms = (next, bgms.Current);
    }

    private void UpdateVolume()
    {
        // Runs from 1 down to 0. With Volume 0.8 and 0.5 of 2 seconds left it is 0.25, so the
        // current tune gets 0.6 and the previous one 0.2.
        var left = currentFadeTime / fadeTime;
        if (isStopping)
            FadeOut(bgms.Current, stoppingVolume * left);
        else if (bgms.Current is { IsPlaying: true } current)
            current.Volume = Volume * (1 - left);
        FadeOut(bgms.Previous, (isStopping ? stoppingVolume : Volume) * left);
    }

    private void FadeOut(AudioData? tune, float volume)
    {
        if (tune is not { IsPlaying: true })
            return;
        tune.Volume = volume;
        // With Volume at 0, silence does not show that a fade has ended, so the tune runs on.
        if (volume < ALMOST_ZERO && Volume > 0)
            tune.Stop();
    }
}
