using Tolvane.Engine.Graphics;
using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.Canvas;

/// <summary>Shows the graphics on and under its object. Disabling it hides them, inner canvases too.</summary>
/// <remarks>The outermost canvas fills the screen, or lies in the world at its object, one unit to a unit.</remarks>
public sealed class Canvas(CanvasSpace space = CanvasSpace.Screen) : Component
{
    private static readonly PerRun<Roster<Canvas>> Running =
        new(() => new(static canvas => canvas._seat, static (canvas, seat) => canvas._seat = seat));

    private int _seat;

    public CanvasSpace Space => space;

    /// <summary>A higher order is drawn over a lower. An inner canvas needs <see cref="OverridesSorting"/>.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether an inner canvas is drawn at its own order, unclipped, and not among its siblings.</summary>
    public bool OverridesSorting { get; set; }

    /// <summary>The camera that a world canvas is seen through; the main one when none is set.</summary>
    public Camera? Camera { get; set; }

    /// <summary>The outermost canvas around this one, which may be itself.</summary>
    public Canvas Root => Outer?.Root ?? this;

    /// <summary>Pixels per unit of layout on a screen canvas.</summary>
    public float ScaleFactor => Root.Object.Get<CanvasScaler>()?.ScaleFactor ?? 1;

    internal static Roster<Canvas> All => Running.Value;

    internal bool IsRoot => Outer is null;

    private Canvas? Outer => Object.Parent?.GetInParents<Canvas>();

    /// <summary>Whether the object is active and no canvas on or above it is disabled.</summary>
    public static bool Shows(SceneObject shown)
    {
        for (var above = shown; above is not null; above = above.Parent)
        {
            if (above.Get<Canvas>() is { Enabled: false })
            {
                return false;
            }
        }

        return shown.IsActiveInScene;
    }

    internal Placement PlaceRoot(LayoutRect? rect)
    {
        if (space == CanvasSpace.Screen)
        {
            return new Placement(Screen.Size / ScaleFactor, Matrix3x2.CreateScale(ScaleFactor));
        }

        var size = rect?.SizeDelta ?? Vector2.Zero;
        var toWorld = Matrix3x2.CreateTranslation(-size * (rect?.Pivot ?? Vector2.Zero)) * Object.LocalToWorld;
        var camera = Camera.OrNone() ?? Camera.Main;
        return new Placement(size, toWorld * (camera?.WorldToScreenMatrix ?? Matrix3x2.Identity));
    }

    protected internal override void OnEnabled() => All.Add(this);

    protected internal override void OnDisabled() => All.Remove(this);
}
