using Tolvane.Engine;
using Tolvane.Game.Gameplay.Buildings.Cannon;

namespace Tolvane.Content.Effects;

/// <summary>Remembers who or what last hurt the local player, so that the screen after a death can say it.</summary>
internal sealed class LastBlow : ComponentGetter<PlayerHealth>
{
    /// <summary>How near to where a blow came from a cannon must stand to have fired it.</summary>
    private const float AtTheMuzzle = 1.2f;

    private static readonly PerRun<string?> Said = new(() => null);

    /// <summary>Whose blow it was and with what, as in "Scout Sedge, with an iron axe"; none for a blow from nowhere.</summary>
    public static string? Last => Said.Value;

    protected override void OnEnabled()
    {
        Said.Value = null;
        _component.OnTakeDamage += Remember;
    }

    protected override void OnDisabled() => _component.OnTakeDamage -= Remember;

    private static string Article(string name) => "aeiou".Contains(char.ToLowerInvariant(name[0])) ? "an" : "a";

    private void Remember(PlayerData? attacker) =>
        Said.Value = attacker.OrNone() is { } foe ? Describe(foe, _component.LastAttackSource) : null;

    private static string Describe(PlayerData foe, Vector2? source)
    {
        if (source is { } from && foe.OwnedBuildings.Any(building =>
                building.Object.Get<CannonBehaviour>() is not null
                && Vector2.Distance(building.Object.Position, from) < AtTheMuzzle))
        {
            return $"{foe.Name}'s cannon";
        }

        // Bare fists need no naming.
        var held = foe.PlayerControllerBase.PlayerItemHolder.CurrentItem.OrNone()?.Item;
        return held is { itemName: { Length: > 0 } name } && held.key != ItemKeys.Fists
            ? $"{foe.Name}, with {Article(name)} {name.ToLowerInvariant()}"
            : foe.Name;
    }
}
