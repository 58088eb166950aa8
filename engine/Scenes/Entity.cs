namespace Tolvane.Engine.Scenes;

/// <summary>Anything that the engine can destroy: a scene object, a component or a data asset.</summary>
public abstract class Entity
{
    /// <summary>Game code asks <see cref="Existence.Exists"/> instead, which also copes with none.</summary>
    internal bool IsDestroyed { get; set; }

    /// <summary>Set as its destruction begins, so that the last callbacks cannot switch it back on.</summary>
    internal bool IsLeaving { get; set; }
}
