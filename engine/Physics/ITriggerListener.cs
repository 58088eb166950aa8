namespace Tolvane.Engine.Physics;

/// <summary>A component that hears of its own object's trigger contacts, whichever side the trigger is on.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other);

    /// <summary>Also called, at once, when either collider is disabled, destroyed or switches kind.</summary>
    void OnTriggerLeft(Collider other);
}
