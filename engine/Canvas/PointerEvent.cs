using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.Canvas;

/// <summary>What the mouse or a finger has done.</summary>
/// <param name="Position">Pixels from the lower-left corner of the screen.</param>
/// <param name="Delta">The pixels moved since the last drag event, or since the press.</param>
/// <param name="Target">The object under the pointer; none when the gesture was cut short.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, SceneObject? Target = null);
