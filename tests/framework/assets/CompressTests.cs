/*
 * Checks that Compress unpacks sound LZMA streams byte for byte and answers bad ones with
 * InvalidDataException. The streams come from PackedStreams, and Declaring, WithDictionary, Pack
 * and Flipped turn them into damaged variants. Some tests go through DecompressFile and a
 * TempFolder, so they can also count the files left behind; others call Decompress on memory
 * streams to see how much was written before a failure. The local Unpack helpers hold the
 * assertions common to each attempt and return the exception, or null on success.
 */
using System.Text;
using Tellimo.Vomo;
using static Korvath.Tests.Framework.PackedStreams;

namespace Korvath.Tests.Framework;

public class CompressTests
{
    /// <summary>
    /// Only names travel as test data; the test finds the stream again with Single, which throws if
    /// two entries of Whole share a name.
    /// </summary>
    public static TheoryData<string> WholeStreams => [.. Whole.Select(stream => stream.Name)];

    /// <summary>Streams that xz turns down, each with the bound it is unpacked under.</summary>
    public static TheoryData<string, byte[], long> RefusedStreams()
    {
        var sized = Pack(Text, sized: true);
        TheoryData<string, byte[], long> data = [];
        // Text is 120 pieces of 14 bytes, 1,680 in all, so these declare 1,679 down to 1,580. Each
        // size fits the bound, which leaves the surplus data as the ground for refusal.
        foreach (var less in new[] { 1, 2, 10, 100 })
            data.Add($"sized, unmarked, declaring {less} bytes less", Declaring(sized, Text.Length - less), Text.Length);
        data.Add("end-marked, declaring a byte less", Declaring(ByXz, Text.Length - 1), Text.Length);
        // The bound rises with the declared size, to 1,681, so the bound cannot be what refuses a
        // stream that runs out one byte early.
        data.Add("sized, unmarked, declaring a byte more", Declaring(sized, Text.Length + 1), Text.Length + 1);
        data.Add("end-marked, declaring a byte more", Declaring(ByXz, Text.Length + 1), Text.Length + 1);
        data.Add("end-marked, its last byte changed", [.. ByXz[..^1], (byte)(ByXz[^1] ^ 1)], Text.Length);
        data.Add("sized, unmarked, its last byte changed", [.. sized[..^1], (byte)(sized[^1] ^ 1)], Text.Length);
        data.Add("end-marked, a byte after its end", [.. ByXz, 0], Text.Length);
        data.Add("sized, a byte after its end", [.. sized, 0], Text.Length);
        data.Add("end-marked, unpacking past the bound", ByXz, Text.Length - 1);
        // Byte 13 is the first after the header. The range coder's first byte must be 0 in LZMA,
        // so 1 is invalid there.
        data.Add("its coder not starting at 0", [.. ByXz[..HeaderLength], 1, .. ByXz[(HeaderLength + 1)..]], Text.Length);
        // The first header byte packs (pb * 5 + lp) * 9 + lc. Here 95 gives pb 2, lp 0 and lc 5,
        // one more literal context bit than xz takes.
        data.Add("more than four bits of literal context", [5 + (45 * 2), .. ByXz[1..]], Text.Length);
        // 65,544 is neither a power of two nor the sum of two neighbouring powers, the only
        // dictionary sizes xz accepts in this format.
        data.Add("a dictionary that no packer writes", WithDictionary(ByXz, (1 << 16) + 8), Text.Length);
        data.Add("a dictionary of nothing", WithDictionary(ByXz, 0), Text.Length);
        // Only -1, all bits set, stands for an unknown size; -2 must not be read the same way.
        data.Add("a negative size", Declaring(ByXz, -2), Text.Length);
        data.Add("300,000,000 bytes under a bound of a million", Declaring(sized, 300_000_000), 1_000_000);
        // This size does not fit in an int, so a decoder that narrowed it before comparing it with
        // the bound would misjudge it.
        data.Add("3,000,000,000 bytes under a bound of a million", Declaring(sized, 3_000_000_000), 1_000_000);
        return data;
    }

    [Theory]
    [MemberData(nameof(WholeStreams))]
    public void EveryKindOfStreamUnpacksToWhatWasPacked(string name)
    {
        var (_, packed, unpacked) = Whole.Single(stream => stream.Name == name);
        using var folder = new TempFolder();
        File.WriteAllBytes(folder["toy.7z"], packed);
        // The bound equals the unpacked size, 0 for the empty streams, so it has to be inclusive.
        // With null as the second argument the output lands beside the input, without its ".7z".
        Assert.True(Compress.DecompressFile(folder["toy.7z"], null, most: unpacked.Length));
        Assert.Equal(unpacked, File.ReadAllBytes(folder["toy"]));
    }

