namespace Tolvane.Game.Gameplay.Buildings;

/// <summary>The sprites of a building that a preview tints and raises, and the children that it hides.</summary>
public readonly record struct BuildingLook(SpriteView[] SpriteRenderers, SceneObject[] ObjectsToDisableWhileBuilding);
