using Tolvane.Game.Gameplay.Interactable;

namespace Tolvane.Game.Gameplay.Buildings.Furnace;

/// <summary>The state of the window that shows a furnace.</summary>
public sealed class UIStateFurnace(string stateKey) : UIStateInteractable<FurnaceBehaviour>(stateKey);
