using Tolvane.Game.Gameplay.Cameras;

namespace Tolvane.Game.Gameplay.Map;

/// <summary>Lays out the map at the start of a match and sets how much of it the camera sees.</summary>
public sealed class MapSystem(FloatVariable orthographicCameraVariable, MapGenerator mapGenerator)
    : SystemBase<MapSystem>
{
    private readonly FloatVariable _orthographicCameraVariable = orthographicCameraVariable;
    private readonly MapGenerator _mapGenerator = mapGenerator;

    protected override Task Initialize()
    {
        _mapGenerator.Generate();
        CameraController.Instance.Camera!.OrthographicSize = _orthographicCameraVariable.Value;
        return Task.CompletedTask;
    }
}
