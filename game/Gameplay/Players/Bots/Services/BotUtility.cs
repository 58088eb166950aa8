namespace Tolvane.Game.Gameplay.Players.Bots.Services;

/// <summary>Works out where a bot should stand.</summary>
public static class BotUtility
{
    /// <summary>
    /// The point on the line from the target's centre to the bot that lies a distance beyond its collider.
    /// </summary>
    public static Vector2 GetDestinationOnTarget(Collider? target, Vector2 botPosition, float minDistance)
    {
        var halfSize = target switch
        {
            CircleCollider circle => new Vector2(circle.Radius),
            BoxCollider box => box.Size / 2,
            _ => throw new NotImplementedException(),
        };
        var centre = target.Object.Position + target.Offset;
        return centre + ((botPosition - centre).Normalized() * (halfSize + new Vector2(minDistance)));
    }
}
