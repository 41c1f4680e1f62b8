/*
 * Checks that BinaryUtility and the runtime's BinaryFormatter understand the same bytes, by
 * writing a map with one and reading it back with the other. Two maps serve as input: a uniform
 * one of 200 entries, whose size shows whether class descriptions are repeated, and a varied one
 * with enums, nulls, a date and nested collections. A stored file adds a layout that the reader
 * has to accept whatever the writer itself produces.
 */
using System.Runtime.Serialization.Formatters.Binary;
using Tellimo.Vomo;

namespace Korvath.Tests.Framework;

/// <summary>The settings file against the runtime's own binary formatter, which wrote such files first.</summary>
public class FormatterTests
{
    /// <summary>What a settings file holds: a map of ints, floats and strings.</summary>
    private static readonly Dictionary<string, object?> Typical = Enumerable.Range(0, 200).ToDictionary(
        index => $"kvh-setting-{index}", index => (index % 3) switch { 0 => (object?)index, 1 => index * 0.5f, _ => $"value {index}" });

    /// <summary>
    /// The first five entries, up to count, are compared in order with the stored file, so a new
    /// entry belongs at the end and those five keep their values.
    /// </summary>
    private static readonly Dictionary<string, object?> Varied = new()
    {
        ["kvh-修理类型"] = 1, ["volume"] = 0.5f, ["name"] = "小熊", ["channel"] = NuboChannel.A024, ["count"] = 7,
        ["none"] = null, ["day"] = DayOfWeek.Friday, ["days"] = new List<DayOfWeek> { DayOfWeek.Monday },
        ["scores"] = new Dictionary<NuboChannel, int> { [NuboChannel.A001] = 1, [NuboChannel.A005] = 2 },
        ["names"] = new[] { "a", null, "b" }, ["when"] = new DateTime(2024, 2, 10, 0, 0, 0, DateTimeKind.Utc),
    };

#pragma warning disable SYSLIB0011 // the formatter is unsafe for data from elsewhere; here it reads only what the test wrote
    private static readonly BinaryFormatter Formatter = new();

    [Fact]
    public void TheFormatterAndWeReadEachOthersFiles()
    {
        foreach (var settings in new[] { Typical, Varied })
        {
            var ours = BinaryUtility.SerializeBinary(settings)!;
            Assert.Equal(settings, (Dictionary<string, object?>)Formatter.Deserialize(new MemoryStream(ours)));

            using var theirs = new MemoryStream();
            Formatter.Serialize(theirs, settings);
            // ToArray returns the bytes written wherever the stream stands, so no rewind is
            // needed.
            Assert.Equal(settings, BinaryUtility.DeserializeBinary<Dictionary<string, object?>>(theirs.ToArray()));
        }
    }
#pragma warning restore SYSLIB0011

    [Fact]
    public void EachClassIsDescribedOnceAsTheFormatterDoes()
    {
        using var theirs = new MemoryStream();
#pragma warning disable SYSLIB0011
        Formatter.Serialize(theirs, Typical);
#pragma warning restore SYSLIB0011
        var ours = BinaryUtility.SerializeBinary(Typical)!;
        // The margin is one tenth in whole numbers: 10,000 bytes from the formatter would allow
        // 11,000 of ours. Only the length counts here, not the exact bytes.
        Assert.InRange(ours.Length, 1, theirs.Length * 11 / 10);
    }

    [Fact]
    public void AFileThatDescribesEveryClassAgainStillReads()
    {
        var bytes = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "core/files/settings-with-every-class-described.bin"));
        Assert.Equal(Varied.Take(5), BinaryUtility.DeserializeBinary<Dictionary<string, object?>>(bytes)!);
    }
}
