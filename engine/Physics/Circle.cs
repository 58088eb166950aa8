namespace Tolvane.Engine.Physics;

/// <summary>A round area that a search of the collider grid may be narrowed to; one of no radius narrows nothing.</summary>
internal readonly record struct Circle(Vector2 Centre, float Radius);
