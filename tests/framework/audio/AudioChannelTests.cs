/*
 * Exercises one AudioChannel from Play to completion: which sounds may overlap, how delays, fades,
 * pauses and stops unfold, and what outlives a scene. Each test gets a new TestGame, a
 * SilenceLoader for clips and a channel named "test". Time moves only when a test calls Step or
 * Run on the game, so tests act, advance the clock and then compare. Results are read from the
 * channel's list, from Voices and from the AudioData that Play returned.
 */
using Engine;
using Tellimo.Vomo;
using Tellimo.Vomo.Internal;

namespace Korvath.Tests.Framework;

public sealed class AudioChannelTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly SilenceLoader loader = new();
    private readonly AudioChannel channel;

    /// <summary>
    /// Field initialisers run before this body, so the game already exists when the channel is
    /// created.
    /// </summary>
    public AudioChannelTests() => channel = AudioMaster.Create("test", loader);

    /// <summary>
    /// Keys are joined in list order, so "ab" means that "a" comes before "b".
    /// </summary>
    private string Playing => string.Concat(channel.AudioDataList.Select(sound => sound.Key));

    public void Dispose() => game.Dispose();

    [FreshTheory]
    [InlineData(AudioPlayMode.IgnoreFromAny, "b", 0, "a")]
    [InlineData(AudioPlayMode.IgnoreFromSameKey, "a", 0, "a")]
    [InlineData(AudioPlayMode.IgnoreFromSameKey, "b", 0, "b")]
    [InlineData(AudioPlayMode.Interrupt, "b", 9, "b")]
    [InlineData(AudioPlayMode.Priority, "b", 5, "a")]
    [InlineData(AudioPlayMode.Priority, "b", 4, "b")]
    [InlineData(AudioPlayMode.Multiple, "a", 0, "aa")]
    [InlineData(AudioPlayMode.MultipleIgnoreSameKey, "a", 0, "a")]
    [InlineData(AudioPlayMode.MultipleIgnoreSameKey, "b", 0, "ab")]
    public void TheModeDecidesWhoPlays(AudioPlayMode mode, string key, int priority, string playing)
    {
        // The first sound has priority 5. The Priority rows show that an equal number leaves it
        // playing and a lower one, 4, replaces it.
        channel.Play("a", priority: 5).Complete += () => Assert.Fail("A replaced sound does not complete.");
        var second = channel.Play(new AudioPlayOptions { Key = key, PlayMode = mode, Priority = priority });
        game.Step();

        Assert.Equal(playing, Playing);
        // In each row that expects "a" alone, the second request was turned down, and a refusal is
        // returned as AudioData.Empty.
        Assert.Equal(playing == "a", second == AudioData.Empty);
        // Works because every key is one letter, so the string's length is the number of sounds.
        Assert.Equal(playing.Length, Voices.NowHeard.Count);
        Assert.Equal(playing[..1], channel.CurrentAudio?.Key);
    }

    [FreshTheory]
    [InlineData(AudioMaxNumPlayStrategy.StopOldest, new[] { false, true, true })]
    [InlineData(AudioMaxNumPlayStrategy.PreventNewest, new[] { true, true, false })]
    public void TheCapHoldsForItsKey(AudioMaxNumPlayStrategy strategy, bool[] playing)
    {
        var options = new AudioPlayOptions { Key = "a", PlayMode = AudioPlayMode.Multiple, MaxNumAllowed = 2 };
        options.MaxNumPlayStrategy = strategy;
        // This sound must not use up a place. If the cap of 2 covered the whole channel,
        // PreventNewest would already refuse the second "a" and give true, false, false.
        channel.Play(options with { Key = "b" });
        AudioData[] sounds = [channel.Play(options), channel.Play(options), channel.Play(options)];
        Assert.Equal(playing, sounds.Select(sound => sound.IsPlaying));
    }

    [FreshTheory]
    [InlineData(3, 0, 2.95f)]
    [InlineData(3, 1, 3.95f)]
    [InlineData(0.01f, 0, 0)]
    public void ASoundCompletesOnceAndLeavesNothingBehind(float length, float delay, float completesAt)
    {
        loader.Length = length;
        List<float> completions = [];
        var sound = channel.Play(new AudioPlayOptions { Key = "a", Delay = delay });
        // Subscribing after Play is early enough even for the shortest clip, as completion comes
        // in a later frame.
        sound.Complete += () => completions.Add(Clock.Time);
        game.Run(5);

        Assert.Equal(completesAt, Assert.Single(completions), 0.04f);
        // A finished sound reports a volume of -1 and is gone from the channel.
        Assert.Equal(("", null, -1f), (Playing, channel.CurrentAudio, sound.Volume));
        Assert.Empty(Scenes.FindAll<Voice>());
    }

    [FreshTheory]
    [InlineData(0)]
    [InlineData(1)]
    public void ASoundPausedBeforeItHasBegunWaitsToBeResumed(float delay)
    {
        loader.Length = 3;
        var completions = 0;
        var sound = channel.Play(new AudioPlayOptions { Key = "a", Delay = delay });
        sound.Complete += () => completions++;
        // No frame has run yet, so the sound is still waiting to start. The 5 seconds that follow
        // exceed delay and clip together, at most 4, and would expose a pause that was ignored.
        sound.Pause(immediate: true);
        game.Run(5);
        Assert.Equal(("a", 0), (Playing, completions));

        sound.UnPause();
        game.Run(5);
        Assert.Equal(("", 1), (Playing, completions));
    }

    [FreshFact]
    public void FadesRunFromSilenceAndBackIgnoringTheChannelsVolume()
    {
        channel.Volume = 0.3f;
        var sound = channel.Play(new AudioPlayOptions { Key = "a", FadeOptions = new AudioFadeOptions(0.5f, 1) });
        // The rise takes 0.5 seconds, so it is half done at 0.25; the fall takes the last second,
        // so 0.5 at 2.5 fits a clip of 3 seconds. The channel's 0.3 does not appear in the sound's
        // own volume.
        foreach (var (time, volume) in new[] { (0, 0), (0.25f, 0.5f), (1.5f, 1), (2.5f, 0.5f) })
        {
            game.Run(time - Clock.Time);
            Assert.Equal(volume, sound.Volume, 0.06f);
        }
    }

    [FreshTheory]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void AFadedPauseIsUndoneAtTheOldVolume(float pausedFor)
    {
        channel.Volume = 0.6f;
        var sound = channel.Play(new AudioPlayOptions { Key = "a", Loop = true, FadeOptions = new AudioFadeOptions(0, 0.5f) });
        game.Run(1);
        channel.Pause();
        game.Run(pausedFor);
        // The fade lasts 0.5 seconds: after 0.1 the sound is still audible, after 1 it has paused.
        Assert.Equal(pausedFor < 0.5f, sound.IsPlaying);

        channel.UnPause();
        game.Run(5);
        // The goal must be the volume from before the pause. Taking the level reached in mid-fade
        // would leave the 0.1 case below 0.6.
        Assert.Equal((true, 0.6f), (sound.IsPlaying, sound.Volume));
    }

    [FreshTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStoppedSoundFadesOutAndCompletesOnlyIfAsked(bool callComplete)
    {
        // Looping rules out a natural end, so completion can only come from the stop.
        var sound = channel.Play(new AudioPlayOptions { Key = "a", Loop = true, FadeOptions = new AudioFadeOptions(0, 0.5f) });
        var completion = sound.WaitForComplete();
        channel.StopAll(force: false, callComplete);
        game.Run(0.4f);
        Assert.True(sound.IsPlaying);
        // This brings the total to 0.6 seconds, past the 0.5 second fade.
        game.Run(0.2f);
        Assert.Equal((true, callComplete), (sound.Disposed, completion.IsDone));
    }

    [FreshFact]
    public void OnlyAMarkedSoundOutlivesItsScene()
    {
        channel.Play("a", AudioPlayMode.Multiple).Complete += () => Assert.Fail("A sound lost with its scene does not complete.");
        channel.Play("b", AudioPlayMode.Multiple).MarkAsCrossSceneAudio();
        Scenes.Register(new Scene("next", () => { }));
        Scenes.Load("next");
        game.Step(2);
        Assert.Equal("b", Playing);

        // The scene change removed a sound but not the channel, so its name is still taken.
        Assert.Equal("声道ID重复", Assert.Throws<ArgumentException>(() => AudioMaster.Create("test")).Message);
        AudioMaster.Destroy("test");
        Assert.Empty(Scenes.FindAll<Voice>());
    }

    [FreshTheory]
    [InlineData(AudioPlayMode.Interrupt)]
    [InlineData(AudioPlayMode.Multiple)]
    public void APreWarmedSoundCanBePlayedAgainAndAgain(AudioPlayMode mode)
    {
        var entry = AudioMaster.LoadAudio("a", loader);
        Assert.Same(entry.Source, channel.Play(entry, mode).Source);
        // The entry is still busy with the first play here, whereas the last play below comes
        // after everything has ended.
        Assert.True(channel.Play(entry, mode).IsPlaying);
        game.Run(4);
        Assert.Equal("", Playing);
        Assert.True(channel.Play(entry, mode).IsPlaying);
    }

    [FreshFact]
    public void AnAsynchronousPlayStartsWhenItsClipArrivesAndAMissingClipIsLogged()
    {
        loader.IsAsyncLoader = true;
        var sound = channel.Play("a");
        // Starts as null so that a callback that never ran differs from one that reported
        // AudioData.Empty.
        AudioData? reported = null;
        channel.Play("missing", onComplete: result => reported = result);
        Assert.False(sound.IsLoaded);

        game.Step();
        Assert.True(sound.IsPlaying);
        Assert.Same(AudioData.Empty, reported);
        Assert.Contains("无法无法从路径:missing加载音频", game.Errors);
    }

    [FreshTheory]
    [InlineData("Voice/$/hello", "en", "Voice/en/hello")]
    [InlineData("Voice/$/hello", "zht", "Voice/zh/hello")]
    [InlineData("Voice/$/hello", "fr", null)]
    [InlineData("", "zh", null)]
    public void BuiltInSoundsFallBackOnlyFromTraditionalToSimplifiedChinese(string key, string language, string? found)
    {
        // Only zh and en exist. "zht" ends up at the zh path, while "fr" finds nothing instead of
        // borrowing another language.
        foreach (var path in new[] { "Voice/zh/hello", "Voice/en/hello" })
            BuiltIn.Register(path, () => loader.Load(path)!);
        Assert.Equal(found, new ResourceAudioLoader().Load(key, language)?.Name);
    }
}
