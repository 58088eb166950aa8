namespace Tolvane.Game.Gameplay.Players.Bots.Bases;

/// <summary>The shape, place and quotas of one bot's base. It is reused for all the bot's lives.</summary>
public sealed class BotBaseData(int width, int height, float fillPercentage)
{
    /// <summary>The cells of the base, by column and row.</summary>
    public readonly bool[,] shapeMatrix = new bool[width, height];

    /// <summary>The closed outline, counter-clockwise: the last point repeats the first.</summary>
    public readonly List<Vector2> perimeterPoints = new((int)MathF.Ceiling(width * height * fillPercentage));

    public readonly BotBaseBounds bounds = new();
    public readonly float fillPercentage = fillPercentage;
    public bool basePositionGenerated;
    public Vector2 baseCenterPosition;
    public int numberOfCannons;
    public int numberOfWalls;
    public int numberOfCannonsBuilt;
    public int numberOfWallsBuilt;

    /// <summary>Takes a point in the outline's coordinates into the world.</summary>
    public Vector2 ToWorldPosition(Vector2 position) =>
        baseCenterPosition + position - (new Vector2(bounds.Width, bounds.Height) / 2);
}
