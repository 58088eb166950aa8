namespace Tolvane.Engine.Navigation;

/// <summary>The corners of a way from one point to another, kept so that queries can reuse it.</summary>
public sealed class NavigationPath
{
    /// <summary>
    /// The corners from the start to the end, in a fresh array; empty when the last query found no way.
    /// </summary>
    public Vector2[] Corners => [.. Points];

    internal List<Vector2> Points { get; } = [];
}
