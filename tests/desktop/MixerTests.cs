/*
 * Feeds a Mixer lists of Sounding values, as an engine would each frame, and checks the samples it
 * mixes. Play states what should sound now, Mix moves the sound on by a stretch of time, so their
 * order within a test is its timeline. Most clips are a constant level, which makes any gap, click
 * or change of volume visible in single samples. The last tests compare clips from the packaged
 * archives with their fully decoded samples and with what the NVorbis decoder reports.
 */
using System.IO.Compression;
using Engine;

namespace Korvath.Desktop.Tests;

public class MixerTests
{
    private readonly Mixer _mixer = new();

    [Theory]
    [InlineData(44100, 1f, 0.5f)]
    [InlineData(22050, 1f, 0.5f)]
    [InlineData(48000, 2f, 0.25f)]
    public void AClipLastsAsLongAsItsRateAndPitchSayAndIsNotStartedAgain(int rate, float pitch, float seconds)
    {
        _mixer.Play([Sound(Level(0.5f, rate)) with { Pitch = pitch }]);

        // The clip holds half a second at its own rate, so pitch 2 leaves 0.25 s. One second is
        // mixed in two calls while the sound stays in the list, so a second start would add to the
        // count.
        var heard = Mix(0.7f).Concat(Mix(0.3f)).Count(frame => frame.X > 0.25f);

        Assert.Equal(seconds, (float)heard / Mixer.SampleRate, tolerance: 0.001f);
    }

    [Fact]
    public void ALoopStartsAndStopsWithoutAClickAndHasNoGap()
    {
        // Pan 1 sends it all to the right channel, and volume 0.5 on a level of 0.5 gives the 0.25
        // expected below.
        _mixer.Play([Sound(Level(0.5f)) with { Loops = true, Volume = 0.5f, Pan = 1 }]);
        // The silence before the first sample is put in front, so that a jump at the very start is
        // checked as well. With steps of at most 0.005, reaching 0.25 takes at least 50 samples.
        var rise = Mix(0.02f).Select(frame => frame.Y).Prepend(0).ToList();
        Assert.All(rise.Zip(rise.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, 0.005f));
        // Longer than two passes of the half-second clip, so two joins of the loop are heard.
        Assert.All(Mix(1.2f), frame => Assert.Equal(new Vector2(0, 0.25f), frame));

        _mixer.Play([]);
        var fade = Mix(0.02f).Select(frame => frame.Y).Prepend(0.25f).ToList();

        Assert.Equal(0, fade[^1]);
        Assert.All(fade.Zip(fade.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.005f));
    }

    [Fact]
    public void TheEndOfAClipIsHeardThoughTheEngineIsDoneWithIt()
    {
        var sound = Sound(Level(0.5f));
        _mixer.Play([sound]);
        Mix(0.44f);
        // The engine's clock is ahead of the mixer here, at 0.49 s against 0.44 s. A mixer that
        // jumped to it would run out of clip before the last check.
        _mixer.Play([sound with { Time = 0.49 }]);
        Mix(0.01f);

        _mixer.Play([]);

        // 0.45 s are mixed by now, so 0.05 s are left, of which 0.04 s must come at full level
        // although the list is empty.
        Assert.All(Mix(0.04f), frame => Assert.Equal(0.5f, frame.X));
    }

    [Fact]
    public void ASoundThatTheEngineBeganAFrameAgoIsHeardFromItsFirstSample()
    {
        // Like a knock, which is loudest in its first milliseconds.
        var attack = new AudioClip("attack", [.. Enumerable.Range(0, 4410).Select(i => 0.5f * (4410 - i) / 4410)], 1, Mixer.SampleRate);
        // The sound is first listed when it is already a sixtieth of a second old, and must still
        // begin at sample 0.
        _mixer.Play([Sound(attack) with { Time = 1 / 60.0 }]);

        var heard = Mix(0.2f).Select(frame => frame.X);

        Assert.InRange(attack.Samples.Zip(heard, (wanted, got) => Math.Abs(wanted - got)).Max(), 0, 1e-6f);
    }

    [Fact]
    public void ManyLoudSoundsStayWithinRange()
    {
        // The ids differ so that these count as eight sounds. Simply added, they would reach 7.2.
        _mixer.Play([.. Enumerable.Range(1, 8).Select(id => Sound(Level(0.9f)) with { Id = id })]);
        Assert.All(Mix(0.1f), frame => Assert.InRange(frame.X, 0.9f, 1));
    }

