/*
 * Tests how VeskJSON reads text: what it forgives, how deep it goes and how typed fields are
 * fetched. Tables of cases compare the printed form of what was read with the expected text. Two
 * property tests go further, with random trees that must survive printing and reading, and with
 * noise and damaged JSON that must not make the reader throw.
 */
using CsCheck;
using Tarnwick;

namespace Keldrun.Tests.Game.Utilities;

public sealed class JsonReaderTests
{
    /// <summary>
    /// Characters that steer the reader, so that short random strings often reach its special
    /// cases.
    /// </summary>
    private const string Punctuation = "{}[]\",:\\ \n1-.eEtrunl";

    /// <summary>
    /// Brackets, commas and colons inside strings check that they are not taken for structure.
    /// Quotes and backslashes are left out.
    /// </summary>
    private static readonly Gen<string> Words = Gen.String[Gen.Char["ab {}[],:é"], 0, 6];

    /// <summary>
    /// Down to depth 3 a node is null, an array or an object with up to four children; numbers,
    /// booleans and strings come only below that, which ends the recursion. Keys are drawn
    /// independently and may repeat.
    /// </summary>
    private static readonly Gen<VeskJSON> Trees = Gen.Recursive<VeskJSON>((depth, tree) => depth > 3
        ? Gen.OneOf(Gen.Float.Select(VeskJSON.Create), Gen.Bool.Select(VeskJSON.Create),
            Words.Select(VeskJSON.CreateStringObject))
        : Gen.OneOf(
            Gen.Const(() => VeskJSON.nullJO),
            tree.Array[0, 4].Select(children => new VeskJSON(children)),
            Gen.Select(Words, tree).Array[0, 4].Select(fields => new VeskJSON(node =>
            {
                foreach (var (key, child) in fields)
                    node.AddField(key, child);
            }))));

    /// <summary>
    /// Empty places between commas are skipped, and an unreadable number becomes null. Unclosed
    /// text loses its end: "open gives ope, and [1, 2 gives [1]. An unquoted key is not read, so
    /// its value goes under the key before it, or under an empty one if there is none.
    /// </summary>
    [Theory]
    [InlineData(null, "null")]
    [InlineData(" \r\n", "null")]
    [InlineData("TRUE", "true")]
    [InlineData("1e5", "100000")]
    [InlineData("\"", "\"\"")]
    [InlineData("\"open", "\"ope\"")]
    [InlineData("[1,,2,]", "[1,2]")]
    [InlineData("[12ab, 3]", "[null,3]")]
    [InlineData("[NaN, -infinity]", "[null,null]")]
    [InlineData("[1, 2}", "[1,2]")]
    [InlineData("[1, 2", "[1]")]
    [InlineData("""["a\"],b", "\n"]""", """["a\"],b","\n"]""")]
    [InlineData("""{ "a": 1, b: 2, "a": {"c:": "}"} }""", """{"a":1,"a":2,"a":{"c:":"}"}}""")]
    [InlineData("{b: 2}", """{"":2}""")]
    public void Reading_is_lenient_and_keeps_strings_raw(string? text, string printed) =>
        Assert.Equal(printed, new VeskJSON(text).Print());

    [Theory]
    [InlineData(VeskJSON.INFINITY, float.PositiveInfinity)]
    [InlineData(VeskJSON.NEGINFINITY, float.NegativeInfinity)]
    [InlineData(VeskJSON.NaN, float.NaN)]
    public void Quoted_tokens_stand_for_the_numbers_that_have_no_digits(string token, float number)
    {
        // The comparison works for NaN too, because Assert.Equal relies on Equals rather than on
        // ==.
        Assert.Equal(number, new VeskJSON(token).n);
        Assert.Equal(token, new VeskJSON(number).Print());
    }

