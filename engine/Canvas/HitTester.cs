using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.Canvas;

/// <summary>Lets pointers hit the graphics of the canvas on its object. An inner canvas needs one of its own.</summary>
public sealed class HitTester : Component;
