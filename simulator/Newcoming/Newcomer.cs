using Tolvane.Simulator.Monkeying;

namespace Tolvane.Simulator.Newcoming;

/// <summary>Plays the local player as a careful newcomer would, through the real screens with the mouse and keys.</summary>
/// <remarks>
/// It decides about once a second, from what the camera, the HUD and the open windows show, and from what it has seen
/// before: recipes it has read and where it put its buildings. It works up from bare fists (tools, a workbench,
/// upgrades, a furnace and bars), eats when hurt, and fights back, or runs, when something hurts it.
/// </remarks>
internal sealed class Newcomer
{
    private const int FramesPerDecision = 60;

    /// <summary>How close it walks to what it means to hit: until it nearly touches it.</summary>
    private const float Touching = 0.3f;

    private const float UseDistance = 1.7f;
    private const float FightSight = 9;
    private const float MeleeSight = 2.6f;
    private const double HurtMemorySeconds = 2;
    private const float DangerRadius = 8;
    private const float HomeRange = 30;
    private const double FurnaceRevisitSeconds = 10;
    private const double BackpackStaleSeconds = 30;

    private readonly Eyes _eyes = new();
    private readonly Random _random;
    private readonly Body _body;
    private readonly Belongings _belongings;
    private readonly Recipes _recipes = new();
    private readonly Screenwork _work;
    private readonly IEnumerator<int> _routine;
    private readonly List<Vector2> _dangers = [];

    /// <summary>Things it could not get at, which it leaves alone from then on.</summary>
    private readonly HashSet<SceneObject> _outOfReach = [];

    /// <summary>What it carried when it last read the Upgrades tab: all their upgrades that exist are known.</summary>
    private readonly HashSet<Item> _lookedUp = [];
    private int _framesToWait;
    private int _lastHealth;
    private double _hurtAt = double.NegativeInfinity;
    private Vector2? _workbench;
    private Vector2? _furnace;
    private bool _isSmelting;
    private double _furnaceVisitedAt = double.NegativeInfinity;
    private SceneObject? _target;
    private float _targetDistance = float.PositiveInfinity;
    private int _fruitlessTries;
    private float _closer;
    private int _hits;
    private Vector2? _heading;
    private double _headingUntil;
    private Vector2 _home;
    private (Vector2 Goal, float Nearest, int Stalls, double At) _going;

    public Newcomer(InputQueue input, int seed)
    {
        // A generator of its own, which leaves the game's to the game.
        _random = new Random(seed);
        var hands = new Hands(input, _random, isSteady: true);
        _body = new Body(input);
        _belongings = new Belongings(_eyes);
        _work = new Screenwork(_eyes, hands, input, _belongings, _recipes);
        _routine = Play().GetEnumerator();
    }

    private enum Tab
    {
        Items,
        Buildings,
        Upgrades,
    }

    private static PlayerData? Self => LocalPlayerData.Instance.PlayerData.OrNone();

    private static Vector2 Here => Self!.Object.Position;

    private float BodyRadius => Self?.Object.Get<CircleCollider>()?.Radius ?? 0;

    /// <summary>Queues the input for the coming frame.</summary>
    public void Act()
    {
        _framesToWait--;
        while (_framesToWait <= 0 && _routine.MoveNext())
        {
            _framesToWait = _routine.Current;
        }
    }

    private IEnumerable<int> Play()
    {
        // A first look round, and at what can be made.
        yield return FramesPerDecision;
        if (Self is { } self)
        {
            (_home, _lastHealth) = (self.Object.Position, self.PlayerHealth.Health);
            self.PlayerControllerBase.OnHit += _ => _hits++;
        }

        foreach (var frames in _work.Browse())
        {
            yield return frames;
        }

        while (true)
        {
            foreach (var frames in Decide().Append(1))
            {
                yield return frames;
            }
        }
    }

