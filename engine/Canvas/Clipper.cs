using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.Canvas;

/// <summary>Cuts whatever is under its object to the object's rectangle, for the eye and for pointers alike.</summary>
public class Clipper : Component;
