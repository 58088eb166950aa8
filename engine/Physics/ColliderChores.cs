namespace Tolvane.Engine.Physics;

/// <summary>What the physics world may still have to do for a collider.</summary>
[Flags]
internal enum ColliderChores
{
    None = 0,
    Measure = 1,
    UpdateSolver = 2,
    MakeRoom = 4,
    CheckTriggers = 8,
}
