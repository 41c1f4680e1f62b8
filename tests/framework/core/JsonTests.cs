/*
 * Pins down how TLJson writes, reads and converts JSON. Text goes through Deserialize into a
 * wrapper object, and from there To turns it into a requested type or Unwrap into plain lists and
 * values; Serialize goes the other way. The tables of cases fix exact output, the leniency towards
 * odd input and the results of conversion. Other tests cover input that must raise an ordinary
 * exception, and errors confined to a single member.
 */
using System.Globalization;
using Engine;
using Tellimo.Vomo;

namespace Korvath.Tests.Framework;

public class JsonTests
{
    public enum Kind { Doll, Machine, Wood }

    /// <summary>
    /// Pairs of a value and its exact text. A float gets up to nine digits and a double up to
    /// seventeen, whole ones keep ".0", and NaN and infinity become null. An enum is a number as a
    /// value but a name as a key. A date counts seconds from the Unix epoch in UTC, so one minute
    /// past it gives 60 even when passed as local time.
    /// </summary>
    public static TheoryData<object?, string> Written => new()
    {
        { null, "null" },
        { "\"\\/\t\vé😀", """ "\"\\/\t\u000b\u00e9\ud83d\ude00" """.Trim() },
        { new object[] { 1f, 0.1f, 1f / 3, 0.1 + 0.2, 2m }, "[1.0,0.1,0.333333343,0.30000000000000004,2.0]" },
        { new object[] { 5, 'c', Kind.Wood, DateTime.UnixEpoch.AddMinutes(1).ToLocalTime() }, """[5,"c",2,60]""" },
        { new[] { 1e-5, 1e20, 1.5e20, double.NaN, double.NegativeInfinity }, "[1.0E-05,1.0E+20,1.5E+20,null,null]" },
        { new Dictionary<Kind, HashSet<int>> { [Kind.Doll] = [1], [Kind.Wood] = [] }, """{"Doll":[1],"Wood":[]}""" },
        { new { at = new Vector3(1, 2.5f, 0) }, """{"at":{"x":1.0,"y":2.5,"z":0.0}}""" },
        { new Toy { count = 2, secret = 1, Name = "a" }, """{"count":2,"parts":null,"kind":0,"Name":"a"}""" },
    };

    /// <summary>
    /// Each text is read, written again and compared with the second string. Of two equal keys the
    /// last wins, stray commas are skipped and an unknown escape such as \q disappears. A number
    /// that cannot be parsed becomes 0, or 0.0 if it has a point, while an integer too large for a
    /// long turns into a double.
    /// </summary>
    [Theory]
    [InlineData("""  {"a":1,"a":[true,null,"x",2.5]} trailing""", """{"a":[true,null,"x",2.5]}""")]
    [InlineData("""{,"a":[1,,2,],,}""", """{"a":[1,2]}""")]
    [InlineData("[-0012,1.50,1.5e3,1e5,99999999999999999999]", "[-12,1.5,1500.0,100000.0,1.0E+20]")]
    [InlineData("[12abc,1.2.3,1/2,-,-Infinity]", "[0,0.0,0,0,0]")]
    [InlineData(""" "a\qb\u00e9\/ """, """ "ab\u00e9/ " """)]
    [InlineData("""{-a":1}""", """{"a":1}""")]
    [InlineData("[1}2]", "[1,null,2]")]
    [InlineData("null", "null")]
    public void ReadsLeniently(string text, string meant)
    {
        // IsType also rules out a null reference, so the text "null" yields a wrapper around null,
        // unlike malformed text, which yields no wrapper.
        Assert.Equal(meant.Trim(), TLJson.Serialize(Assert.IsType<TLJsonObject>(TLJson.Deserialize(text))));
        Assert.Equal(meant.Trim(), TLJson.Serialize(TLJson.DeserializeWithoutWrapper(text)));
    }

    [Theory]
    [InlineData(" "), InlineData("True"), InlineData(".5"), InlineData("\uFEFF{}"), InlineData("[1, ")]
    [InlineData("[1:2]"), InlineData("[:]"), InlineData("""{"a" 1}"""), InlineData("""{abc":1}""")]
    public void MalformedTextHoldsNoValue(string text) => Assert.Null(TLJson.Deserialize(text));

    [FreshFact]
    public void TextThatIsCutOffRaisesAndSaysWhere()
    {
        using var game = new TestGame();
        // The cut comes straight after the comma. With a space behind it, as in the malformed
        // cases above, the result is null and nothing is raised.
        Assert.Throws<OverflowException>(() => TLJson.Deserialize("[1,"));
        Assert.Equal("Wrong char index:-1", game.Lines.First().Text);
    }