    private IEnumerable<int> Decide()
    {
        if (Screens.Current == Screenwork.RestartScreen)
        {
            return Restart();
        }

        if (Self is not { } self)
        {
            return [FramesPerDecision / 2];
        }

        if (Screens.Current != Screens.Gameplay)
        {
            return _work.CloseAll();
        }

        var seen = Sight.Look();
        Remember(seen);
        var health = self.PlayerHealth;
        if (health.Health < _lastHealth)
        {
            _hurtAt = Clock.Now;
        }

        _lastHealth = health.Health;
        var isHurtLately = Clock.Now - _hurtAt < HurtMemorySeconds;
        var share = (float)health.Health / health.MaxHealth;
        var attacker = isHurtLately ? Attacker(seen) : null;
        var foreignCannon = Nearest(seen.Where(IsForeignCannon), DangerRadius);
        if (isHurtLately && attacker is null && foreignCannon is { } cannon)
        {
            if (!_dangers.Exists(danger => Vector2.Distance(danger, cannon.Position) < 1))
            {
                _dangers.Add(cannon.Position);
            }

            return Flee(cannon.Object);
        }

        if (attacker is { } enemy)
        {
            // One that hit it in passing is only stepped away from.
            return share < 0.5f || !Faces(enemy) ? Flee(enemy.Object) : Fight(enemy.Object);
        }

        if (share < 0.6f && !isHurtLately && Food() is { } food)
        {
            return Eat(food);
        }

        return Work(seen, share);
    }

    private IEnumerable<int> Restart()
    {
        _belongings.Forget();
        (_workbench, _furnace, _isSmelting, _target, _heading) = (null, null, false, null, null);
        _body.Stop();
        foreach (var frames in _work.Restart())
        {
            yield return frames;
        }

        if (Self is { } self)
        {
            (_home, _lastHealth, _hurtAt) = (self.Object.Position, self.PlayerHealth.Health, double.NegativeInfinity);
            self.PlayerControllerBase.OnHit += _ => _hits++;
        }
    }

    /// <summary>Keeps where its own buildings stand, and forgets one that is no longer where it was.</summary>
    private void Remember(List<Seen> seen)
    {
        Vector2? Check(Vector2? remembered, string name)
        {
            var own = seen.Where(thing => thing.IsMine && thing.Item?.itemName == name).ToList();
            if (remembered is { } at && Sight.View.Contains(at)
                && !own.Exists(thing => Vector2.Distance(thing.Position, at) < 0.5f))
            {
                remembered = null;
            }

            return remembered ?? (own.Count > 0 ? own[0].Position : null);
        }

        _workbench = Check(_workbench, "Workbench");
        _furnace = Check(_furnace, "Furnace");
        if (_furnace is null)
        {
            _isSmelting = false;
        }
    }

    /// <summary>Who seems to be hurting it: someone at arm's length, or else someone in sight holding a bow.</summary>
    private static Seen? Attacker(List<Seen> seen)
    {
        var players = seen.Where(thing => thing.IsPlayer).ToList();
        return Nearest(players, MeleeSight) ?? Nearest(players.Where(HoldsBow), FightSight);
    }

    /// <summary>Whether a player is turned towards it, or is busy with something else and hit it in passing.</summary>
    private static bool Faces(Seen player)
    {
        var forward = player.Object.Get<PlayerData>()?.PlayerControllerBase.Forward ?? Vector2.Zero;
        return Vector2.Dot(forward, (Here - player.Position).Normalized()) > 0.6f;
    }

    private static bool HoldsBow(Seen player) =>
        player.Object.Get<PlayerData>()?.PlayerControllerBase.PlayerItemHolder.CurrentItem.Item is { } held
        && Notions.UseOf(held) == Notions.Use.Shooting;

    private static bool IsForeignCannon(Seen thing) => thing is { IsMine: false, Item.itemName: "Cannon" };

    private static Seen? Nearest(IEnumerable<Seen> things, float within)
    {
        var here = Here;
        return things.Where(thing => Vector2.Distance(thing.Position, here) <= within)
            .Select(thing => (Seen?)thing)
            .MinBy(thing => Vector2.Distance(thing!.Value.Position, here));
    }

    private static Func<Vector2?> Where(SceneObject thing) =>
        () => thing.IsActiveInScene ? thing.Position : null;

    private Item? Food() => _belongings.Hotbar()
        .Select(view => view.InventorySlot?.ItemEntry.Item)
        .OfType<Item>()
        .Where(item => Notions.UseOf(item) == Notions.Use.Eating)
        .MaxBy(item => item.GetComponent<FoodItemComponent>()?.healthRegeneration ?? 0);

