using System.Text;
using Newtonsoft.Json;
using Utf8 = System.Text.Json;

namespace Tolvane.Framework.Core.Serializers;

/// <summary>Reads JSON only as the standard writes it: whatever a lenient reader would guess at is a read failure.</summary>
public static class StrictJson
{
    /// <summary>Deeper than any text of the game, and shallow enough for the reader's stack.</summary>
    public const int MaxDepth = 64;

    private const int LongestQuotedName = 40;

    private static readonly UTF8Encoding Utf8Encoding = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The value of a text under the given settings, with every number, text and truth value of its own kind.</summary>
    /// <exception cref="JsonException">The text is not strict JSON, or a value is not of its member's kind.</exception>
    public static T? Read<T>(string text, JsonSerializerSettings settings) => (T?)Read(text, typeof(T), settings);

    public static object? Read(string text, Type type, JsonSerializerSettings settings)
    {
        Check(text);
        var serializer = JsonSerializer.Create(settings);
        serializer.Converters.Insert(0, StrictKindsConverter.Instance);
        serializer.DateParseHandling = DateParseHandling.None;
        serializer.FloatParseHandling = FloatParseHandling.Double;
        serializer.MaxDepth = MaxDepth;
        using var reader = new JsonTextReader(new StringReader(text));
        return serializer.Deserialize(reader, type);
    }

    /// <summary>
    /// Fails on comments, trailing commas, single quotes, bare member names, hex numbers, NaN and Infinity, text after
    /// the root value, a member given twice and an unpaired surrogate.
    /// </summary>
    /// <exception cref="JsonException">What is wrong, and where.</exception>
    public static void Check(string text)
    {
        byte[] bytes;
        try
        {
            bytes = Utf8Encoding.GetBytes(text);
        }
        catch (EncoderFallbackException failure)
        {
            throw new JsonReaderException($"The text holds an unpaired surrogate at character {failure.Index}.", failure);
        }

        try
        {
            CheckTokens(bytes);
        }
        catch (Exception failure) when (failure is Utf8.JsonException)
        {
            throw new JsonReaderException($"The text is not strict JSON. {failure.Message}", failure);
        }
    }

    private static void CheckTokens(ReadOnlySpan<byte> bytes)
    {
        // Names match their members whatever their case, so two that differ only in case are one member twice.
        Stack<HashSet<string>> objects = [];
        var reader = new Utf8.Utf8JsonReader(bytes, new Utf8.JsonReaderOptions { MaxDepth = MaxDepth });
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case Utf8.JsonTokenType.StartObject:
                    objects.Push(new HashSet<string>(StringComparer.OrdinalIgnoreCase));
                    break;
                case Utf8.JsonTokenType.EndObject:
                    objects.Pop();
                    break;
                case Utf8.JsonTokenType.PropertyName when !objects.Peek().Add(TextOf(ref reader)):
                    throw new Utf8.JsonException(
                        $"The member \"{Shortened(TextOf(ref reader))}\" is given twice, at byte {reader.TokenStartIndex}.");
                case Utf8.JsonTokenType.String:
                    TextOf(ref reader);
                    break;
            }
        }
    }

    private static string TextOf(ref Utf8.Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException failure)
        {
            throw new Utf8.JsonException($"{failure.Message} At byte {reader.TokenStartIndex}.", failure);
        }
    }

    private static string Shortened(string name) =>
        name.Length <= LongestQuotedName ? name : $"{name[..LongestQuotedName]}...";
}
