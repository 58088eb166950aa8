using Tolvane.Game.Gameplay.Players.Bots;
using Tolvane.Game.Gameplay.Players.Bots.Actions;
using Tolvane.Game.Gameplay.Players.Bots.Conditions;
using Tolvane.Game.Gameplay.Players.Items;
using static Tolvane.Engine.BehaviourTrees.Nodes;

namespace Tolvane.Content.Bots;

/// <summary>
/// The branch in which a bot fights: at arm's length, or from a distance if its best weapon is a bow.
/// </summary>
internal sealed class Fighting(
    SharedVariable<Vector2> enemy, SharedVariable<Vector2> aside, SharedResourceMapBehavior nothing)
{
    // The moment of surprise also lets the enemy's position arrive, which is written a frame after the choice.
    public Node Fight() => InOrder(
        WaitFor(0.15f, 0.35f),
        Together(
            Forever(InOrder(TakeBestWeapon(), WaitFor(1, 1.5f))),
            Forever(FirstOf(While(HoldsBow(), Forever(Skirmish())), Brawl()))));

    private static Node TakeBestWeapon() => Try(InOrder(
        new ShouldChangeEquippedItemWeapon(),
        new WaitChangeEquippedItem(),
        new ChangeEquippedItemWeapon()));

    public static Node HoldsBow() => Is(tree => BotBehavior.Of(tree).PlayerItemHolder.CurrentItem is BowController);

    private Node Brawl() => Together(
        Forever(Chase(within: 1.2f).Walk()),
        Forever(While(Way.IsWithin(enemy, 1.7f), new AttackAction())));

    // An archer runs as fast as anyone, so it may back off only now and then, or no sword would ever reach it.
    private Node Skirmish() => FirstOf(
        While(Way.IsWithin(enemy, 4.5f), BackOff()).ThenNotFor(1.2f),
        InOrder(
            Together(Until(HasShot(range: 6)), Forever(Chase(within: 1.2f).Walk())),
            While(HasShot(range: 8), Shoot())));

    private Node BackOff() => Together(Chase(within: 0).Sidestep(120, 180, seconds: 0.7f), Shoot());

    private Node HasShot(float range) => InOrder(Way.IsWithin(enemy, range), Way.IsInSight(enemy));

    private Node Shoot() => Together(Forever(Way.Face(enemy)), new AttackAction());

    private Way Chase(float within) => new(enemy, within, aside, nothing) { PathSeconds = 1.5f };
}
