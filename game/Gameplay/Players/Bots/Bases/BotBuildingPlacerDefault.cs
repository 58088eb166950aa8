/*
 * Offers the base centre as the first candidate after InitializePlacer, then wanders from it in
 * steps of positionTestDistance, with the base class judging each spot.
 */
namespace Tolvane.Game.Gameplay.Players.Bots.Bases;

/// <summary>Searches by a random walk from the centre of the base.</summary>
public sealed class BotBuildingPlacerDefault(BotBaseController baseController, BotBaseData baseData)
    : BotBuildingPlacerBase(baseController, baseData)
{
    private Vector2? _currentPosition;

    public override void InitializePlacer()
    {
        base.InitializePlacer();
        _currentPosition = null;
    }

    public override (Vector2 position, bool free) GetNextTestPosition()
    {
        // Each step starts from the last candidate, free or not, so the walk can come back over
        // ground already tried.
        _currentPosition = _currentPosition is { } previous
            ? previous + (Rng.InsideUnitCircle.Normalized() * Config.positionTestDistance)
            : _baseData.baseCenterPosition;
        return Judge(_currentPosition.Value);
    }
}