    [Theory]
    [MemberData(nameof(RefusedStreams))]
    public void WhatXzRefusesIsRefusedAndLeavesNoFile(string name, byte[] packed, long most)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder["toy.7z"], packed);
        var error = Record.Exception(() => Compress.DecompressFile(folder["toy.7z"], null, most));
        Assert.True(error is InvalidDataException, $"{name}: {error?.ToString() ?? "unpacked"}");
        // The one file left is the packed input; a partial "toy" would make two.
        Assert.Single(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void EveryCutIsRefusedAndDamageAnywhereGivesADataErrorOrTheWhole()
    {
        using var folder = new TempFolder();
        var (packed, unpacked) = (folder["toy.7z"], folder["toy"]);
        var streams = Whole.Select(stream => (stream.Name, stream.Packed, Size: stream.Unpacked.Length))
            .Append(("the lzma program's", DownloadSite.PackedBear, DownloadSite.BearSize));
        foreach (var (name, whole, size) in streams)
        {
            // Each of a long stream's last bytes, and a spread of the rest.
            foreach (var length in Places(whole.Length))
                Assert.True(Unpack(whole[..length], size) is InvalidDataException, $"{name} cut to {length}");

            // Without a checksum, a flipped literal or size can go unseen: the bundle's digest is there for that.
            foreach (var at in Places(whole.Length))
                Unpack(Flipped(whole, at, at % 8), size);
        }

        // Below 1,000 bytes every position is tried. Above that it is the first 100, the last 99
        // and each multiple of 97, which keeps long streams affordable. Position 0 is included, so
        // an empty file is among the cuts.
        static IEnumerable<int> Places(int length) =>
            Enumerable.Range(0, length).Where(at => length < 1000 || at < 100 || at > length - 100 || at % 97 == 0);

        // Success may give fewer bytes than the bound, as a flipped size can shorten the output;
        // failure must leave just the packed file.
        Exception? Unpack(byte[] bytes, long most)
        {
            File.WriteAllBytes(packed, bytes);
            var error = Record.Exception(() => Compress.DecompressFile(packed, null, most));
            if (error is null)
                Assert.True(new FileInfo(unpacked).Length <= most);
            else
                Assert.True(error is InvalidDataException && Directory.GetFiles(folder.Path).Length == 1, $"{error}");
            // Every attempt shares these two paths, so output left from a success would spoil the
            // file count of a later failure. Deleting a file that is not there does nothing.
            File.Delete(unpacked);
            return error;
        }
    }

    /// <summary>
    /// Tiny streams, end-marked with a packer's default dictionary, are where a cut once ran on without end: the decoder read the
    /// missing bytes as more data.
    /// </summary>
    [Fact]
    public void ACutOrDamagedSmallStreamEndsInOneDataErrorAndNeverWritesPastItsBound()
    {
        const long bound = 4096;
        // The fixed seed repeats the same flips on each run, so a failure can be reproduced.
        var random = new Random(38);
        foreach (var data in new[] { "A", "AB", "bear", "gear gear gear gear!" }.Select(Encoding.UTF8.GetBytes))
        {
            foreach (var sized in new[] { false, true })
            {
                var whole = Pack(data, sized, dictionary: 8 << 20);
                for (var length = 0; length < whole.Length; length++)
                    Assert.IsType<InvalidDataException>(Unpack(whole[..length]));
                // All 104 header bits are flipped one at a time, while the body is only sampled,
                // with 40 random flips per stream.
                for (var at = 0; at < HeaderLength; at++)
                {
                    for (var bit = 0; bit < 8; bit++)
                        Unpack(Flipped(whole, at, bit));
                }
                for (var flip = 0; flip < 40; flip++)
                    Unpack(Flipped(whole, random.Next(HeaderLength, whole.Length), random.Next(8)));
            }
        }

        static Exception? Unpack(byte[] bytes)
        {
            using var unpacked = new MemoryStream();
            var error = Record.Exception(() => Compress.Decompress(new MemoryStream(bytes), unpacked, bound));
            Assert.True(error is null or InvalidDataException, $"{error}");
            // The length is checked after failures too, since a decoder may have written some
            // output before it threw.
            Assert.InRange(unpacked.Length, 0, bound);
            return error;
        }
    }

    [Theory]
    [InlineData("a size declared", true, 1_000_000)]
    [InlineData("none declared", false, 1_000_000)]
    [InlineData("none declared, the bound a byte short", false, 1_999_999)]
    public void NothingIsWrittenPastTheBound(string what, bool sized, long most)
    {
        // Two million zeros pack into very little, so a small input pushes against the bound. At
        // 1,999,999 only the final byte is too many.
        var zeros = Pack(new byte[2_000_000], sized);
        using var unpacked = new MemoryStream();
        Assert.Throws<InvalidDataException>(() => Compress.Decompress(new MemoryStream(zeros), unpacked, most));
        Assert.True(unpacked.Length <= most, what);
        Assert.True(!sized || unpacked.Length == 0, "A size past the bound is refused before anything is written.");
    }

    [Theory]
    [InlineData("a gigabyte's dictionary", 1 << 30, -1L)]
    [InlineData("more than the stream can hold", 1 << 16, 1L << 40)]
    [InlineData("a negative size", 1 << 16, -2L)]
    public void WhatAStreamCannotNeedIsRefusedBeforeAnyLargeBuffer(string what, int dictionary, long size)
    {
        using var folder = new TempFolder();
        File.WriteAllBytes(folder["toy.7z"], Declaring(WithDictionary(Pack(Noise, sized: false), dictionary), size));

        // The reading starts after packing and writing, so their buffers do not count. It covers
        // this thread alone, which keeps tests on other threads out of the figure but would also
        // miss work that DecompressFile handed to another thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // With no effective bound, the refusal has to come from the header and the length of the
        // input. Whole holds gigabyte dictionaries that are accepted, but there a small size or
        // bound comes with them.
        Assert.Throws<InvalidDataException>(() => Compress.DecompressFile(folder["toy.7z"], null, most: long.MaxValue));
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 1 << 20, what);
        Assert.Single(Directory.GetFiles(folder.Path));
    }

    /// <summary>
    /// Works on a copy, because the arrays passed in are reused for later flips and some are
    /// static. The bit runs from 0 to 7: bit 0 turns 0x5d into 0x5c.
    /// </summary>
    private static byte[] Flipped(byte[] bytes, int at, int bit)
    {
        var flipped = (byte[])bytes.Clone();
        flipped[at] ^= (byte)(1 << bit);
        return flipped;
    }
}
