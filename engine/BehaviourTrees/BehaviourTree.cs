using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.BehaviourTrees;

/// <summary>
/// Ticks a plan's nodes for one object in every frame, beginning anew whenever the root ends and each time it is
/// enabled. The tree keeps that object's state of the nodes; the nodes themselves are the plan's.
/// </summary>
public sealed class BehaviourTree : Component, IFrameListener, IPhysicsStepListener
{
    // A bit for each node: the running flags of a whole tree fit in a couple of cache lines, and a tick that visits
    // nodes far apart in the plan does not fetch a line for each of them.
    private readonly ulong[] _running;
    private readonly List<ActionTask> _runningActions = [];
    private bool _isTicking;
    private bool _wasDisabledInTick;

    public BehaviourTree(TreePlan plan)
    {
        Plan = plan;
        _running = new ulong[(plan.NodeCount + 63) / 64];
        Plain = new byte[plan.PlainSize];
        States = plan.CreateStates();
    }

    public TreePlan Plan { get; }

    /// <summary>The component through which the tasks act, for them to find without a search.</summary>
    public Component? Agent { get; init; }

    /// <summary>The state that holds no references, in one block.</summary>
    internal byte[] Plain { get; }

    /// <summary>One array for each type of state with references that the plan reserved.</summary>
    internal Array[] States { get; }

    /// <summary>The variable of this name, or none.</summary>
    public SharedVariable? GetVariable(string name) => Plan.GetVariable(name);

    public void OnFrame()
    {
        _isTicking = true;
        try
        {
            Plan.Root.Tick(this);
        }
        finally
        {
            _isTicking = false;
            if (_wasDisabledInTick)
            {
                _wasDisabledInTick = false;
                Plan.Root.Abort(this);
            }
        }
    }

    public void OnPhysicsStep()
    {
        // Most steps end no action, and a list of a type that others derive from checks each element that is
        // stored: those that stay where they are are not stored again.
        var kept = 0;
        for (var i = 0; i < _runningActions.Count; i++)
        {
            if (_runningActions[i].IsRunning(this))
            {
                if (kept != i)
                {
                    _runningActions[kept] = _runningActions[i];
                }

                kept++;
            }
        }

        _runningActions.RemoveRange(kept, _runningActions.Count - kept);
        foreach (var action in _runningActions)
        {
            action.OnPhysicsStep(this);
        }
    }

    internal bool IsNodeRunning(int node) => (_running[node >> 6] & (1UL << node)) != 0;

    /// <summary>The word that holds the node's running flag, as bit <c>node % 64</c>.</summary>
    internal ref ulong RunningWord(int node) => ref _running[node >> 6];

    internal void SetNodeRunning(int node, bool isRunning)
    {
        ref var word = ref _running[node >> 6];
        word = isRunning ? word | (1UL << node) : word & ~(1UL << node);
    }

    internal void AddRunning(ActionTask action)
    {
        // An action that ended and began again within one frame is still listed.
        if (!_runningActions.Contains(action))
        {
            _runningActions.Add(action);
        }
    }

    protected internal override void OnWake() => Plan.Root.Wake(this);

    protected internal override void OnDisabled()
    {
        // A task may switch off its own object; the nodes above it have to finish their tick first.
        if (_isTicking)
        {
            _wasDisabledInTick = true;
        }
        else
        {
            Plan.Root.Abort(this);
        }
    }
}
