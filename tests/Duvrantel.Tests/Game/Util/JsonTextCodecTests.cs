/*
 * Exercises the lenient JSON codec, its typed getters and its file loader. Most tests decode a
 * text and then either inspect the value or encode it again, so that one string comparison covers
 * a whole tree. The codec reports the outcome of its latest decode through static methods, so
 * those checks must come straight after the decode they describe. Generated values from ValueGen
 * go through encoder and decoder and are compared by AssertSame, while generated texts probe which
 * exceptions may escape.
 */
using System.Collections;
using CsCheck;
using Duvrantel.Game.Util;

namespace Duvrantel.Tests.Game.Util;

public class JsonTextCodecTests
{
    /// <summary>
    /// Each row pairs an input with the text its decoded value encodes to, so a row passes only if
    /// the leniency yields the right value as well as no failure.
    /// </summary>
    [Theory]
    [InlineData("{\"a\":1 \"b\":2}", "{\"a\":1, \"b\":2}")]        // members side by side, no comma
    [InlineData("{,\"a\":1,,}", "{\"a\":1}")]                    // stray commas
    [InlineData("[1 2,,3]", "[1, 2, 3]")]
    [InlineData("{1x\":5}", "{\"x\":5}")]                        // first key character is skipped unchecked
    [InlineData("{\"k\":1,\"k\":2}", "{\"k\":2}")]               // later duplicate wins
    [InlineData("\"a\\qb\"", "\"ab\"")]                           // unknown escape dropped
    [InlineData("\"\\u0041z\"", "\"&#x0041;z\"")]                 // \u kept as a character reference
    [InlineData("\"\\\"\\\\\\/\\b\\f\\n\\r\\t\"", "\"\\\"\\\\/\\b\\f\\n\\r\\t\"")]
    [InlineData("trueish", "true")]                               // trailing text ignored
    [InlineData("  [null, false] garbage", "[null, false]")]
    [InlineData("1.0e5", "100000")]
    public void Decodes_lenient_text(string json, string reencoded)
    {
        object? value = JsonTextCodec.JsonDecode(json);

        // Read before anything else is decoded, because the answer describes the latest decode
        // only.
        Assert.True(JsonTextCodec.LastDecodeSuccessful());
        // Sorting the keys fixes the member order, so the expected text does not depend on how the
        // dictionary enumerates.
        Assert.Equal(reencoded, JsonTextCodec.JsonEncode(value, indent: false, sortKey: true));
    }

    [Fact]
    public void Numbers_decode_by_their_point()
    {
        // A run of digits without a point becomes a long, while 10.0 stays a double although its
        // value is whole. IsType demands the exact type, so callers may rely on it when unboxing.
        Assert.IsType<long>(JsonTextCodec.JsonDecode("10"));
        Assert.IsType<double>(JsonTextCodec.JsonDecode("10.0"));
        Assert.Equal(-0.5, JsonTextCodec.JsonDecode("-.5"));
    }

    /// <summary>
    /// 1e5 has no point and is read as an integer, which allows no exponent, whereas 1.0e5 above
    /// decodes to 100000. The last row has 20 digits and exceeds long.MaxValue, which has 19, so it
    /// overflows.
    /// </summary>
    [Theory]
    [InlineData("1e5")]
    [InlineData("1.2.3")]
    [InlineData("[--1]")]
    [InlineData("99999999999999999999")]
    public void Unparsable_number_runs_raise_and_leave_the_codec_usable(string json)
    {
        var error = Record.Exception(() => JsonTextCodec.JsonDecode(json));

        Assert.True(error is FormatException or OverflowException);
        // A further decode shows that the exception left no state behind that spoils the next
        // call.
        Assert.Equal(7L, JsonTextCodec.JsonDecode("7"));
    }

    /// <summary>
    /// Index 0 marks a text whose first value cannot even start, and the snippet then repeats the
    /// text. The last row is valid JSON whose value is null, so a null result alone does not mean
    /// failure.
    /// </summary>
    [Theory]
    [InlineData("", 0, "")]
    [InlineData("   ", 0, "   ")]
    [InlineData("}abc", 0, "}abc")]
    [InlineData("{\"a\":}", -1, "")]       // failure inside an object has no position
    [InlineData("[truex]", -1, "")]
    [InlineData("{a:1}", -1, "")]
    [InlineData("\"open", -1, "")]
    [InlineData("null", -1, "")]
    public void Bad_text_decodes_to_null(string json, int errorIndex, string snippet)
    {
        Assert.Null(JsonTextCodec.JsonDecode(json));
        Assert.Equal(errorIndex, JsonTextCodec.GetLastErrorIndex());
        Assert.Equal(snippet, JsonTextCodec.GetLastErrorSnippet());
    }

