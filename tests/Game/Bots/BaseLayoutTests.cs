/*
 * Checks the layout of bot bases: the outline drawn round a blob of grid cells, the blob made for
 * each life of a bot, and the spots where buildings are tried. The first test gives the shape
 * generator a hand-made matrix, and the next two go through the whole generator, which must be
 * initialized before it hands out data. The last one replaces a bot's outline with a single edge
 * and lists the positions the placer offers.
 */
using Tolvane.Game.Gameplay.Players.Bots.Bases;

namespace Tolvane.Tests.Game.Bots;

public sealed class BaseLayoutTests : BotTest
{
    [Fact]
    public void The_outline_runs_counter_clockwise_round_the_cells_at_the_length_asked_for()
    {
        var data = new BotBaseData(5, 5, 0);
        // Three cells in an L have 8 outer edges, so a perimeter of 16 makes each edge 2 long.
        data.shapeMatrix[3, 1] = data.shapeMatrix[4, 1] = data.shapeMatrix[3, 2] = true;
        // The lowest cell of the shape, which becomes (0, 0) in the outline.
        data.bounds.min = new Vector2(3, 1);

        new BotBaseShapeGenerator().SetPoints(data, perimeter: 16);

        // The first point is repeated at the end to close the outline.
        Assert.Equal(
            [(0, 0), (2, 0), (4, 0), (4, 2), (2, 2), (2, 4), (0, 4), (0, 2), (0, 0)],
            data.perimeterPoints.Select(point => ((int)point.X, (int)point.Y)));
    }

    [Fact]
    public void Every_life_gets_a_blob_of_the_set_size_that_one_outline_encloses()
    {
        var generator = new BotBasesGenerator(
            cannonDiameter: 2, wallDiameter: 1, width: 5, height: 4, fillPercentage: 0.5f);
        generator.InitializeGenerator();
        var data = generator.GetBaseData();

        for (var life = 0; life < 100; life++)
        {
            (data.numberOfWallsBuilt, data.basePositionGenerated) = (5, true);
            generator.InitializeBotBaseData(data, new() { cannons = new(3, 4), walls = new(5, 6) });

            var edges = data.perimeterPoints.Zip(data.perimeterPoints.Skip(1)).ToList();
            // Half the sum of the cross products is the enclosed area. It is positive only if the
            // points run counter-clockwise.
            var area = edges.Sum(edge => Vector2.Cross(edge.First, edge.Second)) / 2;
            var cellsInside = area / MathF.Pow(data.bounds.scale, 2);
            Assert.Equal(10, data.shapeMatrix.Cast<bool>().Count(cell => cell));
            // The blob has 5 * 4 * 0.5 = 10 cells, and a ring of ten can enclose at most two empty
            // ones.
            Assert.InRange(cellsInside, 9.99f, 12.01f);
            Assert.Equal(6, edges.Sum(edge => Vector2.Distance(edge.First, edge.Second)), 0.001f);
            Assert.Equal((0, false), (data.numberOfWallsBuilt, data.basePositionGenerated));
        }
    }

    [Fact]
    public void A_grid_too_small_for_one_cell_is_an_error()
    {
        // 2 * 2 * 0.2 is 0.8, which is less than one cell.
        var generator = new BotBasesGenerator(1, 1, width: 2, height: 2, fillPercentage: 0.2f);
        generator.InitializeGenerator();

        var error = Assert.Throws<Exception>(() => generator.InitializeBotBaseData(generator.GetBaseData(), new()));

        Assert.Equal("Matrix does not contain any true values!", error.Message);
    }

    [Fact]
    public void Cannons_are_tried_in_rings_along_the_outline_and_walls_farther_out_with_every_lap()
    {
        // The match has loaded a configuration already, so it has to go before the test's own
        // takes its place.
        Assets.Unload(BotBuildingPlacerConfig.Instance);
        Assets.Load(new BotBuildingPlacerConfig
        {
            positionTestDistance = 1,
            anglesToTest = 3,
            angleIterations = 2,
            wallDistance = 5,
        });
        var bot = Dummy(x: 1, y: 1);
        var home = bot.BotBaseController;
        home.GetBasePosition();
        // The outline is replaced only after the base position has been fixed.
        home.BaseData.perimeterPoints.Clear();
        home.BaseData.perimeterPoints.AddRange([new(10, 0), new(10, 9)]);
        Arena.Place("wall", new Vector2(11, 3));

        // The outline point (10, 0) seen from the bot at (1, 1) is (11, 1). Then come 2 rings of 3
        // angles at distances 1 and 2, and the eighth try moves on along the outline.
        Assert.Equal(
            [(11, 1), (11, 2), (11, 2), (11, 0), (11, 3), (11, 3), (11, -1), (11, 9)],
            Candidates("cannon", 8).Select(candidate => Rounded(candidate.position)));

        var walls = Candidates("wall", 14);
        // Walls start 5 beyond the outline, at 11 + 5 = 16, and the second lap lies another 5 out,
        // at 21.
        Assert.Equal([(16, 1), (16, 2), (21, 4)], new[] { 0, 1, 13 }.Select(i => Rounded(walls[i].position)));
        Assert.True(walls[0].free);
        // This try is at (11, 2), too close to the wall at (11, 3).
        Assert.False(Candidates("cannon", 2)[1].free);

        // A chest is tried from the bot's own spot, and the tries after that lie one
        // positionTestDistance apart.
        var walk = Candidates("chest", 3);
        Assert.Equal((new Vector2(1, 1), false), walk[0]);
        Assert.Equal(1, Vector2.Distance(walk[1].position, walk[2].position), 0.001f);

        // InitializePlacer starts the search afresh for the building just set, so each list begins
        // at the first try.
        List<(Vector2 position, bool free)> Candidates(string key, int count)
        {
            bot.BotBuildingController.SetBuilding(Match.Item(key));
            home.InitializePlacer();
            return [.. Enumerable.Range(0, count).Select(_ => home.TryGetPosition())];
        }

        static (int, int) Rounded(Vector2 point) => ((int)MathF.Round(point.X), (int)MathF.Round(point.Y));
    }
}
