namespace Tolvane.Game.Gameplay.Players.Items;

/// <summary>An axe, pickaxe or sword: it swings out, hits at the far end of the swing, and swings back.</summary>
public sealed class SwungMeleeMeleeWeaponController(MeleeStrike strike, AudioDataSpatial audio, Motion swing)
    : MeleeWeaponController(strike)
{
    private const float HalfSwing = 0.5f;

    private readonly AudioDataSpatial _audio = audio;
    private readonly SceneObject _weapon = swing.Target;
    private readonly Vector2 _weaponStartPosition = swing.StartPosition;
    private readonly Vector2 _weaponPosition = swing.AttackPosition;
    private readonly float _weaponStartRotation = swing.StartRotation;
    private readonly float _weaponRotation = swing.AttackRotation;
    private Sequence _swing = null!;

    protected override void OnWake()
    {
        base.OnWake();

        // Built once and played again: the cooldown is longer than a swing, so no swing cuts another short.
        _swing = NewAnimation(_weapon, steps: 5)
            .Append(_weapon.TweenLocalRotation(_weaponRotation, HalfSwing).From(_weaponStartRotation))
            .Join(_weapon.TweenLocalPosition(_weaponPosition, HalfSwing))
            .AppendCall(ProcessAttack)
            .Append(_weapon.TweenLocalRotation(_weaponStartRotation, HalfSwing))
            .Join(_weapon.TweenLocalPosition(_weaponStartPosition, HalfSwing));
    }

    protected override void Attack()
    {
        _audio.Play(Object.Position);
        _swing.Play();
    }
}