    [Fact]
    public void Nesting_past_the_limit_fails_like_bad_text()
    {
        // Nest(2) gives "[[]]", so the argument is the number of levels open at once.
        string Nest(int depth) => new string('[', depth) + new string(']', depth);

        Assert.NotNull(JsonTextCodec.JsonDecode(Nest(JsonTextCodec.MaxDepth)));
        Assert.Null(JsonTextCodec.JsonDecode(Nest(JsonTextCodec.MaxDepth + 1)));
        // A reader that recursed through all 100,000 levels could exhaust the stack, which ends
        // the process instead of raising a catchable exception.
        Assert.Null(JsonTextExtra.DecodeJson("{\"a\":" + Nest(100_000) + "}"));

        object deep = new List<object?>();
        // The innermost list is already one level, so the loop ends with MaxDepth + 3 levels, past
        // the limit for the encoder too.
        for (int i = 0; i < JsonTextCodec.MaxDepth + 2; i++)
            deep = new List<object?> { deep };
        Assert.Null(JsonTextCodec.JsonEncode(deep));
    }

    [Fact]
    public void Encodes_with_and_without_indent()
    {
        var table = new Dictionary<string, object?> { ["k"] = 3 };
        string nl = Environment.NewLine;

        Assert.Equal("{\"k\":3}", JsonTextExtra.ToJson(table));
        // Indenting adds the platform's line break, a tab per level and a space after the colon;
        // the compact form above has none of them.
        Assert.Equal("{" + nl + "\t\"k\": 3" + nl + "}", JsonTextExtra.ToJson(table, indent: true));
        Assert.Equal("{}", JsonTextExtra.ToJson(new Dictionary<string, object?>(), indent: true));
        // A char is written as a one-letter string, and a typed array nested in an untyped list
        // still counts as a list.
        Assert.Equal("[1, \"x\", [], true]", JsonTextExtra.ToJson(new ArrayList { 1, 'x', new int[0], true }));
        Assert.Equal("{\"a\":\"b\"}", JsonTextExtra.ToJson(new Dictionary<string, string> { ["a"] = "b" }));
        // An enum is written as its number, and Monday is 1.
        Assert.Equal("[1]", JsonTextCodec.JsonEncode(new[] { DayOfWeek.Monday }));
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    public void Values_without_a_json_form_give_null(object value)
    {
        // One value that JSON cannot express makes the whole result null, not just its own
        // element.
        Assert.Null(JsonTextCodec.JsonEncode(new List<object?> { 1, value }));
        Assert.Null(JsonTextCodec.JsonEncode(new List<object?> { new object() }));
    }

    [Fact]
    public void Sorted_keys_ignore_case_the_same_in_every_culture()
    {
        var table = new Dictionary<string, object?> { ["Ib"] = 2, ["ia"] = 1, ["B"] = 0 };
        var saved = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            foreach (var name in new[] { "en-US", "tr-TR", "de-DE" })
            {
                System.Globalization.CultureInfo.CurrentCulture = new(name);
                Assert.Equal("{\"B\":0, \"ia\":1, \"Ib\":2}", JsonTextCodec.JsonEncode(table, false, sortKey: true));
            }
        }
        finally
        {
            // Restored even when an assertion fails, or later code on this thread would run under
            // the last culture tried.
            System.Globalization.CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void Values_round_trip_through_text()
    {
        ValueGen(3).Sample(value =>
        {
            // Both layouts must decode to the same value, so whitespace may carry no meaning.
            foreach (bool indent in new[] { false, true })
                AssertSame(value, JsonTextCodec.JsonDecode(JsonTextCodec.JsonEncode(value, indent, false)!));
        });
    }

    [Fact]
    public void Any_text_decodes_or_raises_only_a_number_error()
    {
        // Drawing from the characters of JSON syntax gets the decoder into nested states that
        // arbitrary strings seldom reach.
        var chars = Gen.Char["{}[]\":, tfnrue0123456789-.eE\\ax"];
        Gen.OneOf(Gen.String, chars.Array[0, 40].Select(a => new string(a))).Sample(text =>
        {
            try
            {
                // The result is ignored; an exception of another kind passes the filter below and
                // fails the sample.
                JsonTextCodec.JsonDecode(text);
            }
            catch (Exception e) when (e is FormatException or OverflowException)
            {
            }
        });
    }

    [Fact]
    public void Getters_convert_or_fall_back()
    {
        var data = JsonTextExtra.DecodeJson("{\"n\":7.5,\"m\":6.5,\"s\":\"12\",\"t\":\"True\",\"z\":null,\"l\":[1,2.5,\"3\"],\"o\":{}}");

        // Halves round to the even neighbour: 7.5 gives 8 and 6.5 gives 6, where truncation would
        // give 7 for the first.
        Assert.Equal(8, JsonTextExtra.GetInt(data, "n"));
        Assert.Equal(6, JsonTextExtra.GetInt(data, "m"));
        Assert.Equal(12, JsonTextExtra.GetInt(data, "s"));
        // A key that is present with null gives 0, while a missing key or a null table gives -1,
        // so the two cases stay distinguishable.
        Assert.Equal(0, JsonTextExtra.GetInt(data, "z"));
        Assert.Equal(-1, JsonTextExtra.GetInt(data, "missing"));
        Assert.Equal(-1, JsonTextExtra.GetLong(null, "n"));
        // A present value that is not a string gives null, but a missing key gives the empty
        // string.
        Assert.Null(JsonTextExtra.GetString(data, "n"));
        Assert.Equal("", JsonTextExtra.GetString(data, "missing"));
        Assert.Equal("12", JsonTextExtra.GetString(data, "s"));
        Assert.True(JsonTextExtra.GetBool(data, "t", false));
        Assert.True(JsonTextExtra.GetBool(data, "n", false));
        Assert.True(JsonTextExtra.GetBool(data, "missing", true));
        Assert.Equal([1, 2, 3], JsonTextExtra.GetIntArray(data, "l")!);
        Assert.NotNull(JsonTextExtra.GetHashtable(data, "o"));
        Assert.Null(JsonTextExtra.GetArrayList(data, "o"));
        Assert.Throws<InvalidCastException>(() => JsonTextExtra.GetInt(data, "o"));
        Assert.Null(JsonTextExtra.DecodeJson("[1]"));
        Assert.Null(JsonTextExtra.DecodeArrayJosn("{}"));
    }

    [Fact]
    public void Loads_a_file_when_there_is_one()
    {
        // GetRandomFileName only makes up a name and creates nothing, so the first load meets a
        // path without a file.
        string path = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        var codec = new JsonTextCodec();
        Assert.Null(codec.LoadFormFile(path));
        try
        {
            // Written as little-endian UTF-16 with a byte order mark, so the é survives only if
            // the loader respects that encoding.
            File.WriteAllText(path, "{\"a\":\"é\"}", new System.Text.UnicodeEncoding(false, true));
            Assert.Equal("é", JsonTextExtra.GetString(codec.LoadFormFile(path), "a"));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// Builds random trees at most depth containers deep. The doubles are odd numbers over 8, such
    /// as 3/8 = 0.375, so none is whole; a whole double is written without a point and would come
    /// back as a long.
    /// </summary>
    private static Gen<object?> ValueGen(int depth)
    {
        var leaf = Gen.OneOf<object?>(
            Gen.Long[-999_999_999_999_999, 999_999_999_999_999].Select(x => (object?)x),
            Gen.Int[-1_000_000, 1_000_000].Select(i => (object?)((2.0 * i + 1) / 8)),
            Gen.String.Select(s => (object?)s),
            Gen.Bool.Select(b => (object?)b),
            Gen.Const<object?>(() => null));
        if (depth == 0)
            return leaf;
        var inner = ValueGen(depth - 1);
        // Leaves are drawn three times in five, which keeps the trees small.
        return Gen.Frequency<object?>(
            (3, leaf),
            (1, inner.List[0, 4].Select(list => (object?)list)),
            (1, Gen.Select(Gen.String, inner).List[0, 4].Select(pairs =>
            {
                var table = new Dictionary<string, object?>();
                // Pairs may repeat a key; the later one overwrites, so the table never holds
                // duplicates.
                foreach (var (key, value) in pairs)
                    table[key] = value;
                return (object?)table;
            })));
    }

    /// <summary>
    /// Recurses along the expected tree and requires the decoder's concrete container types at each
    /// level.
    /// </summary>
    private static void AssertSame(object? expected, object? actual)
    {
        switch (expected)
        {
            case List<object?> list:
                var other = Assert.IsType<List<object?>>(actual);
                Assert.Equal(list.Count, other.Count);
                for (int i = 0; i < list.Count; i++)
                    AssertSame(list[i], other[i]);
                break;
            case Dictionary<string, object?> table:
                var decoded = Assert.IsType<Dictionary<string, object?>>(actual);
                // Keys are sorted first because member order is not part of the value. Once the
                // sets match, the lookup below cannot miss.
                Assert.Equal(table.Keys.Order(StringComparer.Ordinal), decoded.Keys.Order(StringComparer.Ordinal));
                foreach (var (key, value) in table)
                    AssertSame(value, decoded[key]);
                break;
            default:
                Assert.Equal(expected, actual);
                break;
        }
    }
}
