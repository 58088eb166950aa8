namespace Tolvane.Game.Gameplay.Map.Positions;

/// <summary>One search for a free point, over plain data and with random numbers of its own.</summary>
public ref struct GenerateRandomPosition
{
    public required ReadOnlySpan<MapObstacleStruct> obstacles;
    public required float requiredRadius;
    public required Vector2 mapSize;
    public required uint seed;

    /// <summary>The free point, or the last one tried.</summary>
    public Vector2 output;
    public bool positionFound;

    private const int MaxTries = 1000;

    public void Execute()
    {
        var state = Advance(seed);
        var max = (mapSize * 0.5f) - new Vector2(requiredRadius);
        var min = -max;
        for (var i = 0; i < MaxTries && !positionFound; i++)
        {
            output = min + (new Vector2(Draw(ref state), Draw(ref state)) * (max - min));
            positionFound = CheckPosition(output);
        }
    }

    /// <summary>Circles that touch count as overlapping.</summary>
    public readonly bool CheckPosition(Vector2 point)
    {
        foreach (var obstacle in obstacles)
        {
            if (Vector2.Distance(point, obstacle.position) <= obstacle.radius + requiredRadius)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>A float from 0 up to 1: the state's top bits become the fraction of a float from 1 up to 2.</summary>
    private static float Draw(ref uint state)
    {
        var value = BitConverter.UInt32BitsToSingle(0x3F800000 | (state >> 9)) - 1;
        state = Advance(state);
        return value;
    }

    private static uint Advance(uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        return state ^ (state << 5);
    }
}
