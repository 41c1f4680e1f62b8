using System.Buffers.Binary;
using System.Text;
using SharpCompress.Compressors.LZMA;
using Tellimo.Vomo;

namespace Korvath.Tests.Framework;

public class CompressTests
{
    private static readonly byte[] Text =
        Encoding.UTF8.GetBytes(string.Concat(Enumerable.Range(0, 120).Select(i => $"bear {i % 7} gear {i % 5} ")));
    private static readonly byte[] Noise = RandomBytes(700);
    private const int HeaderLength = 13;

    /// <summary>Streams as a packer writes them: with their size in the header or marking their own end.</summary>
    private static readonly (string Name, byte[] Packed)[] Streams =
    [
        ("text, sized", Pack(Text, sized: true)),
        ("text, end-marked", Pack(Text, sized: false)),
        ("noise, sized", Pack(Noise, sized: true)),
        ("the lzma program's", DownloadSite.PackedBear),
    ];

    [Fact]
    public void ADeclaredSizeOfNothingUnpacksToAnEmptyFile()
    {
        using var folder = new TempFolder();
        // What an encoder writes for no data: the header, and the coder's five flush bytes.
        File.WriteAllBytes(folder["empty.7z"], [.. Header(Pack([], sized: true)), 0, 0, 0, 0, 0]);
        Assert.True(Compress.DecompressFile(folder["empty.7z"]));
        Assert.Empty(File.ReadAllBytes(folder["empty"]));
    }

