using Tolvane.Game.Gameplay.Interactable;

namespace Tolvane.Game.Gameplay.Buildings.Chest;

/// <summary>The state of the window that shows a chest.</summary>
public sealed class UIStateChest(string stateKey) : UIStateInteractable<ChestBehaviour>(stateKey);
