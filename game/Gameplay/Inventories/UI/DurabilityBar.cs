namespace Tolvane.Game.Gameplay.Inventories.UI;

/// <summary>The pieces of a slot view that show wear: the whole bar, its fill, and the fill's colours from broken to new.</summary>
public sealed record DurabilityBar(SceneObject Bar, Image Fill, Gradient Gradient);
