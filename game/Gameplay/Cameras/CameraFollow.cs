using Tolvane.Game.Gameplay.Players;

namespace Tolvane.Game.Gameplay.Cameras;

/// <summary>Keeps the camera on the viewed player; without one it stays where it is.</summary>
public sealed class CameraFollow : Component, IAfterFrameListener
{
    public void AfterFrame()
    {
        if (PlayerViewController.Instance.CurrentPlayer is { } player)
        {
            Object.Position3D = player.Object.Position3D.WithZ(Object.Position3D.Z);
        }
    }
}
