/*
 * Checks which audio sources the sound manager reuses, spares or throws away. The constructor
 * registers three clips and resets the manager with one of them preloaded. The tests then compare
 * the returned sources by identity, and run the game to let clips end.
 */
using Engine;

namespace Korvath.App.Tests;

/// <summary>Every clip lasts a second, and "cached" is preloaded.</summary>
public sealed class SoundPoolTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly HVKT.Tools.SoundManager _sounds;

    public SoundPoolTests()
    {
        foreach (var path in new[] { "Sound/sound/click", "Sound/sound/cached", "Sound/voice/hello" })
            BuiltIn.Register(path, () => new AudioClip(path, new float[100], 1, 100));
        _sounds = new SceneObject().Add<HVKT.Tools.SoundManager>().Reset(["cached"]);
    }

    public void Dispose() => _game.Dispose();

    [FreshFact]
    public void EffectsReuseIdleVoicesAndSpokenLinesNeverDo()
    {
        // The first voice is still busy, so the second call gets another. That one repeats and
        // stays busy.
        var (first, second) = (_sounds.PlaySound("click"), _sounds.PlaySound("click", isRecursive: true));
        var line = _sounds.PlayVoice("hello");
        Assert.NotSame(first, second);
        // Without concurrency a sound may only take an idle voice, and there is none yet.
        Assert.Null(_sounds.PlaySound("click", isConcurrent: false));
        Assert.Equal("No available target audio source: Sound/sound/click", _game.Lines.Single().Text);

        // Longer than the clip, so the first voice falls idle while the repeating one plays on.
        _game.Run(1.5f);
        Assert.True(second!.IsPlaying);
        Assert.NotSame(first, _sounds.PlaySound("click", forceNewAudioSource: true));
        Assert.Same(first, _sounds.PlaySound("click", isConcurrent: false));
        Assert.NotSame(line, _sounds.PlayVoice("hello"));
    }

    [FreshFact]
    public void APreloadedVoiceIsNeitherRestartedNorStopped()
    {
        var (cached, pooled) = (_sounds.PlaySound("cached", delay: 5)!, _sounds.PlaySound("click")!);
        _game.Run(0.5f);
        _sounds.StopAllSounds();

        Assert.Same(cached, _sounds.PlaySound("cached"));
        // Half a second in, it has played for half a second: neither the delay, the stop nor the
        // second call has touched it.
        Assert.Equal(0.5f, cached.Time, 0.05f);
        Assert.False(pooled.IsPlaying);

        _sounds.DestroyAudioSource(cached);
        _game.Step();
        // With its own source gone, the clip falls back to the pool and takes the voice that was
        // stopped.
        Assert.Same(pooled, _sounds.PlaySound("cached"));
    }

    [FreshFact]
    public void PausingHoldsThePoolsAndResettingThrowsThemAway()
    {
        var voice = _sounds.PlayVoice("hello")!;
        _sounds.PauseAllSounds();
        // Twice the clip's length, so the line would have ended if the pause did not hold it.
        _game.Run(2);
        _sounds.ResumeAllSounds();
        Assert.True(voice.IsPlaying);

        _sounds.Reset();
        Assert.Equal(5, _sounds.Owner.Children.Count);
        _game.Step();
        Assert.False(voice.Exists());
        Assert.Null(_sounds.PlaySound("missing"));
        Assert.Equal(["Audio source not found: Sound/sound/missing", "targetAudioClip is null"], _game.Lines.Select(line => line.Text));
    }
}