    [Fact]
    public void EndlessNestingIsAnOrdinaryError()
    {
        // The list holds itself twice, so the work doubles with each level: a writer that merely
        // skipped what lies too deep would still take exponential time. Raising at the limit ends
        // it at once. A stack overflow would be worse, since it cannot be caught and ends the
        // process.
        var loop = new List<object>();
        loop.AddRange([loop, loop]);
        Assert.Throws<InvalidOperationException>(() => TLJson.Serialize(loop));
        Assert.Throws<FormatException>(() => TLJson.Deserialize(new string('[', 1_000_000)));
    }

    [Fact]
    public void GarbageNeverHangsTheReader()
    {
        // Fuzz uses a fixed seed, so a text that fails once fails again in the next run. Unwrap is
        // called too, so that the walk over the result is covered as well as the parsing.
        foreach (var text in Fuzz.Texts("""{"a":[1,-2.5e3,true,null,{"b":"\u00e9\n"}], "c":{}}""", 20_000))
            Fuzz.Check(text, it => TLJson.Deserialize(it)?.Unwrap(), typeof(OverflowException), typeof(FormatException));
    }

    [Theory]
    [MemberData(nameof(Written), DisableDiscoveryEnumeration = true)]
    public void WritesTheSameInEveryLocale(object? value, string json)
    {
        // Swedish writes a decimal comma, so any number formatted with the current culture would
        // come out as 2,5 and fail the comparison.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("sv-SE");
        Assert.Equal(json, TLJson.Serialize(value));
    }

    [Fact]
    public void GeometryReadsBack()
    {
        object[] values =
        [
            new Vector2(1, 1e-5f), new Vector3(1, 2, 3), new Vector4(1, 2, 3, 4), new Quaternion(1, 2, 3, 4), new Rect(1, 2, 3, 4),
            new Bounds(Vector3.One, Vector3.UnitY), new Vector2Int(1, 2), new RectInt(1, 2, 3, 4),
            new BoundsInt(new(1, 2, 3), new(4, 5, 6)),
        ];
        Assert.All(values, value => Assert.Equal(value, TLJson.Deserialize(TLJson.Serialize(value))!.To(value.GetType())));
    }

    /// <summary>
    /// A null expectation means that the conversion fails without raising. Halves round to the even
    /// neighbour, so 2.5 gives 2 and 3.5 gives 4. Enum names are case-sensitive, but "TRUE" is
    /// accepted as a bool. An array element that cannot be converted becomes the default in its own
    /// place, so later elements do not move.
    /// </summary>
    [Theory]
    [InlineData("\" 12 \"", typeof(int), 12), InlineData("2.5", typeof(int), 2), InlineData("3.5", typeof(int), 4)]
    [InlineData("\"12.5\"", typeof(int), null), InlineData("300", typeof(byte), null), InlineData("null", typeof(long), 0L)]
    [InlineData("\"TRUE\"", typeof(bool), true), InlineData("\"1\"", typeof(bool), null), InlineData("65", typeof(char), 'A')]
    [InlineData("\"2\"", typeof(Kind), Kind.Wood), InlineData("\"Wood\"", typeof(Kind), Kind.Wood)]
    [InlineData("\"wood\"", typeof(Kind), null)]
    [InlineData("true", typeof(string), "True"), InlineData("0.30000000000000004", typeof(string), "0.3")]
    [InlineData("""[1,"x",3]""", typeof(int[]), new[] { 1, 0, 3 }), InlineData("-1", typeof(DateTime), null)]
    [InlineData("[1]", typeof(Dictionary<string, int>), null)]
    public void Converts(string json, Type type, object? expected) => Assert.Equal(expected, TLJson.Deserialize(json)!.To(type));

    [Fact]
    public void ABadMemberSpoilsOnlyItself()
    {
        using var game = new TestGame();
        var toys = GlobalModule.FromJson<Dictionary<int, Toy>>("""{"7":{"Count":9,"parts":[1,"x"],"secret":1,"name":"lamp","kind":1}}""");
        // The field count is not matched by "Count" and stays 0, while the property Name does
        // accept "name". The list with a bad element is dropped whole, and the ignored secret is
        // not filled.
        Assert.Equivalent(new Toy { Name = "lamp", kind = Kind.Machine }, toys![7]);
        Assert.Equal(2, game.Errors.Count());
    }

    /// <summary>
    /// A string is itself a sequence of characters, so unwrapping must not take it for a list.
    /// Whole numbers come back as long.
    /// </summary>
    [Fact]
    public void UnwrappingKeepsStringsWhole() =>
        Assert.Equal(new List<object> { "ab", 1L }, TLJson.Deserialize("""["ab",1]""")!.Unwrap());

    public class Thing
    {
        public Kind kind;
    }

    public class Toy : Thing
    {
        public int count;
        public List<int>? parts;
        [TLJsonIgnore] public int secret;

        public string? Name { get; set; }

        /// <summary>
        /// Having no setter, this property is left out of the written text, as the Toy row above
        /// shows.
        /// </summary>
        public int Twice => count * 2;
    }
}
