namespace Tolvane.Game.Gameplay.Cameras;

/// <summary>Gives data assets the main camera of whichever scene is loaded.</summary>
public sealed class CameraController : AssetSingleton<CameraController>
{
    private Camera? _camera;

    public Camera? Camera => _camera = _camera.OrNone() ?? Camera.Main;
}
