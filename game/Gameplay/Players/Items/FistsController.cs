/*
 * Plays one of two prepared animations for each attack, swapping hands every time. Both are built
 * on waking from the same recipe: sound, hand out, hit test, hand back, then a rest. The hit test
 * is the inherited one, called by the animation between the two movements, so an attack only
 * starts the motion and the damage follows later.
 */
namespace Tolvane.Game.Gameplay.Players.Items;

/// <summary>Bare fists, which punch right and left in turn.</summary>
public sealed class FistsController(
    MeleeStrike strike,
    AudioDataSpatial fistsAttackSound,
    Motion rightHand,
    Motion leftHand,
    Curve attackAnimationCurve) : MeleeWeaponController(strike)
{
    /// <summary>
    /// In units of the animation, whose length is 1: out takes 0.25, back 0.25 and the rest 0.5.
    /// With a strike duration of 0.8 seconds that is 0.2, 0.2 and 0.4, before the easing curve
    /// bends it.
    /// </summary>
    private const float HalfPunch = 0.25f;

    private readonly AudioDataSpatial _fistsAttackSound = fistsAttackSound;
    private readonly SceneObject _rightHand = rightHand.Target;
    private readonly Vector2 _rightHandStartPosition = rightHand.StartPosition;
    private readonly float _rightHandStartRotation = rightHand.StartRotation;
    private readonly Vector2 _rightHandPosition = rightHand.AttackPosition;
    private readonly float _rightHandRotation = rightHand.AttackRotation;
    private readonly SceneObject _leftHand = leftHand.Target;
    private readonly Vector2 _leftHandStartPosition = leftHand.StartPosition;
    private readonly float _leftHandStartRotation = leftHand.StartRotation;
    private readonly Vector2 _leftHandPosition = leftHand.AttackPosition;
    private readonly float _leftHandRotation = leftHand.AttackRotation;
    private readonly Curve _attackAnimationCurve = attackAnimationCurve;
    private Sequence _leftHandAttackSequence = null!;
    private Sequence _rightHandAttackSequence = null!;
    /// <summary>
    /// False at first, so the right hand opens.
    /// </summary>
    private bool _lastRightHand;

    /// <summary>One hand's punch, built once and played again for each use.</summary>
    public Sequence AttackSequence(
        SceneObject hand, Vector2 handPosition, float handRotation, Vector2 startHandPosition, float startHandRotation)
    {
        // The calls read the position and test for hits when play reaches them, not when the
        // sequence is built. Both hands test the same circle, since its side offset belongs to the
        // weapon.
        var punch = NewAnimation(Object, steps: 6)
            .AppendCall(() => _fistsAttackSound.Play(Object.Position))
            .Append(hand.TweenLocalPosition(handPosition, HalfPunch))
            .Join(hand.TweenLocalRotation(handRotation, HalfPunch))
            .AppendCall(ProcessAttack)
            .Append(hand.TweenLocalPosition(startHandPosition, HalfPunch))
            .Join(hand.TweenLocalRotation(startHandRotation, HalfPunch))
            .AppendInterval(1 - (2 * HalfPunch));
        punch.Easing = _attackAnimationCurve.Evaluate;
        return punch;
    }

    protected override void OnWake()
    {
        base.OnWake();
        _leftHandAttackSequence = AttackSequence(
            _leftHand, _leftHandPosition, _leftHandRotation, _leftHandStartPosition, _leftHandStartRotation);
        _rightHandAttackSequence = AttackSequence(
            _rightHand, _rightHandPosition, _rightHandRotation, _rightHandStartPosition, _rightHandStartRotation);
    }

    protected override void Attack()
    {
        (_lastRightHand ? _leftHandAttackSequence : _rightHandAttackSequence).Play();
        _lastRightHand = !_lastRightHand;
    }
}