    private IEnumerable<int> Eat(Item food) => _work.Equip(food).Concat(_body.Hold(48));

    private IEnumerable<int> Fight(SceneObject enemy)
    {
        var weapon = _belongings.Known().Where(item => Notions.FightingStrength(item) > 0)
            .MaxBy(Notions.FightingStrength);
        var arm = weapon is null ? _work.EmptyHands() : _work.Equip(weapon);
        var reach = (2 * BodyRadius) + Touching;
        return arm.Concat(Approach(Where(enemy), reach, FramesPerDecision, attacking: true));
    }

    private IEnumerable<int> Flee(SceneObject threat) =>
        _body.WalkAlong(() => threat.IsActiveInScene && Self is { } self ? self.Object.Position - threat.Position : null, FramesPerDecision);

    /// <summary>Walks up to a thing and then strikes at it, within one decision's time.</summary>
    private IEnumerable<int> Approach(Func<Vector2?> target, float within, int frames, bool attacking = false)
    {
        var start = Clock.Frame;
        foreach (var wait in _body.WalkTo(target, within, frames, attacking, nearEnough: within + Touching))
        {
            yield return wait;
        }

        var left = frames - (int)(Clock.Frame - start);
        if (left > 0)
        {
            foreach (var wait in _body.Strike(target, left))
            {
                yield return wait;
            }
        }
    }

    private IEnumerable<int> Work(List<Seen> seen, float health)
    {
        var isHotbarFull = _belongings.Hotbar().TrueForAll(view => view.InventorySlot?.IsEmpty() == false);
        if (isHotbarFull && Clock.Now - _belongings.BackpackSeenAt > BackpackStaleSeconds)
        {
            return _work.CheckBackpack();
        }

        var bush = seen.FirstOrDefault(thing => thing.Item is { } item && Notions.YieldOf(item) is { } yield
            && Notions.UseOf(yield) == Notions.Use.Eating);
        if (health < 0.7f && Food() is null && bush.Item is { } berryBush)
        {
            return Gather(seen, new() { [Notions.YieldOf(berryBush)!] = 5 });
        }

        var (goal, tab) = NextGoal();
        if (goal is null)
        {
            return tab is { } unread ? Read(unread) : Gather(seen, Wanted(null));
        }

        var recipe = _recipes.For(goal)!;
        var shortfall = Wanted(recipe);
        var bars = shortfall.Keys.Where(Notions.IsBar).ToList();
        if (bars.Count > 0 && _furnace is null && !IsFurnace(goal))
        {
            var furnace = _recipes.All.OfType<CraftableBuildingComponent>().FirstOrDefault(IsFurnaceRecipe);
            return furnace is null ? Read(Tab.Buildings) : Work(furnace, Tab.Buildings, seen);
        }

        if (bars.Count > 0)
        {
            return Smelt(bars[0], shortfall, seen);
        }

        return Work(recipe, tab!.Value, seen);
    }

    private IEnumerable<int> Work(CraftableItemComponent recipe, Tab tab, List<Seen> seen)
    {
        var shortfall = Wanted(recipe);
        var isAffordable = recipe.RequiredItems.All(entry => _belongings.Count(entry.Item) >= entry.Amount);
        if (!isAffordable)
        {
            // Only the gathered part is wanted now: the bars wait for the furnace.
            return Gather(seen, shortfall);
        }

        // The workbench is near when the Use button shows by it.
        if (tab == Tab.Upgrades && _workbench is { } bench
            && (!_work.CanUse || Vector2.Distance(bench, Here) > UseDistance + 1))
        {
            return GoTo(bench, UseDistance);
        }

        return MakeOrLook(recipe, tab);
    }

    private IEnumerable<int> Read(Tab tab)
    {
        var carried = _belongings.Known().ToList();
        foreach (var frames in _work.Read(tab.ToString()))
        {
            yield return frames;
        }

        if (tab == Tab.Upgrades)
        {
            _lookedUp.UnionWith(carried);
        }
    }

