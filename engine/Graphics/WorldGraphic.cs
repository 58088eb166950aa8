using Tolvane.Engine.Maths;
using Tolvane.Engine.Scenes;

namespace Tolvane.Engine.Graphics;

/// <summary>Something drawn in the world, over everything of a lower sorting order.</summary>
public abstract class WorldGraphic : Component
{
    private static readonly PerRun<Roster<WorldGraphic>> Shown = new(() => new());

    private Roster<WorldGraphic>.Seat? _seat;

    public int SortingOrder { get; set; }

    internal static Roster<WorldGraphic> All => Shown.Value;

    /// <summary>Whether any of it may show in this region of the world.</summary>
    internal abstract bool Touches(Rect view);

    internal abstract void Draw(IDrawSurface surface, in Matrix3x2 worldToScreen);

    protected internal override void OnEnabled() => _seat = All.Add(this, _seat);

    protected internal override void OnDisabled() => _seat?.Leave();

    private protected static Rect WholeSprite => new(0, 0, 1, 1);
}
