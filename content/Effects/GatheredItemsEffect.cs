using Tolvane.Game.Gameplay.Inventories;

namespace Tolvane.Content.Effects;

/// <summary>Lets what a player gathers leap from where the blow landed into its pack, a piece for each unit.</summary>
internal sealed class GatheredItemsEffect : ComponentGetter_T2<PlayerInventory, Striking>
{
    private const int MostPieces = 6;

    // Twice as many as one blow shows, since a blow may strike two things.
    private readonly GatheredItemFlight?[] _pieces = new GatheredItemFlight?[2 * MostPieces];
    private int _next;

    protected override void OnStart() => _component1.Inventory.OnItemsAdded += Show;

    private void Show(ItemEntry gain, AddItemsType source)
    {
        if (source != AddItemsType.ResourcesGathered)
        {
            return;
        }

        var count = Math.Min(gain.Amount, MostPieces);
        var contact = _component2.Contact - Object.Position;
        for (var i = 0; i < count; i++)
        {
            // To the left and the right in turn, where they stand out against the ground.
            var turn = (_next % 2 == 0 ? 1 : -1) * Rng.Looks.Range(60f, 125f);
            _next = (_next + 1) % _pieces.Length;
            (_pieces[_next] ??= new GatheredItemFlight(Object))
                .Throw(gain.Item!.SpriteIcon, contact, contact.Heading() + turn);
        }
    }
}