    private IEnumerable<int> MakeOrLook(CraftableItemComponent recipe, Tab tab)
    {
        _body.Stop();
        foreach (var frames in _work.Make(recipe.Item, tab.ToString()))
        {
            yield return frames;
        }

        if (_work.DidIt && tab == Tab.Buildings)
        {
            if (IsFurnace(recipe.Item))
            {
                _furnace = _work.PlacedAt;
            }
            else
            {
                (_workbench, _home) = (_work.PlacedAt, _work.PlacedAt);
            }
        }
        else if (tab == Tab.Buildings)
        {
            // It found no room for the building here, and looks for some a few steps away.
            var angle = _random.NextSingle() * MathF.Tau;
            var way = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            foreach (var frames in _body.WalkAlong(() => way, FramesPerDecision))
            {
                yield return frames;
            }
        }

        // What it believed it had was out of date, or what it made went into the backpack.
        foreach (var frames in _work.CheckBackpack())
        {
            yield return frames;
        }
    }

    /// <summary>Gets bars for a recipe: mines the ore, loads the furnace, and comes back for what it made.</summary>
    private IEnumerable<int> Smelt(Item bar, Dictionary<Item, int> shortfall, List<Seen> seen)
    {
        var smelting = _recipes.SmeltingOf(bar);
        var furnace = _furnace!.Value;
        var isDue = Clock.Now - _furnaceVisitedAt > FurnaceRevisitSeconds;
        var ore = smelting?.Item;
        var oreWanted = ore is null ? 0 : (shortfall[bar] * smelting!.amountNeeded) - _belongings.Count(ore);
        var hasOreToLoad = ore is not null && _belongings.Count(ore) >= smelting!.amountNeeded && oreWanted <= 0;
        if (smelting is null || (_isSmelting && isDue) || hasOreToLoad)
        {
            return TendFurnace(furnace, hasOreToLoad ? ore : null);
        }

        shortfall.Remove(bar);
        if (ore is not null && oreWanted > 0)
        {
            shortfall[ore] = oreWanted;
        }

        // While the furnace works it stays near, and gathers what else is wanted.
        return Gather(seen, shortfall, stayNear: _isSmelting ? furnace : null);
    }

    private IEnumerable<int> TendFurnace(Vector2 furnace, Item? ore)
    {
        if (!_work.CanUse || Vector2.Distance(furnace, Here) > UseDistance + 1)
        {
            foreach (var frames in GoTo(furnace, UseDistance))
            {
                yield return frames;
            }

            yield break;
        }

        foreach (var frames in _work.Use())
        {
            yield return frames;
        }

        if (Screens.Current != Screenwork.Furnace)
        {
            // Something else was as near, most likely its workbench: it goes round to the furnace's other side.
            var away = _workbench is { } bench && Vector2.Distance(bench, furnace) > 0.01f
                ? furnace - bench
                : Here - furnace;
            var spot = furnace + (away.Normalized() * Vector2.Distance(furnace, Here));
            foreach (var frames in _work.CloseAll().Concat(_body.WalkTo(() => spot, 0.3f, FramesPerDecision)))
            {
                yield return frames;
            }

            yield break;
        }

        _furnaceVisitedAt = Clock.Now;
        foreach (var frames in _work.TendFurnace(ore))
        {
            yield return frames;
        }

        _isSmelting = _work.DidIt;
    }

    /// <summary>Walks up to one of its buildings; when that brings it no nearer for a while, it goes another way.</summary>
    private IEnumerable<int> GoTo(Vector2 goal, float within)
    {
        var distance = Vector2.Distance(goal, Here);
        if (Vector2.Distance(goal, _going.Goal) > 0.5f || Clock.Now - _going.At > 3)
        {
            _going = (goal, float.PositiveInfinity, 0, Clock.Now);
        }

        var stalls = distance < _going.Nearest - 0.5f ? 0 : _going.Stalls + 1;
        _going = (goal, Math.Min(distance, _going.Nearest), stalls, Clock.Now);
        if (stalls < 4)
        {
            return _body.WalkTo(() => goal, within, FramesPerDecision);
        }

        _going = (goal, float.PositiveInfinity, 0, Clock.Now);
        var angle = _random.NextSingle() * MathF.Tau;
        var way = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        return _body.WalkAlong(() => way, 2 * FramesPerDecision);
    }

