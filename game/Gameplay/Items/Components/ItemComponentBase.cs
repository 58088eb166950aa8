using Newtonsoft.Json;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>One trait of an item. What an item can do is decided only by the components it carries.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class ItemComponentBase
{
    public Item Item { get; internal set; } = null!;
}
