using System.Text;

namespace Tolvane.Content;

/// <summary>The files of the art and data folders, which are built into the assembly.</summary>
public static class Files
{
    /// <summary>The text of a file in the data folder.</summary>
    public static string Data(string fileName) => Read($"data/{fileName}");

    /// <summary>
    /// Every drawing in the art folder, named by its file, with the start of its text as far as the end of the root
    /// element's tag, and a way to read the whole text.
    /// </summary>
    internal static IEnumerable<(string Name, string Root, Func<string> Svg)> Drawings() =>
        from resource in typeof(Files).Assembly.GetManifestResourceNames().Order(StringComparer.Ordinal)
        where resource.StartsWith("art/", StringComparison.Ordinal)
        select (resource["art/".Length..], ReadRoot(resource), new Func<string>(() => Read(resource)));

    private static string ReadRoot(string resource)
    {
        using var reader = Open(resource);
        var start = new StringBuilder();
        var block = new char[512];
        while (reader.Read(block) is > 0 and var read)
        {
            start.Append(block, 0, read);
            var text = start.ToString();
            if (text.IndexOf("<svg", StringComparison.Ordinal) is >= 0 and var root && text.IndexOf('>', root) >= 0)
            {
                return text;
            }
        }

        return start.ToString();
    }

    private static string Read(string resource)
    {
        using var reader = Open(resource);
        return reader.ReadToEnd();
    }

    private static StreamReader Open(string resource) => new(
        typeof(Files).Assembly.GetManifestResourceStream(resource)
            ?? throw new FileNotFoundException($"The content has no file {resource}."));
}
