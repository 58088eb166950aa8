namespace Tolvane.Game.Gameplay.Players.Items;

/// <summary>A shield. It does nothing of itself: <see cref="PlayerHealth"/> looks for it when a hit arrives.</summary>
public sealed class ShieldController : ItemController
{
    public override void Use()
    {
    }
}
