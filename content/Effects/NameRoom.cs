using Tolvane.Content.Templates;
using Tolvane.Engine;

namespace Tolvane.Content.Effects;

/// <summary>
/// Keeps a player's name where it can be read: above the player, or below when what it holds lies over that spot, and
/// apart from the names of players close by.
/// </summary>
/// <remarks>
/// A name changes sides only when the other side is free, so that a swing sends it across once and not back and
/// forth. Names that overlap slide apart by no more than they overlap.
/// </remarks>
internal sealed class NameRoom(LayoutRect place, Label label, float below) : Component, IAfterFrameListener
{
    private const int Passes = 4;

    /// <summary>What a character of a name takes across, on average, as a share of the text's size.</summary>
    private const float CharacterWidth = 0.56f;

    private const float LineHeight = 19;

    private static readonly PerRun<List<NameRoom>> Shown = new(() => []);

    private readonly LayoutRect _place = place;
    private readonly Label _label = label;
    private readonly float _below = below;
    private readonly List<Rect> _held = [];
    private PlayerData _player = null!;
    private bool _isBelow;
    private Vector2 _home;
    private Vector2 _shift;
    private Vector2 _half;

    public void AfterFrame()
    {
        var shown = Shown.Value;
        if (shown[0] != this)
        {
            return;
        }

        foreach (var name in shown)
        {
            name.Settle();
        }

        for (var pass = 0; pass < Passes; pass++)
        {
            for (var i = 0; i < shown.Count; i++)
            {
                for (var j = i + 1; j < shown.Count; j++)
                {
                    Separate(shown[i], shown[j]);
                }
            }
        }

        foreach (var name in shown)
        {
            name._place.AnchoredPosition =
                (name._shift / Nameplate.UnitsPerPixel) - new Vector2(0, name._isBelow ? name._below : 0);
        }
    }

    protected override void OnWake() => _player = Object.GetInParents<PlayerData>()!;

    protected override void OnEnabled() => Shown.Value.Add(this);

    protected override void OnDisabled()
    {
        Shown.Value.Remove(this);
        _place.AnchoredPosition = Vector2.Zero;
        _isBelow = false;
    }

    /// <summary>Pushes two names apart along the way in which they overlap least, each by half.</summary>
    private static void Separate(NameRoom first, NameRoom second)
    {
        var apart = second._home + second._shift - (first._home + first._shift);
        var overlap = first._half + second._half - Vector2.Abs(apart);
        if (overlap.X <= 0 || overlap.Y <= 0)
        {
            return;
        }

        // Names exactly on top of each other part upwards and downwards, the later one going up.
        var push = overlap.X < overlap.Y
            ? new Vector2(overlap.X * (apart.X < 0 ? -1 : 1), 0)
            : new Vector2(0, overlap.Y * (apart.Y < 0 ? -1 : 1));
        first._shift -= push / 2;
        second._shift += push / 2;
    }

    private static Rect Bounds(SpriteView view)
    {
        var box = view.Sprite!.Bounds;
        var (a, b) = (view.Object.ToWorld(box.Min), view.Object.ToWorld(box.Max));
        var (c, d) = (view.Object.ToWorld(new(box.X, box.Max.Y)), view.Object.ToWorld(new(box.Max.X, box.Y)));
        return Rect.Between(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>Measures the name, and moves it across if what its player holds covers only this side.</summary>
    private void Settle()
    {
        var width = _label.Text.Length * _label.Size * CharacterWidth;
        _half = new Vector2(width, LineHeight) * (Nameplate.UnitsPerPixel / 2);
        var frame = Object.Parent!.Get<LayoutRect>()!.SizeDelta.Y;
        var above = Object.Parent!.Position
            + (new Vector2(0, (frame - _place.SizeDelta.Y) / 2) * Nameplate.UnitsPerPixel);
        var lower = above - new Vector2(0, _below * Nameplate.UnitsPerPixel);

        _held.Clear();
        AddHeld(_player.PlayerControllerBase.PlayerItemHolder.Object);

        var (here, there) = _isBelow ? (lower, above) : (above, lower);
        if (Covered(here) && !Covered(there))
        {
            (_isBelow, here) = (!_isBelow, there);
        }

        (_home, _shift) = (here, Vector2.Zero);
    }

    /// <summary>Adds where each drawing that can be seen lies, on this object and below it.</summary>
    /// <remarks>It runs for every name every frame, so it counts through the lists rather than enumerate them.</remarks>
    private void AddHeld(SceneObject held)
    {
        var components = held.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is SpriteView { Enabled: true, Sprite: not null, Color.A: > 0.05f } view)
            {
                _held.Add(Bounds(view));
            }
        }

        var children = held.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
            {
                AddHeld(children[i]);
            }
        }
    }

    private bool Covered(Vector2 centre)
    {
        var name = Rect.Around(centre, _half * 2);
        foreach (var held in _held)
        {
            if (name.Overlaps(held))
            {
                return true;
            }
        }

        return false;
    }
}
