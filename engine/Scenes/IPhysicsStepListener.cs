namespace Tolvane.Engine.Scenes;

/// <summary>A component that is called just before every physics step while it runs.</summary>
public interface IPhysicsStepListener
{
    void OnPhysicsStep();
}
