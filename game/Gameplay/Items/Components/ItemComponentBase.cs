using System.Reflection;
using Newtonsoft.Json;
using Tolvane.Game.Gameplay.Utility;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>One trait of an item. What an item can do is decided only by the components it carries.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class ItemComponentBase
{
    public Item Item { get; internal set; } = null!;

    /// <summary>The keys of the other items that this component names.</summary>
    internal virtual IEnumerable<string> NamedItems => [];

    /// <summary>Fails on a member that the rules cannot play with. A kind checks its base's members first.</summary>
    internal virtual void Check(RecordCheck check)
    {
    }

    /// <summary>What is wrong with the template that this component names for its item, or none.</summary>
    internal virtual string? TemplateFault(Item item) => null;

    /// <summary>What the behaviours of a template need of its item that the item lacks, as a fault, or none.</summary>
    protected static string? Lacking(Item item, string templateName, SceneObject shown) => shown.Components
        .SelectMany(behaviour => behaviour.GetType().GetCustomAttributes<RequiresItemComponentAttribute>())
        .FirstOrDefault(required => !item.Components.Any(required.Component.IsInstanceOfType)) is { } lack
        ? $"names the template \"{templateName}\", which needs the item to have a {lack.Component.Name}"
        : null;

    /// <summary>The name in the text of one of this kind's fields, so that a check says what the text says.</summary>
    protected string Member(string field) =>
        GetType().GetField(field)?.GetCustomAttribute<JsonPropertyAttribute>()?.PropertyName
        ?? throw new ArgumentException($"{GetType().Name} reads no field {field} from its text.", nameof(field));
}
