/*
 * Checks how a single face is taken out of a font collection, using small files built in memory.
 * Collection lays out a file with made-up table contents, FontFile.Face extracts one face, and
 * Tables reads that face's directory back as text. Write stores the big-endian numbers that the
 * format uses.
 */
using System.Buffers.Binary;
using System.Text;
using Tolvane.Desktop.Drawing;

namespace Tolvane.Tests.Desktop;

public sealed class FontFileTests
{
    [Fact]
    public void A_face_taken_out_of_a_collection_finds_its_own_tables_and_a_missing_one_is_refused()
    {
        var collection = Collection([("cmap", "first map"), ("glyf", "first outlines")], [("glyf", "second")]);

        Assert.Equal(["first map", "first outlines"], Tables(FontFile.Face(collection, 0)));
        Assert.Equal(["second"], Tables(FontFile.Face(collection, 1)));
        Assert.Throws<InvalidDataException>(() => FontFile.Face(collection, 2));
        // The first 20 bytes hold the header and both face offsets, but the directory that the
        // second offset points to is cut off.
        Assert.Throws<InvalidDataException>(() => FontFile.Face(collection[..20], 1));
    }

    [Fact]
    public void A_file_of_one_face_is_taken_as_it_is()
    {
        var single = Encoding.ASCII.GetBytes("\0\u0001\0\0 and the rest of a face");

        Assert.Same(single, FontFile.Face(single, 0));
    }

    /// <summary>A collection: its header, each face's directory of tables, then all the tables.</summary>
    private static byte[] Collection(params (string Tag, string Content)[][] faces)
    {
        // For the two faces above, with two tables and one, the directories start at 12 + 8 = 20
        // and the contents at 20 + 44 + 28 = 92.
        var directory = 12 + (4 * faces.Length);
        var content = directory + faces.Sum(tables => 12 + (16 * tables.Length));
        var file = new byte[content + faces.Sum(tables => tables.Sum(table => table.Content.Length))];
        Write(file, 0, FontFile.Tag("ttcf"));
        Write(file, 8, (uint)faces.Length);
        for (var face = 0; face < faces.Length; face++)
        {
            Write(file, 12 + (4 * face), (uint)directory);
            Write(file, directory, 0x00010000);
            BinaryPrimitives.WriteUInt16BigEndian(file.AsSpan(directory + 4), (ushort)faces[face].Length);
            for (var table = 0; table < faces[face].Length; table++)
            {
                var (tag, text) = faces[face][table];
                // A record takes 16 bytes: the tag at 0, the offset at 8 and the length at 12.
                // Bytes 4 to 7 stay zero.
                var record = directory + 12 + (16 * table);
                Write(file, record, FontFile.Tag(tag));
                Write(file, record + 8, (uint)content);
                Write(file, record + 12, (uint)text.Length);
                // GetBytes returns the number of bytes written, which moves the position to where
                // the next table's content goes.
                content += Encoding.ASCII.GetBytes(text, file.AsSpan(content));
            }

            directory += 12 + (16 * faces[face].Length);
        }

        return file;
    }

    /// <summary>
    /// Offsets are followed from the start of the extracted face, so the texts come out right only
    /// if they suit the new array and not the collection.
    /// </summary>
    private static string[] Tables(byte[] face) =>
    [
        .. Enumerable.Range(0, BinaryPrimitives.ReadUInt16BigEndian(face.AsSpan(4))).Select(table =>
        {
            var record = face.AsSpan(12 + (16 * table));
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(record[8..]);
            return Encoding.ASCII.GetString(face, offset, (int)BinaryPrimitives.ReadUInt32BigEndian(record[12..]));
        }),
    ];

    private static void Write(byte[] file, int at, uint value) =>
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(at), value);
}
