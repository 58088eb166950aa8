namespace Tolvane.Game.Gameplay.Players.Bots.Bases;

/// <summary>The first and last column and row that a base occupies, and the world units per cell.</summary>
public sealed class BotBaseBounds
{
    public Vector2 min;
    public Vector2 max;
    public float scale;

    /// <summary>From the first cell to the last, which is one cell less than the outline spans.</summary>
    public float Width => (max.X - min.X) * scale;

    /// <inheritdoc cref="Width"/>
    public float Height => (max.Y - min.Y) * scale;
}