    [Theory]
    [InlineData(0.0001)]
    [InlineData(0.0016)]
    [InlineData(0.013)]
    [InlineData(0.21)]
    [InlineData(0.87)]
    [InlineData(0.5)]
    [InlineData(0.999)]
    public void AStreamedTuneResumesAndLoopsLikeOneDecodedWhole(double share)
    {
        var streamed = LongestTune();
        var whole = new AudioClip("whole", streamed.Samples, streamed.Channels, streamed.SampleRate);
        // The start is a share of the length; at 0.999, half a second of mixing crosses the loop's
        // end for any tune shorter than 500 s.
        var sound = Sound(streamed) with { Time = share * streamed.Length, Loops = true };

        var fromStream = MixAlone(sound);
        var fromWhole = MixAlone(sound with { Clip = whole });

        // Two silent results would agree with each other, so the stream must be heard first.
        Assert.Contains(fromStream, frame => frame.X > 0.01f);
        Assert.InRange(fromStream.Zip(fromWhole, Vector2.Distance).Max(), 0, 0.001f);
    }

    [Fact]
    public void EveryClipsLengthChannelsAndRateAreReadFromItsPagesAsTheDecoderReadsThemAndNoOtherFileIsTakenForOne()
    {
        var files = Directory.GetFiles(new Device().PackagedFolder, "*.zip", SearchOption.AllDirectories).SelectMany(ClipsIn).ToList();
        Assert.True(files.Count > 100, $"only {files.Count} clips");
        foreach (var (name, bytes) in files)
        {
            var clip = AudioClip.FromOgg(name, bytes);
            using var decoder = new NVorbis.VorbisReader(new MemoryStream(bytes));
            Assert.Equal((decoder.TotalSamples, decoder.Channels, decoder.SampleRate), (clip.Frames, clip.Channels, clip.SampleRate));
        }

        // Half a file must still give a length, though a shorter one than the whole.
        var cut = files[0].Bytes[..(files[0].Bytes.Length / 2)];
        Assert.InRange(AudioClip.FromOgg("cut", cut).Frames, 1, AudioClip.FromOgg("whole", files[0].Bytes).Frames - 1);
        // The right first four bytes alone do not make a clip.
        Assert.Throws<InvalidDataException>(() => AudioClip.FromOgg("noise", [.. "OggS"u8, .. new byte[400]]));
    }

    private static List<(string Name, byte[] Bytes)> ClipsIn(string archive)
    {
        using var zip = ZipFile.OpenRead(archive);
        return
        [
            .. zip.Entries.Where(entry => entry.Name.EndsWith(".ogg", StringComparison.Ordinal)).Select(entry => (entry.Name, Read(entry))),
        ];
    }

    private static byte[] Read(ZipArchiveEntry entry)
    {
        using var source = entry.Open();
        using var bytes = new MemoryStream();
        source.CopyTo(bytes);
        return bytes.ToArray();
    }

    private static AudioClip LongestTune()
    {
        var archives = Directory.GetFiles(new Device().PackagedFolder, "sound.zip", SearchOption.AllDirectories);
        using var archive = ZipFile.OpenRead(archives[0]);
        // The entry with the most bytes unpacked stands for the longest tune.
        using var entry = archive.Entries.MaxBy(entry => entry.Length)!.Open();
        using var bytes = new MemoryStream();
        entry.CopyTo(bytes);
        return AudioClip.FromOgg("tune", bytes.ToArray());
    }

    /// <summary>
    /// One channel with rate / 2 samples, which lasts half a second at any rate.
    /// </summary>
    private static AudioClip Level(float level, int rate = Mixer.SampleRate) =>
        new("level", [.. Enumerable.Repeat(level, rate / 2)], 1, rate);

    private static Sounding Sound(AudioClip clip) => new(Id: 1, clip, Time: 0, Volume: 1, Pitch: 1, Pan: 0, Loops: false);

    /// <summary>
    /// A new mixer for each sound, so that nothing still fading from another one gets into the
    /// comparison.
    /// </summary>
    private static Vector2[] MixAlone(Sounding sound)
    {
        var mixer = new Mixer();
        mixer.Play([sound]);
        return Mix(mixer, 0.5f);
    }

    private static Vector2[] Mix(Mixer mixer, float seconds)
    {
        // Two floats make a frame, left then right, which become X and Y of the vectors returned.
        var samples = new float[2 * (int)(seconds * Mixer.SampleRate)];
        mixer.Mix(samples);
        return [.. samples.Chunk(2).Select(frame => new Vector2(frame))];
    }

    private Vector2[] Mix(float seconds) => Mix(_mixer, seconds);
}