    /// <summary>
    /// At -1 with storing, the value of "a" is kept as raw text, as the space in [1, [2]] shows;
    /// without storing, the field is dropped. A limit of 1 still reads the 1 but leaves the inner
    /// array empty.
    /// </summary>
    [Theory]
    [InlineData(-1, false, "{}")]
    [InlineData(-1, true, """{"a":[1, [2]]}""")]
    [InlineData(0, true, """{"a":[]}""")]
    [InlineData(1, false, """{"a":[1,[]]}""")]
    public void A_depth_limit_drops_or_bakes_what_lies_below(int maxDepth, bool storeExcessLevels, string printed) =>
        Assert.Equal(printed, new VeskJSON("""{"a": [1, [2]]}""", maxDepth, storeExcessLevels).Print());

    [Fact]
    public void Strict_reading_takes_only_containers_and_says_why()
    {
        var log = new MemoryLog();
        using var run = Run.Start(new RunOptions { Log = log });

        Assert.True(new VeskJSON(" [1]", strict: true).IsArray);
        Assert.True(new VeskJSON("1", strict: true).IsNull);
        // Single also shows that the array, despite its leading space, was accepted without a
        // word.
        Assert.StartsWith("Improper (strict)", Assert.Single(log.Lines).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Typed_fields_truncate_and_leave_the_default_when_the_key_is_missing()
    {
        var node = new VeskJSON("""{"n": -2.9, "n": 7, "s": "text"}""");
        int whole = 0;
        uint wrapped = 0;
        float kept = 5f;
        float otherKind = 5f;
        string? missing = null;

        // The first "n" counts, and -2.9 is cut to -2. As a uint, the same -2 wraps round to
        // 4294967294.
        node.GetField(ref whole, "n");
        node.GetField(ref wrapped, "n");
        node.GetField(ref kept, "absent", name => missing = name);
        // The key exists but holds text, so the result is 0 and not the previous 5.
        node.GetField(ref otherKind, "s");

        Assert.Equal((-2, uint.MaxValue - 1, 5f, 0f, "absent"), (whole, wrapped, kept, otherKind, missing));
        // Only three fields were read, so index 3 is out of range and gives null. A number has no
        // children and reports a count of -1.
        Assert.Null(node[3]);
        Assert.Equal(-1, node["n"]!.Count);
    }

    [Theory]
    [InlineData(256, VeskJSON.Type.NUMBER)]
    [InlineData(257, VeskJSON.Type.NULL)]
    [InlineData(50_000, VeskJSON.Type.NULL)]
    public void Nesting_beyond_256_levels_reads_as_null(int levels, VeskJSON.Type innermost)
    {
        var node = new VeskJSON(new string('[', levels) + "1" + new string(']', levels));

        // Goes down through 256 arrays. The next thing is the number 1, or a null where the 257th
        // array was cut off. With 50,000 levels the reader must also not exhaust the stack.
        for (int level = 0; level < VeskJSON.MaxNesting; level++)
            node = Assert.Single(node.Children);
        Assert.Equal(innermost, node.type);
    }

    [Fact]
    public void What_it_prints_it_reads_back() => Gen.Select(Trees, Gen.Bool).Sample(
        (tree, pretty) => new VeskJSON(tree.Print(pretty)).Print() == tree.Print(), iter: 2000);

    [Fact]
    public void No_text_makes_the_reader_throw()
    {
        var noise = Gen.String[Gen.Char[Punctuation], 0, 40];
        var mutated = Gen.Select(Trees, Gen.Int[0, 1000], Gen.Int[0, 3], Gen.String[Gen.Char[Punctuation], 0, 2], Mutate);

        Gen.Select(Gen.OneOf(noise, mutated, Gen.String), Gen.Int[-2, 2], Gen.Bool).Sample(
            (text, maxDepth, storeExcess) => { new VeskJSON(text, maxDepth, storeExcess).Copy(); }, iter: 20_000);
    }

    /// <summary>
    /// Replaces a few characters of valid JSON. Even the shortest print has two characters, so the
    /// remainder is defined. For "[1]" with place 4, removed 3 and inserted ",", the cut starts at
    /// 4 % 3 = 1 and is capped at the end, which gives "[,".
    /// </summary>
    private static string Mutate(VeskJSON tree, int place, int removed, string inserted)
    {
        string text = tree.Print();
        int at = place % text.Length;
        return text[..at] + inserted + text[Math.Min(at + removed, text.Length)..];
    }
}
