using Tolvane.Content.Templates;
using Tolvane.Engine;

namespace Tolvane.Content.Effects;

/// <summary>
/// Keeps a player's name where it can be read: above the player, or below when what it holds lies over that spot, and
/// apart from the names of players close by.
/// </summary>
/// <remarks>
/// A name changes sides only when its side has been covered for a while and the other side is free, so that neither
/// a swing nor a glance sends it across. Names that overlap slide apart, each towards the side on which its own player
/// stands; players level with each other keep the order their names had, so that jostling does not swap them. A name
/// glides to each new place instead of jumping there.
/// </remarks>
internal sealed class NameRoom(LayoutRect place, Label label, float below) : Component, IAfterFrameListener
{
    private const int Passes = 4;

    /// <summary>What a character of a name takes across, on average, as a share of the text's size.</summary>
    private const float CharacterWidth = 0.56f;

    private const float LineHeight = 19;

    /// <summary>Longer than a swing or a thrust goes out and back, so that only a held pose moves a name.</summary>
    private const int FramesBeforeCrossing = 40;

    /// <summary>How far apart two players must be, in world units, before their names' order follows theirs.</summary>
    private const float Level = 0.3f;

    /// <summary>The share of the way to its new place that a name goes in a frame.</summary>
    private const float Glide = 0.25f;

    private static readonly PerRun<List<NameRoom>> Shown = new(() => []);

    private readonly LayoutRect _place = place;
    private readonly Label _label = label;
    private readonly float _below = below;
    private readonly List<Rect> _held = [];
    private PlayerData _player = null!;
    private bool _isBelow;
    private bool _isPlaced;
    private bool _isNew;
    private int _framesCovered;
    private Vector2 _last;
    private Vector2 _shown;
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
            var target = (name._shift / Nameplate.UnitsPerPixel) - new Vector2(0, name._isBelow ? name._below : 0);
            name._shown = name._isNew ? target : Vector2.Lerp(name._shown, target, Glide);
            name._place.AnchoredPosition = name._shown;
            name._last = name._home + name._shift;
        }
    }

    protected override void OnWake() => _player = Object.GetInParents<PlayerData>()!;

    protected override void OnEnabled() => Shown.Value.Add(this);

    protected override void OnDisabled()
    {
        Shown.Value.Remove(this);
        _place.AnchoredPosition = Vector2.Zero;
        (_isBelow, _isPlaced, _framesCovered) = (false, false, 0);
    }

    /// <summary>
    /// Pushes two names apart along the way that needs the least, each by half, and each towards its own player's
    /// side: the name of the player on the left goes left, that of the one above goes up.
    /// </summary>
    private static void Separate(NameRoom first, NameRoom second)
    {
        var apart = second._home + second._shift - (first._home + first._shift);
        var reach = first._half + second._half;
        if (Math.Abs(apart.X) >= reach.X || Math.Abs(apart.Y) >= reach.Y)
        {
            return;
        }

        var players = second._player.Object.Position - first._player.Object.Position;
        var before = second._last - first._last;
        var way = new Vector2(Way(players.X, before.X, apart.X), Way(players.Y, before.Y, apart.Y));
        var need = reach - (apart * way);
        var push = need.X < need.Y ? new Vector2(need.X * way.X, 0) : new Vector2(0, need.Y * way.Y);
        first._shift -= push / 2;
        second._shift += push / 2;
    }

    /// <summary>
    /// Which way the second name goes from the first: as their players lie, or, for players level with each other, as
    /// the names lay in the last frame, or else as they lie now.
    /// </summary>
    /// <remarks>Names exactly on top of each other part upwards and downwards, the later one going up.</remarks>
    private static float Way(float players, float before, float names) =>
        MathF.Abs(players) > Level ? MathF.Sign(players)
        : MathF.Abs(before) > 0.001f ? MathF.Sign(before)
        : names < 0 ? -1 : 1;

    private static Rect Bounds(SpriteView view)
    {
        var box = view.Sprite!.Bounds;
        var (a, b) = (view.Object.ToWorld(box.Min), view.Object.ToWorld(box.Max));
        var (c, d) = (view.Object.ToWorld(new(box.X, box.Max.Y)), view.Object.ToWorld(new(box.Max.X, box.Y)));
        return Rect.Between(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>
    /// Measures the name, and moves it across if what its player holds has long covered only this side; a name that has
    /// just come picks its side at once.
    /// </summary>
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
        _framesCovered = Covered(here) && !Covered(there) ? _framesCovered + 1 : 0;
        if (_framesCovered > 0 && (!_isPlaced || _framesCovered >= FramesBeforeCrossing))
        {
            (_isBelow, here, _framesCovered) = (!_isBelow, there, 0);
        }

        (_isNew, _isPlaced) = (!_isPlaced, true);
        (_home, _shift) = (here, Vector2.Zero);
        if (_isNew)
        {
            _last = here;
        }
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
