namespace Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;

/// <summary>What the user wants the local player to do.</summary>
public abstract class InputControllerBase : DataAsset
{
    protected Camera? _camera;

    public event Action? OnInteract;

    /// <summary>At most 1 long.</summary>
    public Vector2 MoveVector { get; set; }

    /// <summary>Zero leaves the facing as it is.</summary>
    public Vector2 RotateVector { get; set; }

    public bool IsAttacking { get; set; }

    public virtual void Initialize() => _camera = Camera.Main;

    public void Interact() => OnInteract.Fire();

    /// <summary>A listener for a <see cref="PointerEvents"/> list that does not care where the pointer is.</summary>
    protected static Action<PointerEvent> CreateTriggerEvent(Action action) => _ => action();
}
