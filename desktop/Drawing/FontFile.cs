using System.Buffers.Binary;

namespace Tolvane.Desktop.Drawing;

/// <summary>Takes one face out of a font collection, as a file of its own that any font reader takes.</summary>
internal static class FontFile
{
    private static readonly uint CollectionTag = Tag("ttcf");
    private const int DirectoryHeader = 12;
    private const int TableRecord = 16;

    /// <summary>The face of this index, or the file itself if it is a single face.</summary>
    /// <exception cref="InvalidDataException">The file is cut short, or has no face of that index.</exception>
    public static byte[] Face(byte[] file, int index)
    {
        if (file.Length < DirectoryHeader || BinaryPrimitives.ReadUInt32BigEndian(file) != CollectionTag)
        {
            return file;
        }

        // Each face's directory points at its tables from the start of the collection. Put before the whole
        // collection, with its pointers moved on by its own length, it makes a file of one face.
        var faces = Read(file, 8);
        var start = index >= 0 && index < faces ? (int)Read(file, DirectoryHeader + (4 * index)) : -1;
        var tables = start >= 0 && start + DirectoryHeader <= file.Length
            ? BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan(start + 4))
            : -1;
        var length = DirectoryHeader + (TableRecord * tables);
        if (tables < 0 || start + length > file.Length)
        {
            throw new InvalidDataException($"The font collection has no whole face {index}.");
        }

        var single = new byte[length + file.Length];
        file.AsSpan(start, length).CopyTo(single);
        file.CopyTo(single, length);
        for (var table = 0; table < tables; table++)
        {
            var offset = single.AsSpan(DirectoryHeader + (TableRecord * table) + 8, 4);
            BinaryPrimitives.WriteUInt32BigEndian(offset, BinaryPrimitives.ReadUInt32BigEndian(offset) + (uint)length);
        }

        return single;
    }

    /// <summary>A table's name as a number, as font files and the font manager write it.</summary>
    public static uint Tag(string name) => (uint)((name[0] << 24) | (name[1] << 16) | (name[2] << 8) | name[3]);

    private static uint Read(byte[] file, int at) =>
        at + 4 <= file.Length ? BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at)) : throw new InvalidDataException(
            "The font collection is cut short.");
}
