using Tolvane.Engine.Canvas;
using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Items.Components;
using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Tests.Support;

/// <summary>Someone in front of the window, who has nothing but the mouse, the keys and some fingers.</summary>
public sealed class User(TestRun run)
{
    private const long Mouse = InputEvent.Mouse;

    private readonly Dictionary<long, Vector2> _pointers = [];
    private Key[] _heldKeys = [];

    private static Vector2 Position => LocalPlayerData.Instance.PlayerData!.Object.Position;

    public void Press(Vector2 pixel, long pointer = Mouse)
    {
        run.Input.PressPointer(_pointers[pointer] = pixel, pointer);
        run.Step();
    }

    /// <summary>Presses the middle of a control, which must not be covered by another.</summary>
    public void Press(SceneObject control, long pointer = Mouse)
    {
        ScrollTo(control);
        var hit = CanvasInput.ObjectAt(control.Area().Centre);
        Assert.True(
            control.GetAllInChildren<Graphic>().Any(graphic => graphic.Object == hit), $"{hit} covers {control}.");
        Press(control.Area().Centre, pointer);
    }

    public void MoveTo(Vector2 pixel, long pointer = Mouse)
    {
        run.Input.MovePointer(_pointers[pointer] = pixel, pointer);
        run.Step();
    }

    public void Release(long pointer = Mouse)
    {
        run.Input.ReleasePointer(_pointers[pointer], pointer);
        run.Step();
    }

    public void Click(SceneObject control, long pointer = Mouse)
    {
        Press(control, pointer);
        Release(pointer);
    }

    public void Click(string name, long pointer = Mouse) => Click(OnScreen.Named(name), pointer);

    public void Click<T>()
        where T : Component => Click(OnScreen.The<T>().Object);

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        MoveTo(to);
        Release();
    }

    public void Drag(InventorySlot slot, SceneObject target)
    {
        var to = target.Area().Centre;
        Press(OnScreen.ViewOf(slot));
        MoveTo(to);
        Release();
    }

    public void Drag(InventorySlot slot, InventorySlot target) => Drag(slot, OnScreen.ViewOf(target));

    /// <summary>Holds just these keys down from now on.</summary>
    public void Hold(params Key[] keys)
    {
        Array.ForEach([.. _heldKeys.Except(keys)], run.Input.ReleaseKey);
        Array.ForEach([.. keys.Except(_heldKeys)], run.Input.PressKey);
        _heldKeys = keys;
        run.Step();
    }

    public void Tap(Key key)
    {
        run.Input.PressKey(key);
        run.Input.ReleaseKey(key);
        run.Step(2);
    }

    /// <summary>Walks until the point is this near, stepping aside whenever something is in the way.</summary>
    public void WalkTo(Vector2 point, float within = 0.2f)
    {
        var (deadline, detours) = (Clock.Now + 60, 0);
        while (Vector2.Distance(Position, point) > within)
        {
            Assert.True(Clock.Now < deadline, $"Stuck at {Position} on the way to {point}.");
            var (start, way) = (Position, point - Position);
            Walk(way, frames: 12);
            if (Vector2.Distance(Position, point) > within && Vector2.Distance(Position, start) < 0.2f)
            {
                Walk(new Vector2(way.Y, -way.X) * (++detours % 2 == 0 ? 1 : -1), frames: 10 * detours);
            }
        }

        Hold();

        // What is within reach is only looked at every ten frames.
        run.Step(12);

        void Walk(Vector2 way, int frames)
        {
            for (var i = 0; i < frames && Vector2.Distance(Position, point) > within; i++)
            {
                Hold(KeysFor(way));
            }
        }
    }

    /// <summary>Holds the button down on the playfield, close to the player on the side of the target.</summary>
    public void Attack(Vector2 target) => Press(OnScreen.PixelOf(Position + ((target - Position).Normalized() / 2)));

    /// <summary>Opens the crafting screen at the tab that lists the item, and returns its row.</summary>
    public SceneObject LookUp(string key)
    {
        if (OnScreen.State?.StateKey != "crafting")
        {
            Click("Open crafting");
        }

        Click(Match.Item(key).GetComponent<CraftableItemComponent>() switch
        {
            CraftableBuildingComponent => "Buildings tab",
            UpgradableItemComponent => "Upgrades tab",
            _ => "Items tab",
        });
        return OnScreen.Recipe(key);
    }

    /// <summary>Clicks the button that crafts, upgrades to or begins to place an item.</summary>
    public void Order(string key) => Click(LookUp(key).GetInChildren<Button>()!.Object);

    public void DragPreviewTo(Vector2 point) => Drag(
        OnScreen.PixelOf(LocalPlayerBuildingSystem.Instance.BuildingBehaviour.Object.Position),
        OnScreen.PixelOf(point));

    private static Key[] KeysFor(Vector2 way)
    {
        var (x, y) = (way.Normalized().X, way.Normalized().Y);
        (float Pull, Key Key)[] pulls = [(x, Key.D), (-x, Key.A), (y, Key.W), (-y, Key.S)];
        return [.. pulls.Where(each => each.Pull > 0.38f).Select(each => each.Key)];
    }

    /// <summary>Turns the wheel over the list that holds a control until the control's middle is in view.</summary>
    private void ScrollTo(SceneObject control)
    {
        if (control.GetInParents<ScrollList>()?.Object.Area() is not { } window)
        {
            return;
        }

        MoveTo(window.Centre);
        run.Until(() =>
        {
            if (window.Contains(control.Area().Centre))
            {
                return true;
            }

            run.Input.Scroll(Math.Sign(control.Area().Centre.Y - window.Centre.Y));
            return false;
        });
    }
}
