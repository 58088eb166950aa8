namespace Tolvane.Game.Gameplay.Players.Bots.Bases;

/// <summary>The search along the outline, pushed outward so that walls stand in front of the cannons.</summary>
public sealed class BotBuildingPlacerWall(BotBaseController baseController, BotBaseData baseData)
    : BotBuildingPlacerOnPerimeter(baseController, baseData)
{
    protected override Vector2 GetNextPosition()
    {
        var point = ToWorldPosition(_baseData.perimeterPoints[_currentPointIndex]);
        var outward = (point - _baseData.baseCenterPosition).Normalized();
        return base.GetNextPosition() + (outward * (Config.wallDistance * (_currentIteration + 1)));
    }
}
