namespace Tolvane.Engine.Scenes;

/// <summary>Anything that the engine can destroy: a scene object, a component or a data asset.</summary>
public abstract class Entity
{
    /// <summary>Game code asks <see cref="Existence.Exists"/> instead, which also copes with none.</summary>
    internal bool IsDestroyed { get; set; }
}
