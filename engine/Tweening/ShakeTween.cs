/*
 * Rewind rolls a new zigzag of shrinking offsets at each play, and Apply walks the target along
 * it; the first and last offsets stay zero, so the target leaves from its rest position and
 * returns to it.
 */
using Tolvane.Engine.Maths;
using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.Tweening;

/// <summary>Jolts an object back and forth around its resting place, ever more gently.</summary>
internal sealed class ShakeTween : Tween
{
    private readonly SceneObject _target;
    private readonly float _strength;
    private readonly float _randomness;
    private readonly Vector2[] _offsets;
    private Vector2? _rest;

    public ShakeTween(SceneObject target, float duration, float strength, int vibrato, float randomness)
    {
        (_target, _strength, _randomness) = (target, strength, randomness);
        // At least 2 jolts, since Rewind divides by jolts - 1.
        _offsets = new Vector2[Math.Max((int)(vibrato * duration), 2) + 1];
        Duration = duration;
    }

    internal override void Rewind()
    {
        var angle = Rng.Looks.Range(0f, 360f);
        var jolts = _offsets.Length - 1;
        for (var i = 1; i < jolts; i++)
        {
            // With 5 jolts and strength 8, the lengths for i = 1 to 4 are 8, 6, 4 and 2.
            _offsets[i] = new Vector2(_strength * (jolts - i) / (jolts - 1), 0).Rotated(angle);
            angle += 180 + Rng.Looks.Range(-_randomness, _randomness);
        }
    }

    private protected override void Apply(float progress)
    {
        _rest ??= _target.LocalPosition;
        var position = progress * (_offsets.Length - 1);
        // At progress 1 the cap keeps index + 1 inside the array, and the blend lands on the last
        // offset.
        var index = Math.Min((int)position, _offsets.Length - 2);
        _target.LocalPosition = _rest.Value + Vector2.Lerp(_offsets[index], _offsets[index + 1], position - index);
    }
}
