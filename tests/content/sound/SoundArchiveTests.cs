/*
 * Decodes the clips from the archives and measures their length, peak, loudness and ends. Kinds
 * sorts the enum values into four groups, each with its own limits in the theory's data, and
 * ClipName turns a value into its name in the archive. Loops and tunes must join end to start
 * without a jump, while other clips must begin and end quietly.
 */
using System.ComponentModel;
using System.Reflection;
using Engine;
using static Korvath.SoundType;

namespace Korvath.Content.Tests;

/// <summary>Checks the committed clips as the game decodes them.</summary>
public class SoundArchiveTests
{
    private static readonly Enum[] Tunes = [背景音乐0, 背景音乐1, 背景音乐2, 背景音乐3];

    private static readonly Enum[] Loops =
    [
        背景齿轮转动, Tamsi走路, 机器等待声, 扫描声, 玩偶刷子, 玩偶喷水, 拖动旋转衣服, 旋螺母,
        旋转手柄, 喷漆声, 打印光波, 吹风机吹风, 旋转螺丝刀, 礼盒爱心炸开的音效, 缝纫机按钮特效,
    ];

    // The finished toy turns once while one of these is spoken.
    private static readonly Enum[] Praise = [VoiceType.修好啦玩偶比原来更好看了呢, VoiceType.你是个了不起的修理大师, VoiceType.你修好的玩具看起来很棒];

    /// <summary>
    /// Effects are whatever is in neither Loops nor Tunes, so a new looping sound has to be listed
    /// there to be checked as one. Static fields are set in the order written, so this must stay
    /// below both lists.
    /// </summary>
    private static readonly Dictionary<string, Enum[]> Kinds = new()
    {
        ["effects"] = [.. Enum.GetValues<SoundType>().Cast<Enum>().Except(Loops).Except(Tunes)],
        ["loops"] = Loops,
        ["tunes"] = Tunes,
        ["lines"] = [.. Enum.GetValues<VoiceType>().Cast<Enum>()],
    };

    [Theory]
    [InlineData("effects", "sound", -21, 0.1, 3)]
    [InlineData("loops", "sound", -24, 0.5, 4)]
    [InlineData("tunes", "sound", -18, 30, 60)]
    [InlineData("lines", "zh", -15, 0.3, 7)]
    public void EveryClipIsItsOwnEvenAndClean(string kind, string archiveName, double decibels, double shortest, double longest)
    {
        var archive = Archive.Open(Path.Combine(AppContext.BaseDirectory, "assets/Fennimor/Korvath/Android", archiveName + ".zip"));
        Assert.NotNull(archive);
        var heard = new List<float[]>();

        Assert.All(Kinds[kind], value =>
        {
            var clip = archive.Load<AudioClip>(ClipName(value));
            Assert.NotNull(clip);
            Assert.InRange(clip.Length, shortest, Praise.Contains(value) ? 5 : longest);
            Assert.InRange(clip.Samples.Max(Math.Abs), 0.05, 0.9);
            // Compares the samples with those of the clips already heard in this group, so one
            // recording under two names fails.
            Assert.DoesNotContain(heard, other => other.AsSpan().SequenceEqual(clip.Samples));
            heard.Add(clip.Samples);

            var channels = Enumerable.Range(0, clip.Channels).Select(channel => Channel(clip, channel)).ToList();
            // The louder channel decides. Effects, for example, must lie between -23.5 and -18.5
            // decibels.
            Assert.InRange(channels.Max(samples => Loudness(samples, clip.SampleRate)), decibels - 2.5, decibels + 2.5);
            Assert.All(channels, Loops.Contains(value) || Tunes.Contains(value) ? AssertSmoothSeam : AssertQuietEnds);
        });
    }

    /// <summary>
    /// The name comes from the value's Description attribute, so an enum value without one makes
    /// the test fail here.
    /// </summary>
    private static string ClipName(Enum value) =>
        value.GetType().GetField(value.ToString())!.GetCustomAttribute<DescriptionAttribute>()!.Description;

    /// <summary>
    /// Samples of the channels alternate: in stereo, channel 1 takes samples 1, 3, 5 and so on.
    /// </summary>
    private static float[] Channel(AudioClip clip, int channel) => [.. clip.Samples.Where((_, i) => i % clip.Channels == channel)];

    // The level of the loudest tenth of a second, in decibels.
    private static double Loudness(float[] samples, int rate)
    {
        var window = rate / 10;
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // Keeps a running sum of squares by adding the newest sample and taking off the one
            // that leaves the window, which at 44,100 samples a second holds 4,410.
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }

        // A steady level of 0.1 has a mean square of 0.01, or -20 decibels. A clip shorter than
        // the window is still divided by the whole window and so measures quieter.
        return 10 * Math.Log10(most / window);
    }

    // The step from the last sample to the first is like the steps on either side, and no gap of silence lies before it.
    private static void AssertSmoothSeam(float[] samples)
    {
        static float LargestStep(float[] stretch) => stretch.Zip(stretch.Skip(1), (a, b) => Math.Abs(a - b)).Max();

        var (before, after) = (LargestStep(samples[^100..]), LargestStep(samples[..100]));
        // With steps of up to 0.01 on either side, the jump across the seam may be 0.017 at most.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, 1.5 * Math.Max(before, after) + 0.002);
        // Silence at the end makes the step before the seam 0, leaving just 0.002 for the start,
        // so a gap ahead of audible sound fails.
        Assert.InRange(after, 0, 4 * before + 0.002);
    }

    private static void AssertQuietEnds(float[] samples) => Assert.InRange(Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1])), 0, 0.05);
}
