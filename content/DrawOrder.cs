namespace Tolvane.Content;

/// <summary>What is drawn over what in the world, from the ground up.</summary>
internal static class DrawOrder
{
    public const int Ground = 0;
    public const int Shore = 1;
    public const int Stump = 5;
    public const int Shadow = 10;
    public const int Ring = 11;
    public const int Pickup = 15;
    public const int StuckArrow = 16;
    public const int Dust = 17;

    /// <summary>A building's further drawings take the next few numbers.</summary>
    public const int Building = 20;
    public const int Pennant = 24;
    public const int Resource = 25;

    // Weapons lie over whatever they strike, be it a tree or another player.
    public const int Body = 30;
    public const int Helmet = 31;
    public const int Flush = 32;
    public const int Trail = 33;
    public const int HeldItem = 34;
    public const int Hand = 35;
    public const int Shield = 36;
    public const int Projectile = 40;
    public const int FallingTree = 45;
    public const int Particles = 50;
    public const int GatheredItems = 51;

    /// <summary>Where the last blow on the local player came from.</summary>
    public const int HurtPointer = 52;
}
