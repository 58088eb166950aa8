using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Buildings.Cannon;

/// <summary>The range of a cannon.</summary>
public sealed class CannonDefenseArea(LayerMask layerMask) : TriggerAreaComplex<CannonDefenseAreaElement>(layerMask);
