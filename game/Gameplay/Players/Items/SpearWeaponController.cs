/*
 * Runs a thrust as one animation that moves hand and spear out and back while timed calls test for
 * hits along the way. The animation is built on waking; an attack empties the list of colliders
 * already hit and plays it. Each check tests a circle farther ahead and passes new colliders to
 * the inherited hit handling, which deals the damage and wears the weapon.
 */
namespace Tolvane.Game.Gameplay.Players.Items;

/// <summary>A spear: its hit circle steps forward along the thrust, and hits each thing once.</summary>
public sealed class SpearWeaponController(
    MeleeStrike strike,
    AudioDataSpatial audio,
    Motion rightHand,
    Motion spear,
    float attackDuration,
    float attackPause,
    float attackReturnDuration,
    int attackChecks) : MeleeWeaponController(strike)
{
    private readonly AudioDataSpatial _audio = audio;
    private readonly SceneObject _rightHand = rightHand.Target;
    private readonly Vector2 _rightHandStartPosition = rightHand.StartPosition;
    private readonly float _rightHandStartRotation = rightHand.StartRotation;
    private readonly Vector2 _rightHandAttackPosition = rightHand.AttackPosition;
    private readonly float _rightHandAttackRotation = rightHand.AttackRotation;
    private readonly SceneObject _spear = spear.Target;
    private readonly Vector2 _spearStartPosition = spear.StartPosition;
    private readonly float _spearStartRotation = spear.StartRotation;
    private readonly Vector2 _spearAttackPosition = spear.AttackPosition;
    private readonly float _spearAttackRotation = spear.AttackRotation;
    /// <summary>
    /// This and the next two times are in units of the strike's duration, not seconds: 0.4 with a
    /// strike duration of 0.5 lasts 0.2 seconds.
    /// </summary>
    private readonly float _attackDuration = attackDuration;
    private readonly float _attackPause = attackPause;
    private readonly float _attackReturnDuration = attackReturnDuration;
    private readonly int _attackChecks = attackChecks;
    private readonly List<Collider> _collidersHit = [];
    private Sequence _thrust = null!;

    /// <summary>
    /// Checks count from 0 and split the reach evenly, leaving out both ends: with a reach of 2 and
    /// three checks, the centres lie 0.5, 1 and 1.5 ahead. Position and direction are read at each
    /// call, so the circles follow a spear that moves or turns during the thrust.
    /// </summary>
    public Vector2 GetAttackCenter(int check) => PointAhead(_attackForwardDistance * (check + 1) / (_attackChecks + 1));

    public void ProcessAttackCheck(int check)
    {
        var buffer = RentBuffer();
        foreach (var collider in CollidersAround(GetAttackCenter(check), buffer))
        {
            if (!_collidersHit.Contains(collider))
            {
                ProcessHit(collider);
                _collidersHit.Add(collider);
            }
        }

        GiveBack(buffer);
    }

    public override IReadOnlyList<Vector2> AttackCenters => [.. Enumerable.Range(0, _attackChecks).Select(GetAttackCenter)];

    protected override void OnWake()
    {
        base.OnWake();

        // Built once and played again: the cooldown is longer than a thrust, so no thrust cuts another short.
        // It goes out at an even pace, so that the point keeps up with the hit tests, which step out evenly.
        _thrust = NewAnimation(Object, steps: 8 + _attackChecks)
            .Append(_rightHand.TweenLocalPosition(_rightHandAttackPosition, _attackDuration).Eased(Ease.Linear))
            .Join(_rightHand.TweenLocalRotation(_rightHandAttackRotation, _attackDuration)
                .From(_rightHandStartRotation).Eased(Ease.Linear))
            .Join(_spear.TweenLocalPosition(_spearAttackPosition, _attackDuration).Eased(Ease.Linear))
            .Join(_spear.TweenLocalRotation(_spearAttackRotation, _attackDuration)
                .From(_spearStartRotation).Eased(Ease.Linear))
            .AppendInterval(_attackPause)
            .Join(_rightHand.TweenLocalPosition(_rightHandStartPosition, _attackReturnDuration))
            .Join(_rightHand.TweenLocalRotation(_rightHandStartRotation, _attackReturnDuration))
            .Join(_spear.TweenLocalPosition(_spearStartPosition, _attackReturnDuration))
            .Join(_spear.TweenLocalRotation(_spearStartRotation, _attackReturnDuration));
        for (var check = 0; check < _attackChecks; check++)
        {
            // A for loop has one variable for all its rounds, so without this copy every call
            // would run with its final value, the number of checks.
            var thisCheck = check;
            // Time is split by the same fractions as distance: with an attack duration of 0.4 and
            // three checks, the tests come at 0.1, 0.2 and 0.3.
            _thrust.InsertCall(
                _attackDuration * (check + 1) / (_attackChecks + 1), () => ProcessAttackCheck(thisCheck));
        }
    }

    /// <summary>A spear that is put away stops its thrust, whose tests would otherwise go on hitting.</summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        _thrust.Stop();
    }

    protected override void Attack()
    {
        // Must come before the thrust plays, or colliders hit by the last one would be passed over
        // by this one.
        _collidersHit.Clear();
        _audio.Play(Object.Position);
        _thrust.Play();
    }
}