    /// <summary>What is still missing for a recipe, by what it believes it carries.</summary>
    private Dictionary<Item, int> Wanted(CraftableItemComponent? recipe)
    {
        Dictionary<Item, int> wanted = [];
        foreach (var entry in recipe?.RequiredItems ?? [])
        {
            var missing = entry.Amount - _belongings.Count(entry.Item);
            if (missing > 0)
            {
                wanted[entry.Item!] = wanted.GetValueOrDefault(entry.Item!) + missing;
            }
        }

        return wanted;
    }

    /// <summary>The next thing to make, and the tab it is on; or only a tab to read, when its recipe is not known yet.</summary>
    private (Item? Goal, Tab? Tab) NextGoal()
    {
        var axe = _belongings.Best(Notions.Use.Chopping);
        var pickaxe = _belongings.Best(Notions.Use.Mining);
        if (axe is null || pickaxe is null)
        {
            var use = axe is null ? Notions.Use.Chopping : Notions.Use.Mining;
            var first = _recipes.All.OfType<CraftableInventoryItemComponent>()
                .Where(recipe => Notions.UseOf(recipe.Item) == use)
                .MinBy(recipe => Notions.Tier(recipe.Item));
            return first is null ? (null, Tab.Items) : (first.Item, Tab.Items);
        }

        if (_workbench is null)
        {
            var bench = _recipes.All.OfType<CraftableBuildingComponent>().FirstOrDefault(IsWorkbenchRecipe);
            return bench is null ? (null, Tab.Buildings) : (bench.Item, Tab.Buildings);
        }

        // What it carries may be upgraded, which the Upgrades tab shows.
        var unread = _belongings.Known().Where(item => Notions.Tier(item) >= 0 && !_lookedUp.Contains(item)).ToList();
        if (unread.Count > 0)
        {
            return (null, Tab.Upgrades);
        }

        // The pickaxe leads, for the better ores need it; the axe follows, but never gets ahead.
        var axeNext = UpgradeOf(axe);
        var pickaxeNext = UpgradeOf(pickaxe);
        if (axeNext is not null && Notions.Tier(axe) < Notions.Tier(pickaxe)
            && !axeNext.RequiredItems.Any(entry => Notions.IsBar(entry.Item)))
        {
            return (axeNext.Item, Tab.Upgrades);
        }

        if ((pickaxeNext ?? axeNext) is { } tool)
        {
            return (tool.Item, Tab.Upgrades);
        }

        if (_belongings.Best(Notions.Use.Fighting) is { } weapon)
        {
            return UpgradeOf(weapon) is { } better ? (better.Item, Tab.Upgrades) : (null, null);
        }

        var sword = _recipes.All.OfType<CraftableInventoryItemComponent>()
            .Where(recipe => Notions.UseOf(recipe.Item) == Notions.Use.Fighting)
            .MinBy(recipe => recipe.RequiredItems.Sum(entry => entry.Amount));
        return sword is null ? (null, null) : (sword.Item, Tab.Items);
    }

    /// <summary>The upgrade of a thing that it has read; the Upgrades tab shows them for what it carries.</summary>
    private UpgradableItemComponent? UpgradeOf(Item item) =>
        _recipes.All.OfType<UpgradableItemComponent>().FirstOrDefault(recipe => recipe.UpgradableFrom == item);

    private static bool IsWorkbenchRecipe(CraftableBuildingComponent recipe) => recipe.Item.itemName == "Workbench";

    private static bool IsFurnaceRecipe(CraftableBuildingComponent recipe) => IsFurnace(recipe.Item);

    private static bool IsFurnace(Item item) => item.itemName == "Furnace";

