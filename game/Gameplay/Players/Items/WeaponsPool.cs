namespace Tolvane.Game.Gameplay.Players.Items;

/// <summary>The pool of bare fists that all players share.</summary>
public sealed class WeaponsPool : ComponentPool<MeleeWeaponController>
{
    /// <summary>Long enough for a punch that was under way to finish before somebody else gets the fists.</summary>
    private const float ReleaseDelay = 1;

    private readonly Dictionary<MeleeWeaponController, Alarm> _returns = [];

    public MeleeWeaponController GetWeapon(SceneObject itemHolder)
    {
        var weapon = Get();
        weapon.Object.Active = true;
        weapon.Object.SetParent(itemHolder, keepWorldPlacement: false);
        weapon.Object.LocalPosition = Vector2.Zero;
        weapon.Object.LocalRotation = 0;
        return weapon;
    }

    public void InsertWeapon(MeleeWeaponController? element)
    {
        if (!element.Exists())
        {
            throw new NullReferenceException(
                element is null ? "WeaponsPool.InsertWeapon element is null"
                : !element.Object.Exists() ? "WeaponsPool.InsertWeapon element.gameObject is null"
                : "WeaponsPool.InsertWeapon element.transform is null");
        }

        element.Object.Active = false;
        element.Object.SetParent(_parent);

        // Fists are put away at nearly every change of hands, so each keeps one alarm to come back by.
        if (!_returns.TryGetValue(element, out var back))
        {
            _returns.Add(element, back = new Alarm(() => Release(element)));
        }

        back.Set(Wait.Seconds(ReleaseDelay));
    }

    protected override MeleeWeaponController InstantiateElement()
    {
        var weapon = base.InstantiateElement();
        weapon.Object.Active = false;
        return weapon;
    }
}
