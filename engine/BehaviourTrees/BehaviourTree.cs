using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.BehaviourTrees;

/// <summary>
/// Ticks a tree of nodes in every frame, beginning anew whenever it ends and each time it is enabled.
/// </summary>
public sealed class BehaviourTree(Node root, params SharedVariable[] variables)
    : Component, IFrameListener, IPhysicsStepListener
{
    private readonly Repeat _root = new(root);
    private readonly List<ActionTask> _runningActions = [];
    private bool _isTicking;
    private bool _wasDisabledInTick;

    /// <summary>The variable of this name, or none.</summary>
    public SharedVariable? GetVariable(string name) => Array.Find(variables, variable => variable.Name == name);

    public void OnFrame()
    {
        _isTicking = true;
        try
        {
            _root.Tick();
        }
        finally
        {
            _isTicking = false;
            if (_wasDisabledInTick)
            {
                _wasDisabledInTick = false;
                _root.Abort();
            }
        }
    }

    public void OnPhysicsStep()
    {
        _runningActions.RemoveAll(static action => !action.IsRunning);
        foreach (var action in _runningActions)
        {
            action.OnPhysicsStep();
        }
    }

    internal void AddRunning(ActionTask action)
    {
        // An action that ended and began again within one frame is still listed.
        if (!_runningActions.Contains(action))
        {
            _runningActions.Add(action);
        }
    }

    protected internal override void OnWake() => _root.Wake(this);

    protected internal override void OnDisabled()
    {
        // A task may switch off its own object; the nodes above it have to finish their tick first.
        if (_isTicking)
        {
            _wasDisabledInTick = true;
        }
        else
        {
            _root.Abort();
        }
    }
}
