namespace Tolvane.Content.Effects;

/// <summary>Makes a hit on a player show: a red flush and sparks, and a cloud of dust where it falls.</summary>
internal sealed class HurtLook(SpriteView body, ParticleEmitter sparks) : ComponentGetter<PlayerHealth>
{
    private const float FlushTime = 0.12f;

    private static readonly Color Flush = Color.Hex(0xff6a5a);

    private readonly Template _fall = Particles.Burst(Particles.Dust(0.6f), Particles.Sparks with { Burst = 12, Lifetime = 0.7f });
    private TimerHandle _recovery;

    protected override void OnEnabled()
    {
        _component.OnTakeDamage += ShowHit;
        _component.OnPlayerDied += ShowFall;
    }

    protected override void OnDisabled()
    {
        _component.OnTakeDamage -= ShowHit;
        _component.OnPlayerDied -= ShowFall;
    }

    private void ShowHit(PlayerData? attacker)
    {
        sparks.Play();
        body.Color = Flush;
        _recovery.Stop();
        _recovery = Scheduler.After(FlushTime, () => body.Color = Color.White);
    }

    private void ShowFall() => _fall.Create(Object.Position);
}
