namespace Tolvane.Simulator.Newcoming;

/// <summary>What a newcomer makes of the names on the screen, having been told nothing else.</summary>
/// <remarks>
/// The crafting window says that stone, iron and cobalt gear come after the wooden, the messages say that an axe is
/// for wood and a pickaxe for mining, and a name such as "Iron vein" says what the thing yields.
/// </remarks>
internal static class Notions
{
    private static readonly string[] Tiers = ["wood", "stone", "iron", "cobalt"];

    private static string Name(Item item) => item.itemName ?? string.Empty;

    public enum Use
    {
        None,
        Chopping,
        Mining,
        Fighting,
        Shooting,
        Eating,
    }

    /// <summary>How far along the ladder of materials a thing is made, from 0 for wood; -1 if no material is named.</summary>
    public static int Tier(Item item)
    {
        var first = Name(item).Split(' ')[0].ToLowerInvariant();
        return Array.FindIndex(Tiers, tier => first.StartsWith(tier, StringComparison.Ordinal));
    }

    public static Use UseOf(Item item)
    {
        var name = Name(item).ToLowerInvariant();
        return name switch
        {
            _ when name.EndsWith("pickaxe", StringComparison.Ordinal) => Use.Mining,
            _ when name.EndsWith("axe", StringComparison.Ordinal) => Use.Chopping,
            _ when name.EndsWith("sword", StringComparison.Ordinal) || name.EndsWith("spear", StringComparison.Ordinal)
                => Use.Fighting,
            _ when name.EndsWith("bow", StringComparison.Ordinal) => Use.Shooting,
            _ when name.StartsWith("berr", StringComparison.Ordinal) => Use.Eating,
            _ => Use.None,
        };
    }

    /// <summary>Which tool a thing on the map asks for: an axe for trees, a pickaxe for stone and ore.</summary>
    public static Use ToolFor(Item mapObject) => Name(mapObject).ToLowerInvariant() switch
    {
        "tree" => Use.Chopping,
        var name when name.StartsWith("berr", StringComparison.Ordinal) => Use.None,
        _ => Use.Mining,
    };

    /// <summary>What hitting a thing on the map gives, as its look tells: a tree wood, a rock stone, a vein ore.</summary>
    public static Item? YieldOf(Item mapObject) =>
        mapObject.GetComponent<ResourceMapObjectComponent>()?.collectItems is [var first, ..] ? first.Item : null;

    /// <summary>How strong a held thing seems in a fight: weapons before tools, and better materials first.</summary>
    public static int FightingStrength(Item item) => UseOf(item) switch
    {
        Use.Fighting => 20 + Tier(item),
        Use.Chopping or Use.Mining => 10 + Tier(item),
        _ => 0,
    };

    /// <summary>Bars come from a furnace, as the crafting window says; everything else that stacks is gathered.</summary>
    public static bool IsBar(Item? item) => item is not null && Name(item).EndsWith(" bar", StringComparison.OrdinalIgnoreCase);
}
