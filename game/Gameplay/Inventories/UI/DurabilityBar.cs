namespace Tolvane.Game.Gameplay.Inventories.UI;

/// <summary>What shows wear in a slot view: the bar, its fill, and the fill's colours from broken to new.</summary>
public sealed record DurabilityBar(SceneObject Bar, Image Fill, Gradient Gradient);
