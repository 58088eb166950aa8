/*
 * Gathers a player's components, name, owned buildings and nearby interactables behind one
 * reference. OnWake looks up the sibling components once, while OnEnabled empties both lists each
 * time. Callers change the lists through the methods here; where a method raises an event, it does
 * so after the change, so listeners read the new state.
 */
using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Interactable;

namespace Tolvane.Game.Gameplay.Players;

/// <summary>The record by which the rest of the game refers to a player.</summary>
public class PlayerData : ComplexBehaviour
{
    private readonly List<BuildingBehaviour> _ownedBuildings = [];
    private readonly List<IInteractable> _nearInteractables = [];

    public event Action? OnNameChanged;

    public event Action? OnNearInteractablesChanged;

    public event Action? OnOwnedBuildingRemoved;

    /// <summary>Raised with the attacker.</summary>
    public event Action<PlayerData>? OnOwnedBuildingDamaged;

    public PlayerControllerBase PlayerControllerBase { get; private set; } = null!;

    public PlayerInventory PlayerInventory { get; private set; } = null!;

    public PlayerScore PlayerScore { get; private set; } = null!;

    public PlayerHealth PlayerHealth { get; private set; } = null!;

    public string Name { get; private set; } = string.Empty;

    public IReadOnlyList<BuildingBehaviour> OwnedBuildings => _ownedBuildings;

    public IReadOnlyList<IInteractable> NearInteractables => _nearInteractables;

    public void SetName(string name)
    {
        Name = name;
        OnNameChanged.Fire();
    }

    /// <summary>
    /// Raises no event, unlike removal, and does not look for duplicates.
    /// </summary>
    public void AddOwnedBuilding(BuildingBehaviour building) => _ownedBuildings.Add(building);

    public void RemoveOwnedBuilding(BuildingBehaviour building)
    {
        // Takes out the first match only; the event follows even if the building was not listed.
        _ownedBuildings.Remove(building);
        OnOwnedBuildingRemoved.Fire();
    }

    public void OwnedBuildingDamaged(PlayerData damager) => OnOwnedBuildingDamaged.Fire(damager);

    /// <summary>
    /// Works on the first building until none is left: with A and B, A goes, B moves to the front,
    /// then the list is empty. A building that stayed listed would keep the loop running for ever,
    /// and a foreach would throw because the list changes under it.
    /// </summary>
    public void DestroyBuildings()
    {
        // Each building takes itself off the list when it hears that it is destroyed.
        while (_ownedBuildings is [var building, ..])
        {
            building.OnMapObjectDestroyed();
            building.Object.Destroy();
        }
    }

    public void AddNearInteractable(IInteractable interactable)
    {
        _nearInteractables.Add(interactable);
        OnNearInteractablesChanged.Fire();
    }

    public void RemoveNearInteractable(IInteractable interactable)
    {
        _nearInteractables.Remove(interactable);
        OnNearInteractablesChanged.Fire();
    }

    protected override void OnWake()
    {
        base.OnWake();
        PlayerControllerBase = Object.Get<PlayerControllerBase>()!;
        PlayerInventory = Object.Get<PlayerInventory>()!;
        PlayerScore = Object.Get<PlayerScore>()!;
        PlayerHealth = Object.Get<PlayerHealth>()!;
    }

    protected override void OnEnabled()
    {
        // Clears both lists without raising their events, so listeners are not told here.
        _ownedBuildings.Clear();
        _nearInteractables.Clear();
    }
}
