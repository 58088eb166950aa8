using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Players;

/// <summary>What the local player and the bots can both do: move, turn and use what they hold.</summary>
public class PlayerControllerBase(PlayerRig rig) : ComplexBehaviour
{
    private const float NegligibleSquaredLength = 1e-10f;

    private readonly PlayerConfigurationVariable _playerConfiguration = rig.Configuration;
    private readonly PlayerItemHolder _playerItemHolder = rig.ItemHolder;
    private readonly PlayerHelmetHolder _playerHelmetHolder = rig.HelmetHolder;
    private readonly SceneObject _body = rig.Body;
    private readonly RigidBody _rb = rig.RigidBody;

    /// <summary>Raised when one of this player's attacks lands.</summary>
    public event Action<IHittable>? OnHit;

    public PlayerData PlayerData { get; private set; } = null!;

    public PlayerItemHolder PlayerItemHolder => _playerItemHolder;

    public PlayerHelmetHolder PlayerHelmetHolder => _playerHelmetHolder;

    /// <summary>The child that turns to face the aim.</summary>
    public SceneObject Body => _body;

    public Vector2 Forward => _body.Up;

    /// <summary>One physics step of walking; a vector of length 1 is full speed.</summary>
    public void Move(Vector2 moveVector)
    {
        if (moveVector.LengthSquared() >= NegligibleSquaredLength)
        {
            _rb.MoveTo(_rb.Position + (moveVector * _playerConfiguration.Value.moveSpeed * Clock.Step));
        }
    }

    /// <summary>Faces along the vector; the zero vector leaves the facing as it is.</summary>
    public void Rotate(Vector2 rotateVector)
    {
        if (rotateVector.LengthSquared() >= NegligibleSquaredLength)
        {
            _body.Rotation = rotateVector.Heading();
        }
    }

    public void SetRandomRotation() => _body.Rotation = Rng.Range(-180f, 180f);

    public void Use() => _playerItemHolder.Use();

    public void StopUse() => _playerItemHolder.StopUse();

    public void OnObjectHit(IHittable hit) => OnHit.Fire(hit);

    protected override void OnWake()
    {
        base.OnWake();
        PlayerData = Object.Get<PlayerData>()!;
    }
}
