using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Items;

/// <summary>The items that the rules find by key, and the components that they rely on each to carry.</summary>
public static class ItemKeys
{
    /// <summary>Who asks for the items of <see cref="Required"/>, in what a refused catalogue is told.</summary>
    public const string Rules = "the rules";

    /// <summary>What a player holds when nothing is equipped.</summary>
    public const string Fists = "fists";

    /// <summary>What the bots burn in their furnaces.</summary>
    public const string Wood = "wood";

    public const string Workbench = "workbench";

    public const string Furnace = "furnace";

    public const string Wall = "wall";

    public const string Cannon = "cannon";

    /// <summary>A catalogue that lacks one of these, or one of its components, cannot be played.</summary>
    public static IReadOnlyList<(string Key, Type[] Components)> Required { get; } =
    [
        (Fists, [typeof(EquippableItemComponent), typeof(WeaponItemComponent)]),
        (Wood, [typeof(FuelItemComponent)]),
        (Workbench, [typeof(CraftableBuildingComponent), typeof(MapObjectComponent)]),
        (Furnace, [typeof(CraftableBuildingComponent), typeof(MapObjectComponent)]),
        (Wall, [typeof(CraftableBuildingComponent), typeof(MapObjectComponent)]),
        (Cannon, [typeof(CraftableBuildingComponent), typeof(MapObjectComponent), typeof(ProjectileItemComponent)]),
    ];
}
