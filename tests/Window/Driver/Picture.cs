using System.Buffers.Binary;

namespace Tolvane.Tests.Window.Driver;

/// <summary>The screen at one moment, read from an X window dump. Points count from the lower left.</summary>
public sealed class Picture(byte[] dump)
{
    private const int ColorEntryBytes = 12;

    private readonly byte[] _dump = dump;
    private readonly int _start = Header(dump, 0) + (Header(dump, 19) * ColorEntryBytes);
    private readonly int _rowBytes = Header(dump, 12);

    /// <summary>The share of the area's pixels whose colour passes the test.</summary>
    public float Share(Rect area, Func<Color, bool> test) => ShareOfPoints(area, (x, y) => test(At(x, y)));

    /// <summary>The share of the area's pixels that are plainly different in the other picture.</summary>
    public float Difference(Picture other, Rect area) =>
        ShareOfPoints(area, (x, y) => !AreAlike(At(x, y), other.At(x, y)));

    public bool IsSameAs(Picture? other) => other is not null && _dump.AsSpan().SequenceEqual(other._dump);

    public Color At(int x, int y) => Color.Hex(BinaryPrimitives.ReadInt32LittleEndian(
        _dump.AsSpan(_start + ((VirtualDesktop.Height - 1 - y) * _rowBytes) + (4 * x))));

    private static bool AreAlike(Color a, Color b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 0.1f;

    private static int Header(byte[] dump, int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * field));

    private static float ShareOfPoints(Rect area, Func<int, int, bool> test)
    {
        var (width, height) = ((int)area.Width, (int)area.Height);
        var passing = Enumerable.Range(0, width * height)
            .Count(i => test((int)area.X + (i % width), (int)area.Y + (i / width)));
        return (float)passing / (width * height);
    }
}
