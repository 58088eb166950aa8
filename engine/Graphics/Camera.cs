using Tolvane.Engine.Maths;
using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.Graphics;

/// <summary>An orthographic view of the world, centred on its object and filling the screen.</summary>
public sealed class Camera : Component
{
    private static readonly PerRun<Camera?> Found = new(() => null);

    /// <summary>The camera of the current scene, or none.</summary>
    public static Camera? Main => Found.Value.OrNone() ?? (Found.Value = Scene.Find<Camera>());

    /// <summary>Half the height of the view in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Color Background { get; init; } = Color.Black;

    /// <summary>The region of the world that is in view.</summary>
    public Rect View => Rect.Around(Object.Position, new Vector2(Screen.Aspect, 1) * (2 * OrthographicSize));

    public float PixelsPerUnit => Screen.Height / (2 * OrthographicSize);

    public Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(WorldToScreen(Vector2.Zero));

    public Vector2 WorldToScreen(Vector2 point) => ((point - Object.Position) * PixelsPerUnit) + (Screen.Size / 2);

    public Vector2 ScreenToWorld(Vector2 point) => ((point - (Screen.Size / 2)) / PixelsPerUnit) + Object.Position;
}
