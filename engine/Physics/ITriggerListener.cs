namespace Tolvane.Engine.Physics;

/// <summary>A component that is told when its own object's collider meets a trigger, or is one and meets a collider.</summary>
public interface ITriggerListener
{
    void OnTriggerEntered(Collider other);

    /// <summary>Also called, at once, when either collider is disabled, destroyed or switched to or from a trigger.</summary>
    void OnTriggerLeft(Collider other);
}
