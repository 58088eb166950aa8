namespace Tolvane.Content.Effects;

/// <summary>Points from the local player to where a blow came from, and marks the attacker who dealt it.</summary>
/// <remarks>A cannon's owner may be far from the cannon: only an attacker at the blow's source is marked.</remarks>
internal sealed class HurtFrom(SpriteView pointer) : ComponentGetter<PlayerHealth>
{
    private const float ShowSeconds = 1.2f;

    /// <summary>How far from the source the one who struck may stand: a bow's length.</summary>
    private const float AtTheSource = 2.5f;

    private Tween Fading => field ??= pointer.TweenOpacity(0, ShowSeconds).From(1).Eased(Ease.In).LinkTo(Object);

    protected override void OnEnabled() => _component.OnTakeDamage += Show;

    protected override void OnDisabled() => _component.OnTakeDamage -= Show;

    private void Show(PlayerData? attacker)
    {
        if (_component.LastAttackSource is not { } source)
        {
            return;
        }

        var away = source - Object.Position;
        if (away.LengthSquared() > 0.01f)
        {
            pointer.Object.Parent!.LocalRotation = away.Heading();
            Fading.Play();
        }

        if (attacker.OrNone() is { } foe && Vector2.Distance(foe.Object.Position, source) < AtTheSource)
        {
            foe.Object.GetInChildren<FoeMark>()?.Show(ShowSeconds);
        }
    }
}
