/*
 * Prepares a BotBaseData for a new life by drawing its quotas, growing its shape and tracing its
 * outline. InitializeGenerator must run before InitializeBotBaseData, which uses the two
 * generators it creates. Those generators keep working state and are shared between bases, while
 * the results are written into the BotBaseData passed in.
 */
using Tolvane.Game.Gameplay.Players.Bots.Configuration;

namespace Tolvane.Game.Gameplay.Players.Bots.Bases;

/// <summary>Draws the quotas and the outline of a bot's base, afresh for each life.</summary>
public sealed class BotBasesGenerator(
    float cannonDiameter, float wallDiameter, int width, int height, float fillPercentage)
    : AssetSingleton<BotBasesGenerator>
{
    private readonly float _cannonDiameter = cannonDiameter;
    private readonly float _wallDiameter = wallDiameter;
    private readonly int _width = width;
    private readonly int _height = height;
    private readonly float _fillPercentage = fillPercentage;
    private BotBaseMatrixShapeGenerator _matrixGenerator = null!;
    private BotBaseShapeGenerator _shapeGenerator = null!;

    public void InitializeGenerator()
    {
        _matrixGenerator = new BotBaseMatrixShapeGenerator(_width, _height);
        _shapeGenerator = new BotBaseShapeGenerator();
    }

    public BotBaseData GetBaseData() => new(_width, _height, _fillPercentage);

    public void InitializeBotBaseData(BotBaseData baseData, BotBaseConfiguration configuration)
    {
        // Makes the next GetBasePosition take a new centre.
        baseData.basePositionGenerated = false;
        baseData.numberOfCannonsBuilt = 0;
        baseData.numberOfWallsBuilt = 0;
        baseData.numberOfCannons = configuration.cannons.GetRandom();
        baseData.numberOfWalls = configuration.walls.GetRandom();
        _matrixGenerator.GenerateMatrix(baseData);
        // The outline needs both the new matrix and the new quotas, so it comes last. With
        // diameters of 2 and 1 and quotas of 3 cannons and 10 walls, its length is the larger of 6
        // and 10.
        _shapeGenerator.SetPoints(baseData, CalculatePerimeter(baseData));
    }

    /// <summary>The length of outline that has room for all the cannons, and for all the walls.</summary>
    public float CalculatePerimeter(BotBaseData baseData) =>
        MathF.Max(_cannonDiameter * baseData.numberOfCannons, _wallDiameter * baseData.numberOfWalls);
}
