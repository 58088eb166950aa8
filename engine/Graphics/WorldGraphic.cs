using Tolvane.Engine.Maths;
using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.Graphics;

/// <summary>Something drawn in the world, over everything of a lower sorting order.</summary>
public abstract class WorldGraphic : Component
{
    private static readonly PerRun<Roster<WorldGraphic>> Shown =
        new(() => new(static graphic => graphic._seat, static (graphic, seat) => graphic._seat = seat));

    private int _seat;

    public int SortingOrder { get; set; }

    internal static Roster<WorldGraphic> All => Shown.Value;

    /// <summary>Whether any of it may show in this region of the world.</summary>
    internal abstract bool Touches(Rect view);

    internal abstract void Draw(IDrawSurface surface, in Matrix3x2 worldToScreen);

    protected internal override void OnEnabled() => All.Add(this);

    protected internal override void OnDisabled() => All.Remove(this);

    private protected static Rect WholeSprite => new(0, 0, 1, 1);
}
