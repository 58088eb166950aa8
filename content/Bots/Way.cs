using Tolvane.Game.Gameplay.Players.Bots;
using Tolvane.Game.Gameplay.Players.Bots.Actions;
using Tolvane.Game.Gameplay.Players.Bots.Conditions;
using static Tolvane.Engine.BehaviourTrees.Nodes;

namespace Tolvane.Content.Bots;

/// <summary>The branch that takes a bot to a goal, and round or through whatever stands in between.</summary>
/// <param name="goal">Where to go.</param>
/// <param name="within">How near is near enough.</param>
/// <param name="aside">A variable to keep sidesteps in.</param>
internal sealed class Way(SharedVariable<Vector2> goal, float within, SharedVariable<Vector2> aside)
{
    /// <summary>A threshold that no squared distance reaches.</summary>
    private const float Anywhere = float.MaxValue;

    /// <summary>Far enough ahead to have a path before the obstacle is reached.</summary>
    private const float Ahead = 2;

    /// <summary>Far enough ahead to see across a base, so that a detour is not given up inside its walls.</summary>
    private const float FarAhead = 12;

    private static readonly LayerMask Obstacles = LayerMask.Of(Layers.Resource, Layers.Building);

    /// <summary>How long a path is followed before a new one is asked for.</summary>
    public float PathSeconds { get; init; } = 5;

    public static Node IsWithin(SharedVariable<Vector2> point, float distance) =>
        new DestinationReached(point, distance * distance);

    public static Node IsInSight(SharedVariable<Vector2> point) =>
        Not(new DestinationBlocked(point, Obstacles, FarAhead, useRaycast: true));

    /// <summary>A walk that has already arrived does nothing but turn the bot.</summary>
    public static Node Face(SharedVariable<Vector2> point) => new MoveTowards(point, Anywhere);

    /// <summary>Succeeds on arrival, and tries until then.</summary>
    /// <param name="aim">Renews the goal at each step that is not part of a detour.</param>
    public Node Walk(Node? aim = null)
    {
        var isOpen = FirstOf(IsWithin(goal, within), IsClear(goal, Ahead));
        var straight = While(aim is null ? isOpen : InOrder(Try(aim), isOpen), Straight());
        var detour = FirstOf(FollowPath(), Veer(), PushPast(), CutThrough(), StepAside(0, 180));

        // The sequence hides the guard, which would otherwise break off a detour at the first glimpse of open ground.
        return Until(FirstOf(InOrder(straight), detour.ThenFail()));
    }

    /// <summary>Draws random points until one lies on a free line, at such an angle from the goal.</summary>
    public Node PickSidestep(float minDegrees, float maxDegrees)
    {
        var (least, most) = (Vector2.UnitX.Rotated(maxDegrees).X, Vector2.UnitX.Rotated(minDegrees).X);
        return AtMost(0.25f, Until(InOrder(
            new GenerateDestination(aside),
            Is(bot => Vector2.Dot(Towards(aside, bot), Towards(goal, bot)) is var cos && cos >= least && cos <= most),
            IsClear(aside, Ahead + 1))));

        static Vector2 Towards(SharedVariable<Vector2> point, SceneObject bot) => (point.Value - bot.Position).Normalized();
    }

    private static Node IsClear(SharedVariable<Vector2> point, float distance) =>
        Not(new DestinationBlocked(point, Obstacles, distance));

    private MoveTowards Straight() => new(goal, within * within);

    // All bots share one mesh, so it is given back as soon as the path is made, and the path is never renewed.
    private Node FollowPath() => InOrder(
        AtMost(0.3f, Together(Until(new CanMoveUsingNavMesh()), Straight())),
        Together(
            new NavMeshMoveAction(goal, within * within, pathPointReachedThreshold: 0.02f, regeneratePathThreshold: Anywhere),
            InOrder(new UninitializeNavMesh(), Try(AtMost(PathSeconds, Until(IsClear(goal, FarAhead)))))))
        .ThenAlways(new UninitializeNavMesh());

    private Node Veer() => StepAside(20, 75);

    public Node StepAside(float minDegrees, float maxDegrees) => InOrder(
        Together(PickSidestep(minDegrees, maxDegrees), Forever(Straight())),
        Try(AtMost(0.8f, Together(
            new MoveTowards(aside, 1),
            InOrder(WaitFor(0.25f, 0.35f), Until(IsClear(goal, Ahead + 1)))))));

    private Node PushPast() => AtMost(0.6f, Together(Until(IsClear(goal, Ahead)), Straight()));

    // Arrows do nothing to a wall, and the best tool for no resource at all is the bare fists.
    private Node CutThrough() => InOrder(
        Not(IsClear(goal, 0)),
        new ChangeEquippedItemWeapon(),
        Try(InOrder(Fighting.HoldsBow(), new ChangeEquippedItemResource(new SharedResourceMapBehavior("Nothing")))),
        AtMost(6, Together(Until(IsClear(goal, 0)), Forever(Face(goal)), new AttackAction())));
}
