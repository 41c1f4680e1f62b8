/*
 * Builds the LZMA streams that the compression tests unpack or damage, some read from fixture
 * files and some packed in memory by SharpCompress. Pack joins an encoder's bare output to a
 * header, and Declaring and WithDictionary rewrite fields of that header in a copy. Whole pairs
 * each stream with its expected bytes. The arrays are static and shared between tests, so callers
 * must copy before changing them.
 */
using System.Buffers.Binary;
using System.Text;
using SharpCompress.Compressors.LZMA;

namespace Korvath.Tests.Framework;

/// <summary>LZMA streams of every kind that packers write, each with what it unpacks to.</summary>
internal static class PackedStreams
{
    /// <summary>
    /// One byte of properties, four of dictionary size and eight of unpacked size; the coded data
    /// starts at offset 13.
    /// </summary>
    public const int HeaderLength = 13;

    public static readonly byte[] Text =
        Encoding.UTF8.GetBytes(string.Concat(Enumerable.Range(0, 120).Select(i => $"bear {i % 7} gear {i % 5} ")));

    public static readonly byte[] Noise = RandomBytes(700, seed: 7);

    /// <summary>A block of noise twice over: the second copy is one match that reaches 40 KB back.</summary>
    public static readonly byte[] Far = [.. RandomBytes(40_000, seed: 8), .. RandomBytes(40_000, seed: 8), .. Text];

    /// <summary>
    /// What `xz --format=lzma --lzma1=OPTIONS` writes for Text, from the files "text.OPTIONS.lzma" beside this one: no size in the
    /// header, and the end mark.
    /// </summary>
    public static readonly byte[] ByXz = Fixture("text.defaults");

    /// <summary>
    /// Has to stay above Whole, as do Text, Noise, Far and ByXz: static initialisers run in textual
    /// order, so Whole would otherwise read null and the type would fail to initialise.
    /// </summary>
    private static readonly string[] XzOptions =
        ["dict=4KiB,lc=0,lp=2,pb=0", "lc=4,lp=0,pb=4", "lc=0,lp=4,pb=2", "preset=9e", "preset=0,mode=fast,mf=hc3"];

    /// <summary>The streams, and what each unpacks to.</summary>
    public static readonly (string Name, byte[] Packed, byte[] Unpacked)[] Whole =
    [
        ("xz's defaults", ByXz, Text),
        .. XzOptions.Select(options => ($"xz's {options}", Fixture($"text.{options}"), Text)),
        ("xz's, of nothing", Fixture("nothing"), []),
        ("xz's, with its size declared as well", Declaring(ByXz, Text.Length), Text),
        ("one byte, declared and end-marked", Convert.FromHexString("5d0000800001000000000000000025c1fbffffffe0000000"), "K"u8.ToArray()),
        ("an encoder's, sized", Pack(Text, sized: true), Text),
        ("an encoder's, end-marked", Pack(Text, sized: false), Text),
        ("an encoder's noise, sized", Pack(Noise, sized: true), Noise),
        ("an encoder's noise in a 4 KiB dictionary, end-marked", Pack(Noise, sized: false, dictionary: 1 << 12), Noise),
        ("matches from far back, sized", Pack(Far, sized: true), Far),
        ("matches from far back, end-marked", Pack(Far, sized: false), Far),
        ("an encoder's, of nothing, sized", [.. Pack([], sized: true)[..HeaderLength], 0, 0, 0, 0, 0], []),
        ("a gigabyte's dictionary for a small size", WithDictionary(Pack(Text, sized: true), 1 << 30), Text),
        ("a gigabyte's dictionary under a small bound", WithDictionary(Pack(Text, sized: false), 1 << 30), Text),
    ];

    /// <summary>
    /// Reads from the test's output folder, so the fixtures must be copied there. A missing one
    /// throws inside the static initialiser and fails each test that touches this class.
    /// </summary>
    private static byte[] Fixture(string name) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "packed", name + ".lzma"));

    /// <summary>
    /// Overwrites bytes 5 to 12, little-endian, and leaves the data alone, so the size can be made
    /// to contradict it. 1,680 becomes 90 06 and six zeros; -1 becomes eight FF bytes, meaning
    /// unknown.
    /// </summary>
    public static byte[] Declaring(byte[] packed, long size)
    {
        var copy = (byte[])packed.Clone();
        BinaryPrimitives.WriteInt64LittleEndian(copy.AsSpan(5), size);
        return copy;
    }

    /// <summary>
    /// Overwrites bytes 1 to 4, little-endian: 1 &lt;&lt; 30 becomes 00 00 00 40.
    /// </summary>
    public static byte[] WithDictionary(byte[] packed, int size)
    {
        var copy = (byte[])packed.Clone();
        BinaryPrimitives.WriteInt32LittleEndian(copy.AsSpan(1), size);
        return copy;
    }

    /// <summary>
    /// A stream gets either a real size or -1 with an end mark, never both. The default 64 KiB
    /// dictionary is large enough for Far's match 40,000 bytes back.
    /// </summary>
    public static byte[] Pack(byte[] data, bool sized, int dictionary = 1 << 16)
    {
        using var body = new MemoryStream();
        byte[] properties;
        using (var encoder = LzmaStream.Create(new LzmaEncoderProperties(eos: !sized, dictionary), false, body))
        {
            encoder.Write(data);
            properties = encoder.Properties;
        }
        // Must follow the encoder's disposal, which writes out the last of the data. The eight
        // zero bytes only make room for Declaring to fill.
        return [.. Declaring([.. properties, .. new byte[8]], sized ? data.Length : -1), .. body.ToArray()];
    }

    /// <summary>
    /// The same count and seed give the same bytes, which is what makes Far's two blocks identical.
    /// </summary>
    public static byte[] RandomBytes(int count, int seed)
    {
        var bytes = new byte[count];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }
}
