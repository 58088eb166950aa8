namespace Tolvane.Game.Gameplay.Utility;

/// <summary>What a trigger area looks up about a collider, once, when it enters.</summary>
public interface ITriggerAreaElement
{
    Collider Collider2D { get; }

    void GetComponents(Collider col);
}