    [Fact]
    public void DamageAnywhereGivesADataErrorAndLeavesNoFile()
    {
        using var folder = new TempFolder();
        var (packed, unpacked) = (folder["toy.7z"], folder["toy"]);
        foreach (var (name, whole) in Streams)
        {
            File.WriteAllBytes(packed, whole);
            Assert.True(Compress.DecompressFile(packed), name);
            var original = File.ReadAllBytes(unpacked);
            File.Delete(unpacked);

            for (var length = 0; length < whole.Length; length++)
                Unpack(whole[..length], mayPass: bytes => bytes.SequenceEqual(original), $"{name} cut to {length}");

            // Without a checksum, a flipped literal or size can go unseen: the bundle's digest is there for that.
            for (var at = 0; at < whole.Length; at++)
            {
                var flipped = (byte[])whole.Clone();
                flipped[at] ^= (byte)(1 << (at % 8));
                Unpack(flipped, mayPass: _ => true, $"{name} flipped at {at}");
            }
        }

        void Unpack(byte[] bytes, Func<byte[], bool> mayPass, string what)
        {
            File.WriteAllBytes(packed, bytes);
            var error = Record.Exception(() => Compress.DecompressFile(packed));
            if (error is null)
                Assert.True(mayPass(File.ReadAllBytes(unpacked)), what);
            else
                Assert.True(error is InvalidDataException && Directory.GetFiles(folder.Path).Length == 1, $"{what}: {error}");
            File.Delete(unpacked);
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
        using var folder = new TempFolder();
        var (packed, unpacked) = (folder["toy.7z"], folder["toy"]);
        var random = new Random(38);
        foreach (var data in new[] { "A", "AB", "bear", "gear gear gear gear!" }.Select(Encoding.UTF8.GetBytes))
        {
            foreach (var sized in new[] { false, true })
            {
                var whole = Pack(data, sized, dictionary: 8 << 20);
                for (var length = 0; length < whole.Length; length++)
                    Unpack(whole[..length], mayPass: bytes => bytes.SequenceEqual(data), $"{data.Length} bytes cut to {length}");
                for (var at = 0; at < HeaderLength; at++)
                {
                    for (var bit = 0; bit < 8; bit++)
                        Unpack(Flipped(whole, at, bit), mayPass: _ => true, $"{data.Length} bytes, bit {bit} of header byte {at}");
                }
                for (var flip = 0; flip < 40; flip++)
                    Unpack(Flipped(whole, random.Next(HeaderLength, whole.Length), random.Next(8)), mayPass: _ => true, "a body byte");
            }
        }

        void Unpack(byte[] bytes, Func<byte[], bool> mayPass, string what)
        {
            File.WriteAllBytes(packed, bytes);
            var error = Record.Exception(() => Compress.DecompressFile(packed, most: bound));
            if (error is null)
                Assert.True(new FileInfo(unpacked).Length <= bound && mayPass(File.ReadAllBytes(unpacked)), what);
            else
                Assert.True(error is InvalidDataException && Directory.GetFiles(folder.Path).Length == 1, $"{what}: {error}");
            File.Delete(unpacked);
        }
    }

    [Fact]
    public void AStreamThatGoesOnPastItsDeclaredSizeOrItsBoundIsDamaged()
    {
        using var folder = new TempFolder();
        var endMarked = Pack(Text, sized: false);
        var declaringLess = (byte[])endMarked.Clone();
        BinaryPrimitives.WriteInt64LittleEndian(declaringLess.AsSpan(5), Text.Length - 1);
        foreach (var (packed, most) in new[] { (declaringLess, (long?)null), (endMarked, Text.Length - 1) })
        {
            File.WriteAllBytes(folder["toy.7z"], packed);
            Assert.Throws<InvalidDataException>(() => Compress.DecompressFile(folder["toy.7z"], most: most));
            Assert.Single(Directory.GetFiles(folder.Path));
        }
        File.WriteAllBytes(folder["toy.7z"], endMarked);
        Assert.True(Compress.DecompressFile(folder["toy.7z"], most: Text.Length));
    }

    [Theory]
    [InlineData("a gigabyte's dictionary", 1 << 30, -1L)]
    [InlineData("more than the stream can hold", 1 << 16, 1L << 40)]
    [InlineData("a negative size", 1 << 16, -2L)]
    public void WhatAStreamCannotNeedIsRefusedBeforeAnyLargeBuffer(string what, int dictionary, long size)
    {
        using var folder = new TempFolder();
        var packed = Pack(Noise, sized: false);
        BinaryPrimitives.WriteInt32LittleEndian(packed.AsSpan(1), dictionary);
        BinaryPrimitives.WriteInt64LittleEndian(packed.AsSpan(5), size);
        File.WriteAllBytes(folder["toy.7z"], packed);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => Compress.DecompressFile(folder["toy.7z"]));
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 1 << 20, what);
        Assert.Single(Directory.GetFiles(folder.Path));
    }

    [Fact]
    public void TheGeneratedStreamsUnpackToWhatWasPacked()
    {
        using var folder = new TempFolder();
        foreach (var (data, sized) in new[] { (Text, true), (Text, false), (Noise, true) })
        {
            File.WriteAllBytes(folder["toy.7z"], Pack(data, sized));
            Assert.True(Compress.DecompressFile(folder["toy.7z"]));
            Assert.Equal(data, File.ReadAllBytes(folder["toy"]));
        }
    }

    [Fact]
    public void AGreatDictionaryIsHarmlessForAFileOfKnownSmallSize()
    {
        using var folder = new TempFolder();
        var packed = Pack(Text, sized: true);
        BinaryPrimitives.WriteInt32LittleEndian(packed.AsSpan(1), 1 << 30);
        File.WriteAllBytes(folder["toy.7z"], packed);
        Assert.True(Compress.DecompressFile(folder["toy.7z"]));
        Assert.Equal(Text, File.ReadAllBytes(folder["toy"]));
    }

    private static byte[] Header(byte[] packed) => packed[..13];

    private static byte[] Flipped(byte[] bytes, int at, int bit)
    {
        var flipped = (byte[])bytes.Clone();
        flipped[at] ^= (byte)(1 << bit);
        return flipped;
    }

    private static byte[] Pack(byte[] data, bool sized, int dictionary = 1 << 16)
    {
        using var body = new MemoryStream();
        byte[] properties;
        using (var encoder = LzmaStream.Create(new LzmaEncoderProperties(eos: !sized, dictionary), false, body))
        {
            encoder.Write(data);
            properties = encoder.Properties;
        }
        var size = new byte[8];
        BinaryPrimitives.WriteInt64LittleEndian(size, sized ? data.Length : -1);
        return [.. properties, .. size, .. body.ToArray()];
    }

    private static byte[] RandomBytes(int count)
    {
        var bytes = new byte[count];
        new Random(7).NextBytes(bytes);
        return bytes;
    }
}
