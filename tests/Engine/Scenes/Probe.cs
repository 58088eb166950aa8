namespace Tolvane.Tests.Engine.Scenes;

/// <summary>Writes down each hook that reaches it as "name hook", and may act on one of them.</summary>
internal sealed class Probe(string name, List<string> log)
    : Component, IPhysicsStepListener, IFrameListener, IAfterFrameListener
{
    private (string Hook, Action Act)? _reaction;

    /// <summary>Acts the first time the hook is called.</summary>
    public Probe On(string hook, Action act)
    {
        _reaction = (hook, act);
        return this;
    }

    public void OnPhysicsStep() => Note("physics");

    public void OnFrame() => Note("frame");

    public void AfterFrame() => Note("after");

    protected override void OnWake() => Note("wake");

    protected override void OnEnabled() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnDisabled() => Note("disable");

    protected override void OnDestroyed() => Note("destroy");

    private void Note(string hook)
    {
        log.Add($"{name} {hook}");
        if (_reaction is { } reaction && reaction.Hook == hook)
        {
            _reaction = null;
            reaction.Act();
        }
    }
}
