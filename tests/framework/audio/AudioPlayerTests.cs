/*
 * Tests what is built on top of channels: relationships that change one sound's volume when
 * another plays, background music, sequences, beat callbacks, multi-track music and subtitles.
 * Most tests describe the result as heard, by running the game for some seconds and comparing the
 * text from Heard. Times passed to HeardAfter add up, so each step continues from the last. The
 * shared channel allows overlapping sounds, and a silent loader supplies the clips.
 */
using Engine;
using Tellimo.Vomo;
using static Tellimo.Vomo.AudioRelationHandlerChangeVolume;
using static Tellimo.Vomo.AudioSequence;
using static Tellimo.Vomo.AudioTempo;

namespace Korvath.Tests.Framework;

public sealed class AudioPlayerTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly SilenceLoader loader = new();
    private readonly AudioChannel channel;

    /// <summary>
    /// The assignment inside the call also makes the silent loader the default, for players that
    /// are not given a loader. Multiple mode lets sounds of one test overlap.
    /// </summary>
    public AudioPlayerTests() => channel = AudioMaster.Create("test", AudioMaster.DefaultAudioLoader = loader, AudioPlayMode.Multiple);

    /// <summary>What the speaker plays, such as "a 0.4, b 1.0".</summary>
    private static string Heard =>
        string.Join(", ", Voices.NowHeard.Select(sound => FormattableString.Invariant($"{sound.Clip.Name} {sound.Volume:F1}")).Order());

    public void Dispose() => game.Dispose();

    [FreshFact]
    public void DuckedMusicComesBackToItsOwnVolumeAfterOverlappingLines()
    {
        AudioMaster.AddRelationship(new() { Key = "line", RelatedKeys = ["tune"], Handler = new AudioRelationHanderDucking() });
        channel.Play("tune", loop: true).Volume = 0.8f;
        channel.Play("line");
        HeardAfter(1, "line 1.0, tune 0.4");
        // The second line starts while the tune is already down at 0.4. If that were taken as the
        // volume to restore, the tune would end at 0.4 instead of 0.8.
        channel.Play("line");
        HeardAfter(4, "tune 0.8");
    }

    [FreshFact]
    public void AVolumeChangeReachesOtherChannelsWhenToldAndEndsTheEarlierOneAtItsGoal()
    {
        AudioRelationship Change(string key, string related, float volume, float seconds) => new()
        {
            Key = key,
            RelatedKeys = [related],
            TargetChannels = ["test"],
            Handler = new AudioRelationHandlerChangeVolume { targetVolume = volume, fadeDuration = seconds },
        };
        AudioMaster.AddRelationship(Change("x", "a", 0.2f, 100));
        AudioMaster.AddRelationship(Change("y", "b", 0.5f, 0.5f));
        var other = AudioMaster.Create("other", loader, AudioPlayMode.Interrupt);
        Array.ForEach(["a", "b"], key => channel.Play(key));
        // The other channel interrupts, so "y" ends "x" at once. After one second a fade of 100
        // seconds would still show "a 1.0"; 0.2 means that the cut-off change jumped to its goal.
        Array.ForEach(["x", "y"], key => other.Play(key));
        HeardAfter(1, "a 0.2, b 0.5, y 1.0");
    }

    [FreshFact]
    public void AVolumeChangeCanWaitForItsTriggerToEnd()
    {
        var handler = new AudioRelationHandlerChangeVolume { mode = ChangeMode.ChangeWhileFinished, targetVolume = 0.3f };
        AudioMaster.AddRelationship(new() { Key = "line", RelatedKeys = ["tune"], Handler = handler });
        channel.Play("tune", loop: true);
        channel.Play("line");
        // While the line is heard the tune keeps its volume; the change comes only after the line
        // has ended.
        HeardAfter(1, "line 1.0, tune 1.0");
        HeardAfter(3, "tune 0.3");
    }

    [FreshFact]
    public void MusicCrossFadesComesBackAndOutlivesItsScene()
    {
        var player = BGMPlayer.Ins;
        player.Play("a");
        HeardAfter(0.1f, "a 1.0");
        player.Play("b");
        // The cross-fade is linear over one second, so 0.3 seconds in the two stand at 0.7 and
        // 0.3. The first tune had nothing to fade from and began at full volume.
        HeardAfter(0.3f, "a 0.7, b 0.3");
        Scenes.Register(new Scene("next", () => { }));
        Scenes.Load("next");
        HeardAfter(1, "b 1.0");
        player.Play("a");
        player.Volume = 0.4f;
        // Halfway through the fade each tune is at 0.5, times the player's 0.4, which gives 0.2.
        HeardAfter(0.5f, "a 0.2, b 0.2");
        player.Stop(0);
        HeardAfter(0.1f, "");
        player.Play("missing");
        // A tune that failed to load must not block the next one, and the player's volume of 0.4
        // still holds.
        player.Play("b", 0);
        HeardAfter(0.1f, "b 0.4");
    }

    [FreshTheory]
    [InlineData(null, "abc")]
    [InlineData(StopStrategy.PlayLastSound, "ac")]
    [InlineData(StopStrategy.StopImmeditate, "a")]
    public void ASequenceSkipsWhatIsMissingAndLeavesNothingBehind(StopStrategy? stop, string order)
    {
        loader.IsAsyncLoader = true;
        var sequence = channel.PlaySequence("a", "missing", "b", "c");
        game.Run(1);
        // One second in, the first sound is still playing, so a stop takes effect before "missing"
        // is reached. That is why the stopped cases expect no error.
        var played = sequence.CurrentAudio!.Key!;
        if (stop is { } strategy)
            sequence.StopSequence(strategy);
        game.RunUntil(() =>
        {
            // The key is added every frame and Distinct later keeps first appearances, so "aaabbc"
            // becomes "abc".
            played += sequence.CurrentAudio.Key;
            return !sequence.Exists();
        });
        Assert.Equal(order, string.Concat(played.Distinct()));
        Assert.Equal(stop is null ? 1 : 0, game.Errors.Count(error => error.Contains("无法加载及播放:")));
        Assert.Empty(Scenes.FindAll<Voice>());
    }

    [FreshFact]
    public void ASequenceRestartsInTheMiddleAndAfterItsEnd()
    {
        var sequence = channel.PlaySequence("a", "b");
        // Without this the sequence would go away at its end and could not be restarted below.
        sequence.AutoDispose = false;
        HeardAfter(4, "b 1.0");
        sequence.RestartSequence();
        HeardAfter(1, "a 1.0");
        // Seven seconds after the restart both sounds, about three seconds each, are over.
        HeardAfter(6, "");
        sequence.RestartSequence();
        HeardAfter(4, "b 1.0");
    }

    [FreshTheory]
    [InlineData(TriggerMode.EveryBeat, new[] { 0, 1, 12, 13 })]
    [InlineData(TriggerMode.EveryBar, new[] { 0, 3 })]
    public void BeatsFollowTheSoundThroughASeekAndEndWithIt(TriggerMode mode, int[] expected)
    {
        loader.Length = 7;
        List<int> beats = [];
        var tempo = channel.PlayWithTempo("tune", 120, beats.Add, triggerMode: mode);
        game.Run(0.9f);
        tempo.GoTo(3, TriggerMode.EveryBar);
        // The jump lands just before the bar, so the bar's own beat is still reported.
        Assert.Equal(5.99f, tempo.CurrentData!.Source!.Time, 0.001f);
        game.Run(2);
        Assert.Equal(expected, beats);
        Assert.False(tempo.Exists());
    }

    [FreshTheory]
    [InlineData(1)]
    [InlineData(0)]
    public void OneTrackIsHeardThroughSwitchesPausesAndStops(float fade)
    {
        var music = channel.StartMultiTrack(["a", "b"], new() { initTrackIndex = 1, fadeDuration = fade });
        HeardAfter(1.1f, "a 0.0, b 1.0");
        music.SwitchTrack(0);
        HeardAfter(0.3f, fade > 0 ? "a 0.3, b 0.7" : "a 1.0, b 0.0");
        // With a fade of 1 the pause falls in the middle of the switch, yet after resuming the
        // switch must still finish on "a".
        music.Pause();
        HeardAfter(1.1f, "");
        music.UnPause();
        HeardAfter(1.1f, "a 1.0, b 0.0");
        Assert.Equal(Voices.NowHeard[0].Time, Voices.NowHeard[1].Time);
        // The audible track's place is noted before the other is moved, because syncing must bring
        // "b" to "a" and not the reverse.
        var (place, strayed) = (channel.GetAudio("a")!.Source!.Time, channel.GetAudio("b")!.Source!);
        strayed.Time = 0.1f;
        music.SyncTracks();
        Assert.All(channel.AudioDataList, track => Assert.Equal(place, track.Source!.Time, 0.001f));
        music.Stop(force: true);
        HeardAfter(0.1f, "");
        // Playing after a stop keeps the chosen track, "a", rather than going back to the initial
        // index 1.
        music.Play();
        HeardAfter(1.1f, "a 1.0, b 0.0");
        music.Dispose();
        HeardAfter(0.1f, "");
    }

    [FreshFact]
    public void SubtitlesSurviveAnUntidyTableAndKeepTheLastLineOnAMiss()
    {
        // One row has a surplus column, one has no tab, and "HELLO" repeats "hello" in another
        // case. The first entry wins and only the repeat is reported.
        BuiltIn.Register(Subtitles.TablePath, () => new TextAsset("hello\tHi\tignored\nno tab\nHELLO\tAgain\n"u8.ToArray()));
        Templates.Register(Subtitles.CanvasPath, () =>
            new SceneObject().Add<ShowSubtitles>(show => show.subtitlesText = show.Owner.Add<UiText>()).Owner);
        Subtitles.Instance.ShowAudioSubtitles("hello");
        Subtitles.Instance.ShowAudioSubtitles("bye");
        // The miss on "bye" leaves the earlier line showing.
        Assert.Equal("hello:Hi", Scenes.Find<UiText>()!.Text);
        Assert.Equal(["audiomaster-subtitles 文档存在相同的Key:HELLO", "Key:bye不在对应的文档里面请检查"], game.Errors);
    }

    private void HeardAfter(float seconds, string expected)
    {
        game.Run(seconds);
        Assert.Equal(expected, Heard);
    }
}
