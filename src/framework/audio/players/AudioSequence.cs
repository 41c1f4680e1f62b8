/*
 * Plays a list of sounds through one channel as a chain. SetData hands over the channel and the
 * options; on the first frame WarmAndPlay prewarms them, waits until none is loading and calls
 * PlayNext. PlayNext starts one sound and subscribes itself to its completion, so each ending
 * starts the next. Restarting or stopping the sequence works by moving nextIndex, which decides
 * where the chain goes on.
 */
using System.Collections;
using Engine;

namespace Tellimo.Vomo;

/// <summary>Plays sounds one after another, skipping any that cannot be loaded. Made by a channel's <c>PlaySequence</c>.</summary>
public sealed class AudioSequence : Component
{
    private AudioChannel? channel;
    private List<AudioPlayOptions> playOptions = [];
    /// <summary>
    /// The index that PlayNext tries next; while a sound plays, it already points past that sound.
    /// </summary>
    private int nextIndex;
    private List<AudioPreWarmData>? preWarmDataList;

    public enum StopStrategy
    {
        /// <summary>After the current sound's fade-out.</summary>
        Normal,
        StopImmeditate,

        /// <summary>Jumps to the last sound.</summary>
        PlayLastSound,
    }

    /// <summary>The sound that is playing, or that played last.</summary>
    public AudioData? CurrentAudio { get; private set; }

    /// <summary>Whether the sequence disposes itself after its last sound.</summary>
    public bool AutoDispose { get; set; }

    public bool Disposed { get; private set; }

    /// <summary>
    /// False until WarmAndPlay has made the list, and true at once for an empty one.
    /// </summary>
    private bool IsWarm => preWarmDataList?.TrueForAll(entry => !entry.IsLoading) == true;

    /// <summary>
    /// Belongs before the first frame: PlayNext pairs options with prewarmed entries by index, so a
    /// list swapped in later would not match.
    /// </summary>
    public void SetData(AudioChannel channel, List<AudioPlayOptions> options)
    {
        if (!Disposed)
            (this.channel, playOptions) = (channel, options);
    }

    public AudioSequence PauseCurrent(bool immediate = false) => WithCurrent(sound => sound.Pause(immediate));

    public AudioSequence UnPauseCurrent() => WithCurrent(sound => sound.UnPause());

    public AudioSequence RestartCurrent(float delay = 0) => WithCurrent(sound => sound.ReStart(delay));

    public AudioSequence PlayCurrent(float delay = 0) => WithCurrent(sound => sound.Play(delay));

    /// <summary>The stopped sound completes, so this skips to the next.</summary>
    public AudioSequence StopCurrent(bool force = false) => WithCurrent(sound => sound.Stop(force));

    public AudioSequence RestartSequence()
    {
        if (!IsWarm)
            return this;
        // Disposing raises no completion, so PlayNext runs only once, from the call below.
        CurrentAudio?.DisposeAudio();
        nextIndex = 0;
        PlayNext();
        return this;
    }

    public AudioSequence StopSequence(StopStrategy strategy = StopStrategy.Normal)
    {
        // With five sounds and the second playing, nextIndex is 2; PlayLastSound sets it to 4, and
        // the stopped sound's completion plays the fifth. During the last sound it is already 5,
        // so nothing is left to jump to and the sound stops as with Normal.
        var jumps = strategy == StopStrategy.PlayLastSound && nextIndex < playOptions.Count;
        nextIndex = playOptions.Count - (jumps ? 1 : 0);
        return StopCurrent(force: jumps || strategy == StopStrategy.StopImmeditate);
    }

    public void Dispose()
    {
        Disposed = true;
        CurrentAudio?.DisposeAudio();
        preWarmDataList?.ForEach(entry => entry.Unload());
        Owner.Destroy();
    }

    protected override void OnFirstFrame() => StartRoutine(WarmAndPlay());

    private IEnumerator WarmAndPlay()
    {
        preWarmDataList = Disposed ? null : channel?.PreWarm(playOptions);
        while (!IsWarm)
            yield return Wait.NextFrame;
        PlayNext();
    }

    private void PlayNext()
    {
        while (!Disposed && nextIndex < playOptions.Count)
        {
            var (item, entry) = (playOptions[nextIndex], preWarmDataList![nextIndex]);
            nextIndex++;
            if (entry.IsEmpty)
            {
                ULog.Error("无法加载及播放:", item.Key);
                continue;
            }
            CurrentAudio = channel!.PlayBeside(entry, item);
            CurrentAudio.Complete += PlayNext;
            return;
        }
        if (AutoDispose && !Disposed)
            Dispose();
    }

    private AudioSequence WithCurrent(Action<AudioData> operation)
    {
        if (!Disposed && CurrentAudio is { } sound)
            operation(sound);
        return this;
    }
}
