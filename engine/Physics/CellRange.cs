namespace Tolvane.Engine.Physics;

/// <summary>A block of grid cells, both ends included.</summary>
internal readonly record struct CellRange(int Left, int Bottom, int Right, int Top);
