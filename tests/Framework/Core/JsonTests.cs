/*
 * Checks the JSON form of values and how strictly text is read back. Write and Read go straight to
 * JsonTextSerializer, where a failure throws; the test of faulty texts goes through
 * SerializableVariableComponent, whose TryDeserialize returns false and logs the failure instead.
 * Tuning is the sample type, with members of several kinds. Plain floats are rounded to two
 * decimals on writing, those in a Vector2 are not, and reading does not round.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Tolvane.Tests.Framework.Core;

public sealed class JsonTests : TestRun
{
    /// <summary>
    /// Rounding goes by the exact binary value. 0.125 and 0.375 are true ties and go to the even
    /// digit, 0.12 and 0.38; 2.675f lies just below its tie and gives 2.67, 2.345f just above and
    /// gives 2.35. A negative value that rounds to zero loses its sign, and NaN and the infinities
    /// become strings.
    /// </summary>
    [Theory]
    [InlineData(1f, "1.0")]
    [InlineData(0.125f, "0.12")]
    [InlineData(0.375f, "0.38")]
    [InlineData(-0.125f, "-0.12")]
    [InlineData(2.675f, "2.67")]
    [InlineData(2.345f, "2.35")]
    [InlineData(-0.001f, "0.0")]
    [InlineData(1e7f, "1E+07")]
    [InlineData(16777216f, "16777216.0")]
    [InlineData(float.NaN, "\"NaN\"")]
    [InlineData(float.NegativeInfinity, "\"-Infinity\"")]
    public void Floats_are_written_to_two_decimals(float value, string text) => Assert.Equal(text, Write(value));

    [Fact]
    public void Members_at_their_default_are_left_out_and_get_it_back_when_read()
    {
        Assert.Equal("""{"y":0.33}""", Write(new SimpleVector2(0, 0.333f)));
        // The comparison with the default comes before the rounding: 0.004 is not 0, so x is
        // written, although as 0.0.
        Assert.Equal("""{"x":0.0}""", Write(new SimpleVector2(0.004f, 0)));
        Assert.Equal("{}", Write(new Tuning { Count = 1, Speed = 0 }));

        Assert.Equal(new SimpleVector2(2.345f, 0), Read<SimpleVector2>("""{"x":2.345,"z":5}"""));
        // A member missing from the text is set to the default that left it out, so Speed becomes
        // 0 and does not keep the 5 of its initializer.
        Assert.Equal(new Tuning { Count = 1, Speed = 0 }, Read<Tuning>("{}"));
    }

    [Fact]
    public void Intervals_are_min_and_max()
    {
        Assert.Equal("""{"min":1.5,"max":2.0}""", Write(new Interval(1.5f, 2)));
        Assert.Equal("""{"min":1,"max":2}""", Write(new IntervalInt(1, 2)));
        Assert.Equal(new Interval(1.5f, 2), Read<Interval>("""{"min":1.5,"max":2}"""));
        Assert.Equal([new IntervalInt(0, 2)], Read<IntervalInt[]>("""[{"max":2}]""")!);
    }

    [Fact]
    public void Vectors_keep_their_precision_and_their_zeros()
    {
        Vector2[] vectors = [new(0.125f, 0), new(0.00001f, 1 / 3f)];

        // Unlike SimpleVector2, a Vector2 is written with its zeros and in full precision, so
        // reading gives back the same values.
        Assert.Equal("""[{"x":0.125,"y":0.0},{"x":1E-05,"y":0.333333343}]""", Write(vectors));
        Assert.Equal(vectors, Read<Vector2[]>(Write(vectors)));
        // A missing member becomes 0 and an unknown one is skipped, but an array in place of the
        // object is refused.
        Assert.Equal(new Vector2(0, 2), Read<Vector2>("""{"y":2,"z":1}"""));
        Assert.Throws<JsonReaderException>(() => Read<Vector2>("[1,2]"));
    }

    /// <summary>
    /// 2147483648 is one above the largest int, and 1e39 exceeds the largest float, about 3.4e38. A
    /// bare NaN is refused, although a NaN is written as a quoted string.
    /// </summary>
    [Theory]
    [InlineData("line comment", "{\"count\":1 // one\n}")]
    [InlineData("block comment", "{/* one */\"count\":1}")]
    [InlineData("trailing comma in an object", "{\"count\":1,}")]
    [InlineData("trailing comma in an array", "{\"list\":[1,2,]}")]
    [InlineData("single-quoted name", "{'count':1}")]
    [InlineData("single-quoted string", "{\"name\":'a'}")]
    [InlineData("bare name", "{count:1}")]
    [InlineData("hex number", "{\"count\":0x10}")]
    [InlineData("leading zero", "{\"count\":010}")]
    [InlineData("string for an integer", "{\"count\":\"150\"}")]
    [InlineData("string for a float", "{\"speed\":\"1.5\"}")]
    [InlineData("number for a string", "{\"name\":5}")]
    [InlineData("truth for a string", "{\"name\":true}")]
    [InlineData("number for a truth", "{\"on\":1}")]
    [InlineData("fraction for an integer", "{\"count\":1.5}")]
    [InlineData("object for a number", "{\"count\":{}}")]
    [InlineData("array for a number", "{\"speed\":[1]}")]
    [InlineData("null for a number", "{\"count\":null}")]
    [InlineData("duplicated member", "{\"count\":1,\"count\":2}")]
    [InlineData("member duplicated in another case", "{\"count\":1,\"Count\":2}")]
    [InlineData("text after the root value", "{\"count\":1} {}")]
    [InlineData("integer beyond its range", "{\"count\":2147483648}")]
    [InlineData("float beyond its range", "{\"speed\":1e39}")]
    [InlineData("NaN", "{\"speed\":NaN}")]
    [InlineData("Infinity", "{\"speed\":-Infinity}")]
    [InlineData("escaped unpaired surrogate", "{\"name\":\"\\ud800\"}")]
    [InlineData("unpaired surrogate", "{\"name\":\"(lone high surrogate)\"}")]
    [InlineData("nothing", "")]
    public void A_text_that_is_not_strict_json_of_the_right_kinds_is_a_read_failure(string fault, string text)
    {
        var reading = new SerializableVariableComponent<Tuning>();
        reading.Initialize(new Variable<Tuning> { Name = "tuning" });

        // An attribute cannot carry an unpaired surrogate, so its row names it instead.
        text = text.Replace("(lone high surrogate)", "\ud800", StringComparison.Ordinal);

        Assert.False(reading.TryDeserialize(text, out _), fault);

        // TakeError removes the expected error, which wraps the JSON exception, so the empty list
        // afterwards shows that the failure was logged just once.
        var error = TakeError();
        Assert.IsAssignableFrom<JsonException>(error.InnerException);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void A_strict_text_reads_with_names_in_any_case_and_strings_unchanged()
    {
        // 1e2 is a whole number and fits an integer member. The name looks like a date, which
        // Json.NET by default parses as one, so the text could come back in another form.
        var text = """{"COUNT":1e2,"speed":-0,"name":"2020-01-01T00:00:00","list":[],"on":false}""";

        var tuning = Read<Tuning>(text)!;

        Assert.Equal((100, 0f, "2020-01-01T00:00:00", 0), (tuning.Count, tuning.Speed, tuning.Name, tuning.List!.Length));
        Assert.Equal(new Vector2(1, 0), Read<Vector2>("""{"x":1}"""));
        Assert.Throws<JsonSerializationException>(() => Read<Vector2>("""{"x":"1"}"""));
    }

    [Fact]
    public void Own_converters_work_beside_the_global_ones()
    {
        var serializer = new JsonTextSerializerWithConverters<(Key, float)>(new StringEnumConverter());

        var text = serializer.Serialize((Key.E, 0.333f));

        Assert.Equal("""{"Item1":"E","Item2":0.33}""", text);
        // The float was written as 0.33, so that comes back and not 0.333.
        Assert.Equal((Key.E, 0.33f), serializer.Deserialize(text));
    }

    private static string Write<T>(T value) => new JsonTextSerializer<T>().Serialize(value);

    private static T? Read<T>(string text) => new JsonTextSerializer<T>().Deserialize(text);

    private sealed record Tuning
    {
        /// <summary>
        /// Makes 1 the value that is left out and restored, in place of the 0 of an int.
        /// </summary>
        [DefaultValue(1)]
        public int Count { get; init; }

        public float Speed { get; init; } = 5;

        public string? Name { get; init; }

        public bool On { get; init; }

        public int[]? List { get; init; }
    }
}
