using Tolvane.Game.Gameplay.Players.Bots;
using Tolvane.Game.Gameplay.Players.Bots.Actions;
using Tolvane.Game.Gameplay.Players.Bots.Conditions;
using static Tolvane.Engine.BehaviourTrees.Nodes;

namespace Tolvane.Content.Bots;

/// <summary>The branch that takes a bot to a goal, and round or through whatever stands in between.</summary>
/// <param name="goal">Where to go.</param>
/// <param name="within">How near is near enough.</param>
/// <param name="aside">A variable to keep sidesteps in.</param>
/// <param name="nothing">A variable that holds no resource object.</param>
internal sealed class Way(
    SharedVariable<Vector2> goal, float within, SharedVariable<Vector2> aside, SharedResourceMapBehavior nothing)
{
    /// <summary>A threshold that no squared distance reaches.</summary>
    private const float Anywhere = float.MaxValue;

    /// <summary>Far enough ahead to have a path before the obstacle is reached.</summary>
    private const float Ahead = 2;

    /// <summary>Far enough ahead to see across a base, so that a detour is not given up inside its walls.</summary>
    private const float FarAhead = 12;

    private const float StuckSeconds = 0.3f;

    /// <summary>No goal lies beyond the border, and players get out of the way by themselves.</summary>
    private static readonly LayerMask Obstacles = LayerMask.Of(Layers.Resource, Layers.Building);

    /// <summary>How long a path is followed before a new one is asked for.</summary>
    public float PathSeconds { get; init; } = 5;

    public static Node IsWithin(SharedVariable<Vector2> point, float distance) =>
        new DestinationReached(point, distance * distance);

    public static Node IsInSight(SharedVariable<Vector2> point) =>
        Not(new DestinationBlocked(point, Obstacles, FarAhead, useRaycast: true));

    /// <summary>A walk that has already arrived does nothing but turn the bot.</summary>
    public static Node Face(SharedVariable<Vector2> point) => new MoveTowards(point, Anywhere);

    /// <summary>Succeeds on arrival, and keeps trying until then.</summary>
    /// <param name="aim">Renews the goal at each step that is not part of a detour.</param>
    public Node Walk(Node? aim = null)
    {
        var isOpen = FirstOf(IsWithin(goal, within), IsClear(goal, Ahead));
        var straight = While(aim is null ? isOpen : InOrder(Try(aim), isOpen), UnlessStuck(Straight()));
        var detour = FirstOf(FollowPath(), Veer(), PushPast(), BackOut().ThenNotFor(6), CutThrough(), BackOut());

        // The sequence hides the guard, which would otherwise break off a detour at the first glimpse of open ground.
        return Until(FirstOf(InOrder(straight), detour.ThenFail()));
    }

    /// <summary>A few steps away from the goal; near the border, few points of the map may lie that way.</summary>
    public Node BackOut() => InOrder(
        Try(Attempts(300, PickAside(100, 180))),
        Try(AtMost(0.45f, StepAside())));

    /// <summary>Walks off along a free line, at such an angle from the goal; fails if it finds none.</summary>
    public Node Sidestep(float minDegrees, float maxDegrees, float seconds) => InOrder(
        Attempts(20, InOrder(PickAside(minDegrees, maxDegrees), IsClear(aside, Ahead))),
        UnlessStuck(Try(AtMost(seconds, StepAside()))));

    private static Node IsClear(SharedVariable<Vector2> point, float distance) =>
        Not(new DestinationBlocked(point, Obstacles, distance));

    private static Node UnlessStuck(Node walk) => WhileMoving(StuckSeconds, distance: 0.2f, walk);

    private MoveTowards Straight() => new(goal, within * within);

    private MoveTowards StepAside() => new(aside, 1);

    private Node PickAside(float minDegrees, float maxDegrees) => InOrder(new GenerateDestination(aside), Is(tree =>
    {
        var bot = tree.Object.Position;
        var turn = MathF.Abs((aside.In(tree) - bot).Rotated(-(goal.In(tree) - bot).Angle()).Angle());
        return turn >= minDegrees && turn <= maxDegrees;
    }));

    // From deep in a narrow gap the way looks clear, so a detour first lasts long enough to show that it is stuck.
    private Node UntilClear(float distance) =>
        InOrder(WaitFor(StuckSeconds + 0.05f, StuckSeconds + 0.1f), Until(IsClear(goal, distance)));

    // All bots share one mesh, so it is given back as soon as the path is made, and the path is never renewed.
    private Node FollowPath() => InOrder(
            AtMost(0.3f, Together(Until(new CanMoveUsingNavMesh()), Straight())),
            Together(
                UnlessStuck(new NavMeshMoveAction(
                    goal, within * within, pathPointReachedThreshold: 0.02f, regeneratePathThreshold: Anywhere)),
                InOrder(new UninitializeNavMesh(), Try(AtMost(PathSeconds, UntilClear(FarAhead))))))
        .ThenAlways(new UninitializeNavMesh());

    private Node Veer() => Together(Sidestep(20, 85, seconds: 0.8f), UntilClear(Ahead + 1));

    // Everything on the map is round, so a bot often slides by.
    private Node PushPast() => UnlessStuck(AtMost(0.8f, Together(UntilClear(Ahead), Straight())));

    // A bot that is wedged between two walls faces the gap, so it looks about for something that it can hit.
    // Arrows do nothing to a wall, and the bare fists are the best tool for nothing.
    private Node CutThrough() => InOrder(
        FirstOf(PickObstacle(maxDegrees: 30), PickObstacle(maxDegrees: 100)),
        new ChangeEquippedItemWeapon(),
        Try(InOrder(Fighting.HoldsBow(), new ChangeEquippedItemResource(nothing))),
        Face(aside),
        Try(AtMost(8, While(IsInReachAside(), new AttackAction()))));

    private Node PickObstacle(float maxDegrees) => Attempts(150, InOrder(PickAside(0, maxDegrees), IsInReachAside()));

    private DestinationBlocked IsInReachAside() => new(aside, Obstacles, raycastLength: 0.6f, useRaycast: true);
}
