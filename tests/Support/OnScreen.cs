using Tolvane.Engine.Canvas;
using Tolvane.Framework.UI.States;
using Tolvane.Game.Gameplay.Crafting.UI;
using Tolvane.Game.Gameplay.Inventories;
using Tolvane.Game.Gameplay.Inventories.UI;

namespace Tolvane.Tests.Support;

/// <summary>Finds what the screens show at this moment, wherever the layout has put it.</summary>
public static class OnScreen
{
    public static UIStateBase? State => UISystem.Instance.ActiveState;

    private static IEnumerable<SceneObject> Shown => Scene.Objects.Where(Canvas.Shows);

    public static IEnumerable<T> All<T>() => Shown.SelectMany(shown => shown.Components.OfType<T>());

    public static bool Has<T>() => All<T>().Any();

    public static T The<T>() => Assert.Single(All<T>());

    /// <summary>The one object of this name; a caption that repeats the name of what it is on does not count.</summary>
    public static SceneObject Named(string name) =>
        Assert.Single(Shown, shown => shown.Name == name && !IsInside(shown, name));

    /// <summary>The view that mirrors a slot.</summary>
    public static SceneObject ViewOf(InventorySlot slot) =>
        Assert.Single(All<UI_InventorySlot>(), view => view.InventorySlot == slot).Object;

    /// <summary>The row of the crafting screen that makes an item.</summary>
    public static SceneObject Recipe(string key) =>
        Assert.Single(All<UI_CraftingItemBase>(), row => row.GetCraftingItem().Item.key == key).Object;

    /// <summary>The first descendant of this name, shown or not.</summary>
    public static SceneObject Part(this SceneObject whole, string name) =>
        whole.GetAllInChildren<Component>(includeInactive: true).First(part => part.Object.Name == name).Object;

    /// <summary>The texts that can be read on and under an object.</summary>
    public static string[] Texts(this SceneObject whole) =>
        [.. whole.GetAllInChildren<Label>().Select(label => label.Text).Where(text => text.Length > 0)];

    public static Rect Area(this SceneObject control) => control.Get<LayoutRect>()!.ScreenRect;

    public static Vector2 PixelOf(Vector2 worldPoint) => Camera.Main!.WorldToScreen(worldPoint);

    private static bool IsInside(SceneObject part, string name) =>
        part.Parent is { } parent && (parent.Name == name || IsInside(parent, name));
}
