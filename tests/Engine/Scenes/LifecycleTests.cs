/*
 * Pins down the order in which objects, components, scenes, templates and assets wake, get
 * enabled, start, run and are destroyed. Probes write each hook they receive into one shared log,
 * along with a few timers and tweens, and the tests compare that log after running frames with
 * Step. AssertLogged empties the log after a match, while tests that read the log directly leave
 * it filled. Some tests hang an action on a probe's hook to create, disable or destroy things in
 * the middle of a frame.
 */
using Tolvane.Engine.Physics;

namespace Tolvane.Tests.Engine.Scenes;

public sealed class LifecycleTests : TestRun
{
    /// <summary>
    /// Shared by the probes of a test, so that entries of different objects fall into one sequence.
    /// </summary>
    private readonly List<string> _log = [];

    [Fact]
    public void An_object_wakes_whole_and_is_enabled_at_once_but_starts_with_the_next_frame()
    {
        var draft = Holding("a").With(Probe("b")).WithChildren(Holding("child"));
        AssertLogged("");

        draft.Spawn();
        // The whole tree wakes, children included, before the first component is enabled, so a
        // component's enable hook can count on the others being awake.
        AssertLogged("a wake, b wake, child wake, a enable, b enable, child enable");

        Step();
        // Compares the first four entries only: the starts of all three come before any physics
        // callback.
        Assert.Equal(["a start", "b start", "child start", "a physics"], _log.Take(4));
    }

    [Fact]
    public void An_inactive_object_wakes_at_its_first_activation_and_starts_only_once()
    {
        var sleeper = new SceneObject("a") { Active = false }.With(Probe("a")).Spawn();
        Step();
        Assert.True(sleeper.Exists());
        Assert.NotNull(sleeper.Get<Probe>());
        AssertLogged("");

        // The second round shows no start, and the steps taken while inactive add nothing between
        // a disable and the next enable.
        for (var i = 0; i < 2; i++)
        {
            sleeper.Active = true;
            Step();
            sleeper.Active = false;
            Step();
        }

        AssertLogged(
            "a wake, a enable, a start, a physics, a frame, a after, a disable, "
            + "a enable, a physics, a frame, a after, a disable");
    }

    [Fact]
    public void A_frame_runs_physics_updates_timers_tweens_late_callbacks_and_then_destruction()
    {
        var doomed = Started(Probe("a"));
        Scheduler.After(0, () => _log.Add("timer"));
        new Sequence().AppendCall(() => _log.Add("tween")).Play();

        // Destroying twice must still give one disable and one destroy, and the object exists
        // until the frame ends. The second step of the two below shows that nothing follows.
        doomed.Destroy();
        doomed.Destroy();
        Assert.True(doomed.Exists());
        Step(2);

        AssertLogged("a physics, a frame, timer, tween, a after, a disable, a destroy");
        Assert.Null(doomed.OrNone());
        Assert.Empty(Scene.Objects);
    }

    [Fact]
    public void A_destroyed_component_leaves_its_object_at_the_end_of_the_frame()
    {
        var probe = Probe("a");
        var owner = Started(probe);

        // Only marks the probe: it can still be found and runs through one more frame, and then
        // goes while its owner stays.
        probe.Destroy();
        Assert.Same(probe, owner.Get<Probe>());
        Step(2);

        AssertLogged("a physics, a frame, a after, a disable, a destroy");
        Assert.Equal((true, false, null), (owner.Exists(), probe.Exists(), owner.Get<Probe>()));
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("destroy", true)]
    [InlineData("disable", false)]
    public void What_is_being_destroyed_cannot_be_switched_back_on(string hook, bool wholeObject)
    {
        var probe = Probe("a");
        // The hook tries to revive the object and the component while they are being taken down.
        // The log must neither gain an enable nor repeat the disable.
        var owner = Started(probe.On(hook, () => (probe.Object.Active, probe.Enabled) = (true, true)));

        (wholeObject ? (Action)owner.Destroy : probe.Destroy)();
        Step(2);

        AssertLogged("a physics, a frame, a after, a disable, a destroy");
    }

    [Fact]
    public void Objects_may_be_created_and_deactivated_in_the_middle_of_the_updates()
    {
        var (first, second) = (Probe("a"), Probe("b"));
        Started(first);
        Started(second);

        // The second probe has had its physics call but loses its frame call, as it is switched
        // off before its turn. The new object starts in this same frame and gets the late
        // callback, but no frame call yet.
        first.On("frame", () =>
        {
            second.Object.Active = false;
            Holding("c").Spawn();
        });
        Step();

        AssertLogged("a physics, b physics, a frame, b disable, c wake, c enable, c start, a after, c after");
    }

