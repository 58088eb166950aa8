/*
 * Plays whole matches to check results that appear only over time: that a bot of each configured
 * kind completes its plan and base, and that an idle newcomer tends to survive the start. The
 * first test leaves one bot alone on a small map, and the second repeats a match with ten seeds.
 */
using Newtonsoft.Json.Linq;
using Tolvane.Content;
using Tolvane.Game.Gameplay.Players.Bots;

namespace Tolvane.Tests.Game.Bots;

public sealed class WholeMatchTests
{
    /// <summary>
    /// The ids come from the data file itself, so a kind of bot added there is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Tempers =>
        [.. JObject.Parse(Files.Data("bots.json")).SelectTokens("$..data.id").Select(id => id.ToString())];

    [Theory]
    [MemberData(nameof(Tempers))]
    public void Left_in_peace_a_bot_finishes_its_plan_and_its_base_from_nothing(string id)
    {
        var host = new FakeHost();
        host.Remote["map"] = Match.MapSettings(
            size: 70, players: 1, new { tree = 42, rock = 26, iron_vein = 13, cobalt_vein = 4 });
        using var match = new Match(host, "spectate");
        var kinds = match.Assets.Values.Bots.Value;
        kinds.configurations = [kinds.configurations.Single(kind => kind.data.id == id)];
        // The list is narrowed before the kill, so that the bot's next life must use the kind
        // under test. The bot is then looked up after it.
        match.Players[0].Kill();
        var bot = ((BotData)match.Players[0]).BotBehavior;

        match.Until(
            () => bot.BotCraftingController.CurrentItem.Item is null && bot.BotBaseController.CurrentBuilding is null,
            seconds: 20 * 60);

        Assert.Contains(bot.BotBaseController.Buildings, building => building.Item.key == "workbench");
        // The upper bound catches a bot that goes on building walls long after its quota.
        Assert.InRange(bot.BotBaseController.BaseData.numberOfWallsBuilt, bot.Configuration.baseData.walls.min, 100);
    }

    [Fact]
    public void A_newcomer_who_stands_still_nearly_always_survives_the_first_half_minute()
    {
        // Some bad luck is allowed: at least eight of the ten seeds must end with the newcomer
        // alive.
        Assert.InRange(Enumerable.Range(1, 10).Count(Survives), 8, 10);

        static bool Survives(int seed)
        {
            using var match = new Match(seed: seed);
            // The player is taken before time passes, so the check afterwards is about this very
            // one.
            var newcomer = match.LocalPlayer;
            match.Pass(30);
            return newcomer.Exists();
        }
    }
}
