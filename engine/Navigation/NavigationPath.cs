namespace Tolvane.Engine.Navigation;

/// <summary>The corners of a way from one point to another, kept so that queries can reuse it.</summary>
public sealed class NavigationPath
{
    /// <summary>
    /// The corners from the start to the end, in a fresh array; empty when the last query found no way.
    /// </summary>
    public Vector2[] Corners => [.. Points];

    /// <summary>Copies the corners into the front of a buffer, which grows if it must, and tells how many they are.</summary>
    public int CopyCorners(ref Vector2[] buffer)
    {
        if (buffer.Length < Points.Count)
        {
            buffer = new Vector2[Math.Max(Points.Count, buffer.Length * 2)];
        }

        Points.CopyTo(buffer);
        return Points.Count;
    }

    internal List<Vector2> Points { get; } = [];
}
