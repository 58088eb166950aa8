/*
 * Supplies damaged file contents to the theories on preferences and remote configuration, which
 * take the names from Kinds and turn each into bytes with Of.
 */
namespace Tolvane.Tests.Local;

/// <summary>Files that hold no usable JSON object, by what is wrong with them.</summary>
public static class BadJson
{
    public static TheoryData<string> Kinds =>
        ["empty", "binary", "truncated", "list", "half a character", "deep", "huge", "twice", "comment", "comma"];

    /// <summary>
    /// The binary kind bypasses the text encoder because 0xFF and 0xC0 never occur in valid UTF-8.
    /// The last arm serves "huge", about nine million characters, and also any name without an arm,
    /// so a new kind needs its own.
    /// </summary>
    public static byte[] Of(string kind) => kind == "binary"
        ? [.. "{\"a\":\""u8, 0xFF, 0xC0, .. "\"}"u8]
        : System.Text.Encoding.UTF8.GetBytes(kind switch
        {
            "empty" => string.Empty,
            "truncated" => """{"a":"b","c":"d""",
            "list" => "[1]",
            "twice" => """{"a":"b","a":"c"}""",
            "comment" => """{"a":"b" /* c */}""",
            "comma" => """{"a":"b",}""",
            "half a character" => """{"a":"\ud800"}""",
            "deep" => $$"""{"a":{{new string('[', 100_000)}}{{new string(']', 100_000)}}}""",
            _ => $$"""{"a":"{{new string('x', 9 << 20)}}"}""",
        });
}