    [Fact]
    public void Those_called_each_frame_keep_the_order_they_joined_in_as_most_of_them_leave_and_some_come_back()
    {
        // Runs a frame for each owner in turn, so they join one by one from a to h.
        var owners = "abcdefgh".Select(name => Started(Probe(name.ToString()))).ToArray();

        // Six of eight leave, so that the next frame closes up their seats; then a later leaver must find its own.
        foreach (var gone in "bcdefg")
        {
            owners[gone - 'a'].Active = false;
        }

        Step();
        // The third and sixth come back and the last one leaves. The first never left, so it stays
        // ahead of the two, which follow in the order of their return.
        owners[2].Active = true;
        owners[7].Active = false;
        owners[5].Active = true;
        _log.Clear();
        Step();

        Assert.Equal(["a frame", "c frame", "f frame"], _log.Where(entry => entry.EndsWith(" frame", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_object_created_in_a_physics_callback_starts_before_the_physics_step_reaches_it()
    {
        var trigger = new CircleCollider(1) { IsTrigger = true, Notices = LayerMask.All };
        var listener = new StartedTrigger();
        new SceneObject("rock").With(new CircleCollider(1)).Spawn();

        // The area appears on top of the rock in the middle of the physics phase, so the same step
        // already reports the overlap. The listener's flag stays false if it is entered before its
        // start, or not at all.
        Started(Probe("a").On("physics", () => new SceneObject("area").With(trigger, listener).Spawn()));
        Step();

        Assert.True(listener.HadStartedWhenEntered);
    }

    [Fact]
    public void A_failing_callback_is_reported_and_the_frame_goes_on()
    {
        var failure = new InvalidOperationException();
        new SceneObject("o").With(Probe("a").On("frame", () => throw failure), Probe("b")).Spawn();

        Step();

        Assert.Same(failure, TakeError());
        Assert.Equal([failure], Host.CrashReports);
        // The probe that threw still gets its late callback, and its neighbour misses nothing.
        Assert.Equal(["a frame", "b frame", "a after", "b after"], _log.TakeLast(4));
    }

    [Fact]
    public void Loading_a_scene_waits_for_the_end_of_the_frame_and_spares_what_survives()
    {
        // Each function builds the objects of one scene, and Load picks the scene by its index, so
        // 1 is the last valid one here.
        Scene.Begin(
            () => [Holding("menu"), new SceneObject("kept") { SurvivesSceneLoad = true }],
            () => [Holding("a"), Holding("b")]);
        Step();
        _log.Clear();

        Scene.Load(1);
        AssertLogged("");
        Step();

        // The old scene finishes its frame and is destroyed before the new objects wake. These
        // have no start yet, since they arrive after the frame's updates.
        AssertLogged(
            "menu physics, menu frame, menu after, menu disable, menu destroy, a wake, b wake, a enable, b enable");
        Assert.Equal(["kept", "a", "b"], Scene.Objects.Select(found => found.Name));
        Assert.Throws<ArgumentOutOfRangeException>(() => Scene.Load(2));
    }

    [Fact]
    public void A_template_never_wakes_its_prototype_and_places_each_copy_before_it_wakes()
    {
        Vector2? wokeAt = null;
        var template = new Template<Probe>(() =>
        {
            // The hook reads the position through this local, so it reports the place of the very
            // object being built, at the moment it wakes.
            var copy = new SceneObject("t");
            return copy.With(Probe("t").On("wake", () => wokeAt = copy.Position));
        });
        var parent = new SceneObject("parent") { LocalPosition = new(10, 0) }.Spawn();

        // Asking for the prototype must not wake it, which the empty log confirms.
        Assert.Equal("t", template.Prototype.Name);
        AssertLogged("");
        var made = template.Create(new Vector2(3, 4), parent);

        Assert.NotSame(template.Prototype, made.Object);
        // The position is a world position: the copy wakes at (3, 4) although its parent stands at
        // (10, 0).
        Assert.Equal((new Vector2(3, 4), parent), (wokeAt, made.Object.Parent));
        // The template's object holds a probe and no camera, so there is nothing to create by that
        // type.
        Assert.Throws<InvalidOperationException>(() => template.Of<Camera>().Create());
    }

    [Fact]
    public void A_child_follows_its_ancestors_and_keeps_its_place_when_it_leaves_them()
    {
        var child = new SceneObject("child") { LocalPosition = new(1, 0) };
        var root = new SceneObject("root").WithChildren(new SceneObject("middle").WithChildren(child)).Spawn();
        // Read once before the root moves, so that a position remembered from this read would show
        // up as stale below.
        Assert.Equal(new Vector2(1, 0), child.Position);

        (root.Position, root.Rotation, root.LocalScale) = (new(5, 5), 90, new(2));
        // By now (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2) and moved by (5, 5),
        // which makes (5, 7). Leaving the parent has to keep that place, and destroying the root
        // afterwards must not take the child along.
        child.SetParent(null);
        root.Destroy();
        Step();

        Assert.InRange(Vector2.Distance(new(5, 7), child.Position), 0, 1e-4);
        Assert.Equal((90, true), (child.Rotation, child.IsActiveInScene));
        Assert.Equal([child], Scene.Objects);
    }

    [Fact]
    public void Each_child_that_was_read_follows_its_parent_wherever_it_stands_among_many_siblings()
    {
        var children = Enumerable.Range(0, 70).Select(i => new SceneObject($"{i}") { LocalPosition = new(0, i) })
            .ToArray();
        var grandchild = new SceneObject("grandchild") { LocalPosition = new(1, 0) };
        children[3].WithChildren(grandchild);
        var root = new SceneObject("root").WithChildren(children).Spawn();
        // Reads some of them before the move and leaves out number 69, so both kinds are checked:
        // those that were read and one that was not.
        _ = (grandchild.Position, children[64].Position, children[68].Position);

        root.Position = new(10, 0);
        Assert.Equal(
            [new(11, 3), new(10, 64), new(10, 68), new(10, 69)],
            new[] { grandchild, children[64], children[68], children[69] }.Select(read => read.Position));

        // One that was read before the siblings ahead of it closed up the gap that a leaver left.
        children[0].SetParent(null);
        _ = children[10].Position;
        root.Position = new(20, 0);
        Assert.Equal((new Vector2(20, 10), new Vector2(21, 3)), (children[10].Position, grandchild.Position));
    }

    [Fact]
    public void Components_given_together_keep_their_order_and_the_colliders_among_them_follow_their_object()
    {
        var (near, far) = (new CircleCollider(0.5f), new CircleCollider(0.5f) { Offset = new(3, 0) });
        var (first, middle, last) = (Probe("first"), Probe("middle"), Probe("last"));
        var draft = new SceneObject("draft").With(first, near).With(middle, far, last);
        // On an object that is already live, each component wakes and is enabled before the next
        // one has its turn, unlike those of a draft.
        new SceneObject("live").Spawn().With(Probe("a"), Probe("b"));

        Assert.Equal([first, near, middle, far, last], draft.Components);
        AssertLogged("a wake, a enable, b wake, b enable");
        draft.Spawn();
        Step();
        // Moves after a step has run with the colliders in place. The old spot must then be empty,
        // and the second collider must be found at 20 + 3 = 23.
        draft.Position = new Vector2(20, 0);
        Step();

        Assert.Equal(
            [false, true, true],
            new Vector2[] { new(0, 0), new(20, 0), new(23, 0) }
                .Select(at => PhysicsQueries.AnyInCircle(at, 0.1f, LayerMask.All)));
    }

    [Fact]
    public void Assets_all_wake_before_any_is_enabled()
    {
        Assets.Load(new NotedAsset(_log) { Name = "a" }, new NotedAsset(_log) { Name = "b" });

        AssertLogged("a wake, b wake, a enable, b enable");
        Assert.Equal("b", Assets.Find<NotedAsset>("b")?.Name);
    }

    private Probe Probe(string name) => new(name, _log);

    private SceneObject Holding(string name) => new SceneObject(name).With(Probe(name));

    /// <summary>
    /// Takes the probe past its wake, enable and start and clears the log, so a test sees only what
    /// it causes itself. The step also runs a frame for whatever was spawned earlier.
    /// </summary>
    private SceneObject Started(Probe probe)
    {
        var owner = new SceneObject("owner").With(probe).Spawn();
        Step();
        _log.Clear();
        return owner;
    }

    /// <summary>
    /// Clears the log once it matches, so the next check starts from nothing.
    /// </summary>
    private void AssertLogged(string expected)
    {
        Assert.Equal(expected, string.Join(", ", _log));
        _log.Clear();
    }

    private sealed class NotedAsset(List<string> log) : DataAsset
    {
        protected override void OnWake() => log.Add($"{Name} wake");

        protected override void OnEnabled() => log.Add($"{Name} enable");
    }

    private sealed class StartedTrigger : Component, ITriggerListener
    {
        private bool _hasStarted;

        public bool HadStartedWhenEntered { get; private set; }

        public void OnTriggerEntered(Collider other) => HadStartedWhenEntered = _hasStarted;

        public void OnTriggerLeft(Collider other)
        {
        }

        protected override void OnStart() => _hasStarted = true;
    }
}
