namespace Tolvane.Content;

/// <summary>The files of the art and data folders, which are built into the assembly.</summary>
public static class Files
{
    /// <summary>The text of a file in the data folder.</summary>
    public static string Data(string fileName) => Read($"data/{fileName}");

    /// <summary>Every drawing in the art folder, named by its file.</summary>
    internal static IEnumerable<(string Name, string Svg)> Drawings() =>
        from resource in typeof(Files).Assembly.GetManifestResourceNames().Order(StringComparer.Ordinal)
        where resource.StartsWith("art/", StringComparison.Ordinal)
        select (resource["art/".Length..], Read(resource));

    private static string Read(string resource)
    {
        using var stream = typeof(Files).Assembly.GetManifestResourceStream(resource)
            ?? throw new FileNotFoundException($"The content has no file {resource}.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
