namespace Tolvane.Content;

/// <summary>The physics layers, and the sets of them that the templates ask about.</summary>
public static class Layers
{
    public const int Border = 1;
    public const int Resource = 2;
    public const int Building = 3;
    public const int Player = 4;
    public const int Projectile = 5;
    public const int Range = 6;
    public const int Pickup = 7;

    /// <summary>What stands in a player's way, and what nothing new may be placed on.</summary>
    public static LayerMask Solid { get; } = LayerMask.Of(Border, Resource, Building, Player);

    /// <summary>What is solid and never moves.</summary>
    public static LayerMask Obstacles { get; } = LayerMask.Of(Border, Resource, Building);

    /// <summary>What weapons and shots can hit.</summary>
    public static LayerMask Hittable { get; } = LayerMask.Of(Resource, Building, Player);

    /// <summary>What cannons aim at.</summary>
    public static LayerMask Targets { get; } = LayerMask.Of(Building, Player);
}
