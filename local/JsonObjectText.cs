/*
 * Writes a dictionary as a JSON object, on one line or indented, and reads one back through a
 * converter that the caller supplies. Read first copies the source into memory under a size cap,
 * then parses it, and reports unsound JSON as InvalidDataException; I/O errors from the source
 * pass through unchanged.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tolvane.Local;

/// <summary>Writes one JSON object, and reads one from a source that is not trusted to be small or sound.</summary>
internal static class JsonObjectText
{
    private const int MaxBytes = 8 << 20;
    private const int MaxDepth = 64;

    private static readonly JsonSerializerOptions OneLine = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonSerializerOptions Indented = new(OneLine) { WriteIndented = true };

    public static string Write(Dictionary<string, object> members, bool indented = false) =>
        JsonSerializer.Serialize(members, indented ? Indented : OneLine);

    /// <exception cref="InvalidDataException">The source holds no JSON object of a sensible size.</exception>
    public static Dictionary<string, T> Read<T>(Stream source, Func<JsonElement, T> readValue)
    {
        try
        {
            using var document = JsonDocument.Parse(Buffer(source), new JsonDocumentOptions { MaxDepth = MaxDepth, AllowDuplicateProperties = false });
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new InvalidDataException("It is not a JSON object.");
            }

            Dictionary<string, T> members = [];
            foreach (var member in document.RootElement.EnumerateObject())
            {
                // Converted here because the elements belong to the document, which is disposed
                // when the method returns.
                members[member.Name] = readValue(member.Value);
            }

            return members;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException($"It is not sound JSON: {exception.Message}", exception);
        }
    }

    private static MemoryStream Buffer(Stream source)
    {
        var buffer = new MemoryStream();
        Span<byte> chunk = stackalloc byte[4096];
        for (var count = source.Read(chunk); count > 0; count = source.Read(chunk))
        {
            buffer.Write(chunk[..count]);
            // Checked after each chunk of up to 4,096 bytes, so an endless source is cut off at
            // most one chunk past 8 << 20 = 8,388,608 bytes.
            if (buffer.Length > MaxBytes)
            {
                throw new InvalidDataException($"It is larger than {MaxBytes >> 20} MB.");
            }
        }

        // Writing left the position at the end, where the parser would find nothing to read.
        buffer.Position = 0;
        return buffer;
    }
}
