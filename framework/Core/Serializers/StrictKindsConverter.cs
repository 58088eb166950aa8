/*
 * Guards the reading half of JSON: StrictJson puts this converter first in the list, so it is the
 * one matched for strings, booleans and the listed number types, nullable or not. ReadJson picks a
 * branch by token and target type, and hands numbers to Whole or Fraction, which check them
 * against the target. Whatever fits no branch ends in Mismatch, which builds an exception with the
 * path and position. The shared instance keeps no state between calls.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Tolvane.Framework.Core.Serializers;

/// <summary>
/// Reads a number only from a JSON number that fits its type, a text only from a JSON string and a truth value only
/// from true or false, where the reader would otherwise convert between them.
/// </summary>
public sealed class StrictKindsConverter : JsonConverter
{
    public static readonly StrictKindsConverter Instance = new();

    private static readonly HashSet<Type> Integers =
        [typeof(int), typeof(long), typeof(short), typeof(byte), typeof(sbyte), typeof(uint), typeof(ulong), typeof(ushort)];

    private static readonly HashSet<Type> Fractions = [typeof(float), typeof(double)];

    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType)
    {
        // Unwrapping int? to int holds a nullable member to the same rules as a plain one.
        var type = Nullable.GetUnderlyingType(objectType) ?? objectType;
        return type == typeof(string) || type == typeof(bool) || Integers.Contains(type) || Fractions.Contains(type);
    }

    public override object? ReadJson(
        JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var type = Nullable.GetUnderlyingType(objectType) ?? objectType;
        // Null passes only for a string or a nullable type, where type differs from objectType.
        // Null for a plain int falls to the last arm, as do "5" for an int and 5 for a string.
        return (reader.TokenType, reader.Value) switch
        {
            (JsonToken.Null, _) when !objectType.IsValueType || type != objectType => null,
            (JsonToken.String, string text) when type == typeof(string) => text,
            (JsonToken.Boolean, bool truth) when type == typeof(bool) => truth,
            (JsonToken.Integer or JsonToken.Float, var number) when Integers.Contains(type) =>
                Whole(number!, type, reader),
            (JsonToken.Integer or JsonToken.Float, var number) when Fractions.Contains(type) =>
                Fraction(number!, type, reader),
            _ => throw Mismatch(reader, $"{KindOf(type)} was expected, but the text has {KindOf(reader.TokenType)}"),
        };
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException("This converter only reads.");

    private static object Whole(object number, Type type, JsonReader reader)
    {
        // Digits beyond long arrive as a BigInteger, and a number with a point or exponent as a
        // double. So 3.0 and 1e2 are taken as 3 and 100, while 2.5 is refused.
        var whole = number switch
        {
            BigInteger big => big,
            double fraction when double.IsInteger(fraction) => new BigInteger(fraction),
            double => throw Mismatch(reader, "a whole number was expected, but the text has a fraction"),
            _ => new BigInteger(Convert.ToInt64(number, CultureInfo.InvariantCulture)),
        };
        try
        {
            // Both the cast and ChangeType throw OverflowException, so 300 for a byte becomes a
            // mismatch that names the type.
            return Convert.ChangeType((long)whole, type, CultureInfo.InvariantCulture);
        }
        catch (OverflowException)
        {
            throw Mismatch(reader, $"the number is beyond the range of {type.Name}");
        }
    }

    private static object Fraction(object number, Type type, JsonReader reader)
    {
        var value = number is BigInteger big ? (double)big : Convert.ToDouble(number, CultureInfo.InvariantCulture);
        // Without the object cast the conditional would widen the float back to double and box the
        // wrong type. Narrowing comes before the infinity test because 1e39 is finite as a double
        // but infinite as a float.
        var fitted = type == typeof(float) ? (object)(float)value : value;
        return fitted is float.PositiveInfinity or float.NegativeInfinity or double.PositiveInfinity
            or double.NegativeInfinity
            ? throw Mismatch(reader, $"the number is beyond the range of {type.Name}")
            : fitted;
    }

    private static string KindOf(Type type) =>
        type == typeof(string) ? "a string" : type == typeof(bool) ? "true or false" : "a number";

    private static string KindOf(JsonToken token) => token switch
    {
        JsonToken.String => "a string",
        JsonToken.Integer or JsonToken.Float => "a number",
        JsonToken.Boolean => "true or false",
        JsonToken.Null => "null",
        JsonToken.StartObject => "an object",
        JsonToken.StartArray => "an array",
        _ => token.ToString(),
    };

    private static JsonSerializationException Mismatch(JsonReader reader, string what)
    {
        var (line, position) = reader is IJsonLineInfo info ? (info.LineNumber, info.LinePosition) : (0, 0);
        return new JsonSerializationException(
            $"At \"{reader.Path}\" {what}. Line {line}, position {position}.", reader.Path, line, position, null);
    }
}
