using Newtonsoft.Json;
using Tolvane.Game.Gameplay.AssetsLoader;
using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Buildings.Furnace;
using Tolvane.Game.Gameplay.Map;

namespace Tolvane.Game.Gameplay.Items.Components;

/// <summary>An item that stands on the map.</summary>
[ItemComponent("map_object")]
public sealed class MapObjectComponent : ItemComponentBase
{
    [JsonProperty("map_object_template")]
    public string? mapObjectTemplate;

    public Template? MapObjectTemplate
    {
        get => string.IsNullOrEmpty(mapObjectTemplate)
            ? null
            : AssetsLoaderSystem.Instance.LoadMapObjectTemplate(mapObjectTemplate);
        set => mapObjectTemplate = AssetsLoaderSystem.Instance.GetMapObjectTemplateName(value);
    }

    public MapObjectBehaviour? TemplateMapObjectBehaviour => MapObjectTemplate?.Prototype.Get<MapObjectBehaviour>();

    public float MapObjectRadius => (TemplateMapObjectBehaviour ?? throw MissingTemplate()).ObjectRadius;

    /// <summary>A building is drawn from the template of a building, and the furnace from that of a furnace.</summary>
    internal override string? TemplateFault(Item item)
    {
        if (MapObjectTemplate is not { } template)
        {
            return string.IsNullOrEmpty(mapObjectTemplate)
                ? null
                : $"names the unknown template \"{mapObjectTemplate}\"";
        }

        // Whoever destroys the item of this key is handed its contents.
        var fits = !item.Components.OfType<CraftableBuildingComponent>().Any()
            || (template.Prototype.Get<BuildingBehaviour>() is not null
                && (item.key != ItemKeys.Furnace || template.Prototype.Get<FurnaceBehaviour>() is not null));
        return fits ? Lacking(item, mapObjectTemplate!, template.Prototype) : $"names the template \"{mapObjectTemplate}\", which is for another kind of item";
    }

    /// <summary>Puts a copy of the template on the map and binds it to the item.</summary>
    public MapObjectBehaviour CreateMapObject(Vector2 position)
    {
        var copy = MapObjectTemplate?.Create(position, MapObjectsGenerator.Instance.ObjectsParent);
        var mapObject = copy?.Get<MapObjectBehaviour>() ?? throw MissingTemplate();
        mapObject.InitializeInstance(Item);
        return mapObject;
    }

    private InvalidOperationException MissingTemplate() =>
        new($"Item {Item.key} names \"{mapObjectTemplate}\", which is not the template of a map object.");
}