    /// <summary>Goes for the nearest thing in sight that yields what is wanted; with nothing in sight, looks further.</summary>
    /// <remarks>It keeps away from things that others stand at, so as not to hit them by mistake.</remarks>
    private IEnumerable<int> Gather(List<Seen> seen, Dictionary<Item, int> wanted, Vector2? stayNear = null)
    {
        var players = seen.Where(thing => thing.IsPlayer).ToList();
        bool IsCrowded(Seen thing) => players.Exists(player =>
            Vector2.Distance(player.Position, thing.Position) < thing.Radius + player.Radius + 1.5f);

        var target = seen.FirstOrDefault(thing => thing.Object == _target && thing.Object.IsActiveInScene);
        if (target.Object is null || target.Item is not { } kind || !wanted.ContainsKey(Notions.YieldOf(kind)!)
            || IsCrowded(target) || GivesUp(target))
        {
            var here = Here;
            target = seen
                .Where(thing => thing.Item is { } item && Notions.YieldOf(item) is { } yield && wanted.ContainsKey(yield)
                    && !IsInDanger(thing.Position) && !IsCrowded(thing) && !_outOfReach.Contains(thing.Object)
                    && (stayNear is null || Vector2.Distance(thing.Position, stayNear.Value) < HomeRange / 2))
                .OrderBy(thing => Vector2.Distance(thing.Position, here))
                .FirstOrDefault();
            (_target, _closer, _targetDistance, _fruitlessTries) = (target.Object, 0, float.PositiveInfinity, 0);
        }

        if (target.Object is null)
        {
            return Explore(stayNear);
        }

        return HitForYield(target);
    }

    /// <summary>Whether it has walked at a thing for a while and neither got nearer nor hit it.</summary>
    private bool GivesUp(Seen target)
    {
        var distance = Vector2.Distance(target.Position, Here);
        _fruitlessTries = distance < _targetDistance - 0.5f ? 0 : _fruitlessTries + 1;
        _targetDistance = Math.Min(_targetDistance, distance);
        if (_fruitlessTries < 5)
        {
            return false;
        }

        _outOfReach.Add(target.Object);
        return true;
    }

    private IEnumerable<int> HitForYield(Seen target)
    {
        var use = Notions.ToolFor(target.Item!);
        var tool = use == Notions.Use.None ? null : _belongings.Best(use);
        var hold = tool is not null ? _work.Equip(tool)
            : Screenwork.InHand() is { } held && Notions.UseOf(held) is not (Notions.Use.Chopping or Notions.Use.Mining)
                ? _work.EmptyHands()
                : [];
        var hitsBefore = _hits;
        var within = target.Radius + BodyRadius + Touching - _closer;
        return hold.Concat(Approach(Where(target.Object), within, FramesPerDecision)).Concat(Judge());

        IEnumerable<int> Judge()
        {
            if (_hits != hitsBefore)
            {
                _fruitlessTries = 0;
            }

            // A swing that did not shake it means it was not close enough.
            if (_hits == hitsBefore && Self is { } self && Vector2.Distance(target.Position, self.Object.Position) <= within + 0.05f)
            {
                _closer = Math.Min(_closer + 0.15f, Touching + 0.2f);
            }

            yield break;
        }
    }

    private bool IsInDanger(Vector2 point) =>
        _dangers.Exists(danger => Vector2.Distance(danger, point) < DangerRadius);

    /// <summary>Walks on in one direction for a while, turning back from the border and towards home.</summary>
    private IEnumerable<int> Explore(Vector2? stayNear)
    {
        var home = stayNear ?? _home;
        var view = Sight.View;
        var map = new Vector2(MapGenerator.Instance.Width, MapGenerator.Instance.Height) / 2;
        var isAtBorder = view.Min.X < -map.X || view.Min.Y < -map.Y || view.Max.X > map.X || view.Max.Y > map.Y;
        var isFar = Vector2.Distance(Here, home) > (stayNear is null ? HomeRange : HomeRange / 2);
        if (_heading is null || Clock.Now > _headingUntil || isAtBorder || isFar)
        {
            var angle = _random.NextSingle() * MathF.Tau;
            var way = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            if (isFar || isAtBorder)
            {
                var back = (isFar ? home : Vector2.Zero) - Here;
                way = (back.Normalized() + (way * 0.5f)).Normalized();
            }

            (_heading, _headingUntil) = (way, Clock.Now + 6 + (_random.NextDouble() * 6));
        }

        return _body.WalkAlong(() => _heading, FramesPerDecision);
    }

}
