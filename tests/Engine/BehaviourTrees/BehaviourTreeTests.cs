/*
 * Checks behaviour tree nodes by the order of the callbacks they cause. Recorder tasks write to
 * one shared log, Plant spawns an object whose tree runs a plan, and Play steps the run and hands
 * back what was logged since the last Play. Tests change a condition or a result between two Plays
 * and compare the stories. Others read IsRunning, Wakes or shared variables, to check timing and
 * that trees on one plan stay apart.
 */
using Tolvane.Engine.BehaviourTrees;
using static Tolvane.Engine.BehaviourTrees.Nodes;

namespace Tolvane.Tests.Engine.BehaviourTrees;

public sealed class BehaviourTreeTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly List<string> _log = [];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Tasks_wake_once_and_the_tree_begins_anew_at_each_enable()
    {
        var (first, second) = (Task("a", TaskResult.Success), Task("b"));
        var owner = Plant(InOrder(first, second));

        // A success passes on to the next task within the same tick, so b starts in frame one; in
        // frame two its physics step comes before its tick.
        Assert.Equal("a start, a tick, b start, b tick, b step, b tick", Play(2));
        owner.Active = false;
        owner.Active = true;

        // The abort was logged when the object was switched off, before this Play. The tree then
        // starts again at a instead of resuming b, and neither task wakes a second time.
        Assert.Equal("b abort, a start, a tick, b start, b tick", Play(1));
        Assert.Equal((1, 1), (first.Wakes, second.Wakes));
    }

    [Fact]
    public void A_guard_aborts_lower_branches_when_it_turns_true_and_its_own_when_it_turns_false()
    {
        var alarm = false;
        // "once" fails in the first frame and is absent from the later stories: only the guarded
        // branch is tried again while "low" runs.
        Plant(FirstOf(Task("once", TaskResult.Failure), While(Is(_ => alarm), Task("high")), Task("low")));
        Play(1);

        alarm = true;
        // The guard takes over in the tick, after low's physics step, and high has started and
        // ticked before low is aborted.
        Assert.Equal("low step, high start, high tick, low abort, high step, high tick", Play(2));

        alarm = false;
        Assert.Equal("high step, high abort, low start, low tick", Play(1));
    }

    [Fact]
    public void A_guarded_branch_that_fails_at_once_leaves_the_running_one_alone()
    {
        Plant(FirstOf(While(Is(_ => true), Task("high", TaskResult.Failure)), Task("low")));
        Play(1);

        // High is tried before low is given up, so its failure costs low nothing: there is no "low
        // abort", and low ticks in the same frame.
        Assert.Equal("low step, high start, high tick, low tick", Play(1));
    }

    [Fact]
    public void A_time_limit_aborts_and_a_cooldown_keeps_a_guard_from_taking_over_again()
    {
        var (high, low) = (Task("high"), Task("low"));
        var tree = Plant(FirstOf(While(Is(_ => true), AtMost(1, high)).ThenNotFor(2), low)).Get<BehaviourTree>()!;
        List<int> changes = [];

        // The iterator runs after the body, so inside the body "was" still holds the state of the
        // frame before.
        for (var (frame, was) = (0, false); frame < 200; frame++, was = high.IsRunning(tree))
        {
            _run.Step();
            Assert.NotEqual(high.IsRunning(tree), low.IsRunning(tree));
            if (high.IsRunning(tree) != was)
            {
                changes.Add(frame);
            }
        }

        // At 60 frames a second, high runs for its one second (frames 0 to 59), the cooldown keeps
        // it out for two (60 to 179), and it returns at 180. Its next end, at 240, lies beyond the
        // loop.
        Assert.Equal([0, 60, 180], changes);
    }

    [Fact]
    public void Side_by_side_branches_end_with_the_first_and_are_cleaned_up_after()
    {
        var quick = Task("quick");
        Plant(InOrder(Not(Together(Task("slow").ThenAlways(Task("tidy", TaskResult.Success)), quick)), Task("next")));
        Play(1);

        // The failure ends Together, Not turns it into a success, and so InOrder moves on to
        // "next". The tidy task runs between slow's abort and that start.
        quick.Result = TaskResult.Failure;

        Assert.EndsWith("quick tick, slow abort, tidy start, tidy tick, next start, next tick", Play(1));
    }

    [Fact]
    public void A_standstill_limit_fails_only_once_the_object_has_stopped()
    {
        var walk = Task("walk");
        var owner = Plant(FirstOf(WhileMoving(seconds: 0.5f, distance: 1, walk), Task("other")));
        for (var frame = 0; frame < 120; frame++)
        {
            _run.Step();
            // Half a second is 30 frames, or 1.5 units at this pace, which is above the distance
            // of 1 that WhileMoving asks for. After the loop the object stands still and the walk
            // has to end.
            owner.Position += new Vector2(0.05f, 0);
        }

        Assert.DoesNotContain("walk abort", _log);
        _run.Until(() => !walk.IsRunning(owner.Get<BehaviourTree>()!), seconds: 1);
    }

    [Fact]
    public void A_task_may_deactivate_its_own_object()
    {
        // The assignment yields false and its negation true, so the condition succeeds while
        // switching its own object off. The tick still runs to its end before "rest" is aborted,
        // and the second frame adds nothing.
        var owner = Plant(InOrder(Is(tree => !(tree.Object.Active = false)), Task("rest")));

        Assert.Equal("rest start, rest tick, rest abort", Play(2));
        Assert.False(owner.Active);
    }

    [Fact]
    public void Ticking_allocates_nothing()
    {
        // The guard holds in one frame of seven and the short limit keeps ending Idle, so the
        // measured steps include starts, aborts and restarts, not just steady ticking.
        Plant(FirstOf(
            While(Is(_ => Clock.Frame % 7 == 0), WaitFor(1, 2)),
            Together(Forever(Try(AtMost(0.05f, new Idle()))), Until(Is(_ => false)))));
        // Lets allocations of the first use happen before the count is taken.
        _run.Step(20);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _run.Step(100);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Trees_that_run_one_plan_keep_their_own_runs_waits_and_variables()
    {
        var count = new SharedVariable<int>("Count");
        var step = Task("step");
        var plan = new TreePlan(
            InOrder(Is(tree => ++count.In(tree) > 0), WaitFor(1, 1), step),
            count);
        var first = Plant(plan).Get<BehaviourTree>()!;
        _run.Pass(0.5);
        var second = Plant(plan).Get<BehaviourTree>()!;

        _run.Pass(0.6);
        // The first tree has run for 1.1 seconds and the second for 0.6, so only the first is past
        // its wait of 1.
        Assert.Equal((true, false), (step.IsRunning(first), step.IsRunning(second)));
        Assert.Equal((1, 1), (count.In(first), count.In(second)));
        _run.Pass(0.5);
        Assert.True(step.IsRunning(second));
        // Both trees share this one Recorder, which wakes once for each of them.
        Assert.Equal(2, step.Wakes);
    }

    [Fact]
    public void Variables_of_every_size_and_kind_in_one_plan_keep_their_own_values()
    {
        var (flag, count, time) = (new SharedVariable<bool>("Flag"), new SharedVariable<int>("Count"),
            new SharedVariable<double>("Time"));
        var (pair, point, name) = (new SharedVariable<(double, float)>("Pair"), new SharedVariable<Vector2>("Point"),
            new SharedVariable<string>("Name"));
        var tree = Plant(new TreePlan(Task("task"), flag, count, time, pair, point, name)).Get<BehaviourTree>()!;

        (flag.In(tree), count.In(tree), time.In(tree)) = (true, -1, double.MaxValue);
        (pair.In(tree), point.In(tree), name.In(tree)) = ((-2, -3), new Vector2(-4, -5), "six");

        // All six were set before the first is read, so two variables sharing a place would show
        // up as a wrong value.
        Assert.Equal((true, -1, double.MaxValue), (flag.In(tree), count.In(tree), time.In(tree)));
        Assert.Equal(((-2.0, -3f), new Vector2(-4, -5), "six"), (pair.In(tree), point.In(tree), name.In(tree)));
    }

    [Fact]
    public void A_node_or_a_variable_serves_one_plan_only()
    {
        var (task, point) = (Task("task"), new SharedVariable<Vector2>("Point"));
        var tree = Plant(new TreePlan(task, point)).Get<BehaviourTree>()!;
        var stranger = Plant(new TreePlan(Task("other"))).Get<BehaviourTree>()!;

        // The task and the variable belong to the first plan, so a second plan refuses them, as
        // they refuse a tree that runs another plan.
        Assert.Throws<InvalidOperationException>(() => new TreePlan(task));
        Assert.Throws<InvalidOperationException>(() => new TreePlan(Task("more"), point));
        Assert.Throws<InvalidOperationException>(() => task.Tick(stranger));
        Assert.Throws<InvalidOperationException>(() => point.In(stranger));
        Assert.Equal(TaskResult.Running, task.Tick(tree));
    }

    private static SceneObject Plant(Node root) => Plant(new TreePlan(root));

    private static SceneObject Plant(TreePlan plan) => new SceneObject("Bot").With(new BehaviourTree(plan)).Spawn();

    private Recorder Task(string name, TaskResult result = TaskResult.Running) => new(name, _log) { Result = result };

    /// <summary>
    /// Callbacks made between two Plays, such as an abort on deactivation, open the next story.
    /// </summary>
    private string Play(int frames)
    {
        _run.Step(frames);
        var story = string.Join(", ", _log);
        _log.Clear();
        return story;
    }

    /// <summary>
    /// Stands in for Recorder where allocations are counted, since Recorder builds strings and
    /// grows its log.
    /// </summary>
    private sealed class Idle : ActionTask
    {
        protected override TaskResult OnTick(BehaviourTree tree) => TaskResult.Running;
    }

    private sealed class Recorder(string name, List<string> log) : ActionTask
    {
        /// <summary>
        /// Read at every tick, so a test can end a running task by changing it.
        /// </summary>
        public TaskResult Result { get; set; }

        public int Wakes { get; private set; }

        protected override void OnWake(BehaviourTree tree) => Wakes++;

        protected override void OnStart(BehaviourTree tree) => log.Add($"{name} start");

        protected override void OnPhysicsStep(BehaviourTree tree) => log.Add($"{name} step");

        protected override void OnAborted(BehaviourTree tree) => log.Add($"{name} abort");

        protected override TaskResult OnTick(BehaviourTree tree)
        {
            log.Add($"{name} tick");
            return Result;
        }
    }
}
