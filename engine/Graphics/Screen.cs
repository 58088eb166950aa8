using Tolvane.Engine.Maths;

namespace Tolvane.Engine.Graphics;

/// <summary>
/// The area that the game is shown in, in pixels from its lower-left corner. The host keeps it current.
/// </summary>
public static class Screen
{
    private static readonly PerRun<(Vector2 Size, Rect? SafeArea)> State = new(() => (new Vector2(1280, 720), null));

    public static Vector2 Size => State.Value.Size;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static float Aspect => Width / Height;

    /// <summary>The region that no notch or rounded corner cuts into.</summary>
    public static Rect SafeArea => State.Value.SafeArea ?? new Rect(0, 0, Width, Height);

    public static ScreenOrientation Orientation =>
        Width >= Height ? ScreenOrientation.Landscape : ScreenOrientation.Portrait;

    public static void Resize(int width, int height, Rect? safeArea = null) =>
        State.Value = (new Vector2(Math.Max(width, 1), Math.Max(height, 1)), safeArea);
}
