using Tolvane.Content.Effects;

namespace Tolvane.Content;

/// <summary>What is drawn over what in the world, from the ground up.</summary>
internal static class DrawOrder
{
    public const int Ground = 0;
    public const int Shore = 1;
    public const int Shadow = 10;
    public const int Ring = 11;
    public const int Pickup = 15;
    public const int Building = 20;
    public const int Rock = 25;
    public const int Trail = 29;
    public const int HeldItem = 30;
    public const int Hand = 31;
    public const int Body = 32;
    public const int Helmet = 33;
    public const int Projectile = 35;
    public const int Canopy = 40;
    public const int Particles = 50;
}
