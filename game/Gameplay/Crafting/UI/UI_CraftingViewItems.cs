/*
 * Waits for onSystemsInitialized, then asks the subclass for its recipes through GetItems and
 * creates a row under itemsParent for each, in the same order. It listens only while enabled.
 */
using Tolvane.Game.Gameplay.Items.Components;

namespace Tolvane.Game.Gameplay.Crafting.UI;

/// <summary>Makes a row for every recipe of one kind, once the game systems are up.</summary>
public abstract class UI_CraftingViewItems<T>(
    SimpleEvent onSystemsInitialized, Template<UI_CraftingItem<T>> craftingItemTemplate, SceneObject itemsParent)
    : ComplexBehaviour
    where T : CraftableItemComponent
{
    /// <summary>
    /// Empty until CreateRows has run; a subclass that walks it before then finds no rows.
    /// </summary>
    protected List<UI_CraftingItem<T>> _instantiatedItems = [];

    private readonly SimpleEvent _onSystemsInitialized = onSystemsInitialized;
    private readonly Template<UI_CraftingItem<T>> _craftingItemTemplate = craftingItemTemplate;
    private readonly SceneObject _itemsParent = itemsParent;

    protected abstract IEnumerable<T> GetItems();

    protected override void OnEnabled() => _onSystemsInitialized.Subscribe(CreateRows);

    protected override void OnDisabled() => _onSystemsInitialized.Unsubscribe(CreateRows);

    private void CreateRows()
    {
        _instantiatedItems = [];
        foreach (var recipe in GetItems())
        {
            var row = _craftingItemTemplate.Create(_itemsParent);
            // Set straight after creation, because the row's views read the recipe when they
            // start.
            row.CraftingItem = recipe;
            _instantiatedItems.Add(row);
        }
    }
}
