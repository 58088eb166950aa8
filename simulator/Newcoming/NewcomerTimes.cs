using System.Text.Json.Serialization;

namespace Tolvane.Simulator.Newcoming;

/// <summary>When the newcomer first reached each step, in game seconds from the start of the match; none if never.</summary>
/// <param name="FirstToolS">It crafted a tool: an item that gathers something faster than bare fists.</param>
/// <param name="WorkbenchS">It placed a workbench.</param>
/// <param name="FurnaceS">It placed a furnace.</param>
/// <param name="FirstBarS">A bar, a smelted item that is not food, came into its inventory.</param>
/// <param name="TopTierS">It crafted an item of the top tier: one at the end of the longest chain of upgrades.</param>
/// <param name="Deaths">How often it died.</param>
/// <param name="FirstDeathS">When it first died.</param>
internal sealed record NewcomerTimes(
    [property: JsonIgnore(Condition = JsonIgnoreCondition.Never)] double? FirstToolS,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.Never)] double? WorkbenchS,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.Never)] double? FurnaceS,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.Never)] double? FirstBarS,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.Never)] double? TopTierS,
    int Deaths,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.Never)] double? FirstDeathS);
