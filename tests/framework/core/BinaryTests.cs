/*
 * Sends object graphs through BinaryUtility and back, and reads its output with the platform's own
 * NrbfDecoder as an independent check. Sample supplies one map covering the value kinds under
 * test, and RoundTrip writes a value and reads it again. Link and Labelled are records of this
 * test assembly, which BinaryUtility refuses until the assembly is added to ProgramModules. The
 * remaining tests feed it forged, cut and mutated bytes.
 */
using System.Formats.Nrbf;
using System.Text;
using Tellimo.Vomo;

namespace Korvath.Tests.Framework;

public class BinaryTests
{
    /// <summary>
    /// Builds a new map on each access. The order of entries matters: the recording test expects
    /// the first at index 0 and "channel" at index 3.
    /// </summary>
    private static Dictionary<string, object?> Sample => new()
    {
        ["kvh-消耗爱心"] = 5, ["text"] = "é", ["none"] = null, ["channel"] = NuboChannel.A005, ["day"] = DayOfWeek.Friday,
        ["scalars"] = new object?[] { true, 'x', (byte)1, (sbyte)-1, (short)2, (ushort)3, 4u, 5L, 6ul, 1.5f, 2.5, 3.5m, null, "s" },
        ["times"] = new List<object> { new DateTime(2024, 2, 10, 0, 0, 0, DateTimeKind.Utc), TimeSpan.FromHours(1) },
        ["bytes"] = new byte[] { 1, 2 }, ["names"] = new[] { "a", null }, ["channels"] = new[] { NuboChannel.A000 },
        ["grid"] = new[] { new[] { 1 }, [] }, ["lists"] = new[] { new List<string> { "a" }, null },
        ["empty"] = new Dictionary<int, float>(), ["scores"] = new Dictionary<NuboChannel, int> { [NuboChannel.A001] = 1 },
    };

    [Fact]
    public void AMapIsRecordedAsThePlatformRecordsIt()
    {
        var map = NrbfDecoder.DecodeClassRecord(new MemoryStream(BinaryUtility.SerializeBinary(Sample)!));

        Assert.True(map.TypeNameMatches(typeof(Dictionary<string, object>)));
        Assert.Equal(["Version", "Comparer", "HashSize", "KeyValuePairs"], map.MemberNames);
        var pairs = ((SZArrayRecord<SerializationRecord>)map.GetArrayRecord("KeyValuePairs")!).GetArray().Cast<ClassRecord>().ToList();
        Assert.Equal(("kvh-消耗爱心", 5), (pairs[0].GetString("key"), pairs[0].GetInt32("value")));
        // An enum is recorded as a class whose "value__" member, the runtime's name for its
        // backing field, holds the number, here 7 for A005.
        var channel = pairs[3].GetClassRecord("value")!;
        Assert.Equal(("tl-vomo", 7), (channel.TypeName.AssemblyName!.Name, channel.GetInt32("value__")));
    }

    [Fact]
    public void EveryValueComesBackWithItsOwnType()
    {
        var map = RoundTrip(Sample)!;
        Assert.All(Sample, pair => Assert.Equal(pair.Value, map[pair.Key]));
        // Items of the two mixed lists are also sent on their own, so each is tested as a root
        // object too. OfType drops the nulls, which have no type to compare.
        foreach (var value in Sample.Values.Concat((object?[])Sample["scalars"]!).Concat((List<object>)Sample["times"]!).OfType<object>())
        {
            Assert.IsType(value.GetType(), RoundTrip(value));
            Assert.Equal(value, RoundTrip(value));
        }
    }

    [FreshFact]
    public void OnlyTheProgramsOwnRecordsAreStored()
    {
        var ring = new Link { Label = "a", Scratch = 1 };
        ring.Next = new Link { Label = "b", Next = ring };
        Assert.Null(BinaryUtility.SerializeBinary(ring));

        // The same ring gave null two lines up; from here on types of this assembly are accepted.
        // Scratch returns as 0 because it is marked NonSerialized.
        ProgramModules.Add(typeof(Link).Assembly);
        var copy = RoundTrip(ring)!;
        Assert.Equal(("a", "b", 0), (copy.Label, copy.Next!.Label, copy.Scratch));
        Assert.Same(copy, copy.Next.Next);
        // The chain is 100,001 links deep. Such a graph has to come back as null, not exhaust the
        // stack.
        var chain = Enumerable.Range(0, 100_000).Aggregate(new Link(), (next, _) => new Link { Next = next });
        Assert.Null(BinaryUtility.SerializeBinary(chain));
    }

    [Fact]
    public void BytesCannotNameATypeThatIsNotListed()
    {
        using var game = new TestGame();
        // Latin-1 maps each byte to one character and back, so the replacement alters nothing but
        // the name. Both names have 11 characters, which keeps the recorded string lengths true.
        var bytes = Encoding.Latin1.GetString(BinaryUtility.SerializeBinary(NuboChannel.A000)!);
        var forged = Encoding.Latin1.GetBytes(bytes.Replace(nameof(NuboChannel), nameof(SimpleTimer)));
        Assert.Null(BinaryUtility.DeserializeBinary<object>(forged));
        Assert.Contains("SimpleTimer cannot be stored", Assert.Single(game.Errors));
    }

    [Fact]
    public void DamagedBytesNeverRaise()
    {
        var bytes = BinaryUtility.SerializeBinary(Sample)!;
        // Tries prefixes of 0, 7, 14 and so on, always shorter than the whole, and each must read
        // as null.
        for (var length = 0; length < bytes.Length; length += 7)
            Assert.Null(BinaryUtility.DeserializeBinary<object>(bytes[..length]));
        // A mutant may still decode to something, so the result is ignored and only an exception
        // fails the test.
        foreach (var mutant in Fuzz.Mutations(bytes, 2000))
            BinaryUtility.DeserializeBinary<object>(mutant);
    }

    private static T? RoundTrip<T>(T value) where T : class => BinaryUtility.DeserializeBinary<T>(BinaryUtility.SerializeBinary(value)!);

    [Serializable]
    private class Labelled
    {
        public string? Label { get; init; }
    }

    [Serializable]
    private sealed class Link : Labelled
    {
        public Link? Next;
        [NonSerialized] public int Scratch;
    }
}
