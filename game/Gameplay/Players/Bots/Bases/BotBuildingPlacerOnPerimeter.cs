/*
 * Produces an endless run of candidates from four nested counters: angle, ring, outline point and
 * lap, the angle turning fastest. GetNextTestPosition first reads them through GetNextPosition and
 * only then advances them in IncrementVariables, so an override sees the counters of the candidate
 * being built. InitializePlacer has to run before each new search, or the counters carry on from
 * the previous one.
 */
namespace Tolvane.Game.Gameplay.Players.Bots.Bases;

/// <summary>Searches in rings around each point of the outline in turn, in wider rings with every lap.</summary>
public class BotBuildingPlacerOnPerimeter(BotBaseController baseController, BotBaseData baseData)
    : BotBuildingPlacerBase(baseController, baseData)
{
    protected int _currentPointIndex;
    protected int _currentIteration;
    /// <summary>
    /// Null only until the first candidate is taken, which is the bare outline point; later points
    /// start directly on their rings.
    /// </summary>
    private int? _currentAngleIndex;
    private int _currentAngleIteration;

    public override void InitializePlacer()
    {
        base.InitializePlacer();
        _currentPointIndex = 0;
        _currentAngleIndex = null;
        _currentAngleIteration = 0;
        _currentIteration = 0;
    }

    public override (Vector2 position, bool free) GetNextTestPosition()
    {
        var candidate = GetNextPosition();
        IncrementVariables();
        return Judge(candidate);
    }

    protected virtual Vector2 GetNextPosition()
    {
        var point = _baseData.perimeterPoints[_currentPointIndex];
        if (_currentAngleIndex is not null)
        {
            // Laps continue the rings outward: with angleIterations at 3, lap 0 uses rings 1 to 3
            // and lap 1 rings 4 to 6.
            var ring = _currentAngleIteration + (_currentIteration * Config.angleIterations) + 1;
            point += Vector2.UnitX.Rotated(GetCurrentAngle()) * (Config.positionTestDistance * ring);
        }

        return ToWorldPosition(point);
    }

    protected Vector2 ToWorldPosition(Vector2 position) => _baseData.ToWorldPosition(position);

    private float GetCurrentAngle()
    {
        var points = _baseData.perimeterPoints;
        // The modulo joins the last point to the first, so the outline counts as closed.
        var edge = (points[(_currentPointIndex + 1) % points.Count] - points[_currentPointIndex]).Normalized().Angle();
        return _currentAngleIndex is > 0 and var index && Config.anglesToTest >= 2
            ? edge + ((index - 1) * 360f / (Config.anglesToTest - 1))
            : edge;
    }

    private void IncrementVariables()
    {
        if (_currentAngleIndex is null)
        {
            _currentAngleIndex = 0;
            return;
        }

        if (++_currentAngleIndex < Config.anglesToTest)
        {
            return;
        }

        _currentAngleIndex = 0;
        if (++_currentAngleIteration < Config.angleIterations)
        {
            return;
        }

        _currentAngleIteration = 0;
        if (++_currentPointIndex >= _baseData.perimeterPoints.Count)
        {
            _currentPointIndex = 0;
            _currentIteration++;
        }
    }
}
