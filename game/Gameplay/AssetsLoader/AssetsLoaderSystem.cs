/*
 * Holds three tables handed in at construction, one of icons and two of templates, and looks
 * things up in them in both directions. Name to asset is a plain dictionary lookup that gives null
 * for an unknown name. Asset to name goes through NameOf, which scans the table, so it costs more
 * as the table grows.
 */
namespace Tolvane.Game.Gameplay.AssetsLoader;

/// <summary>Turns the names that the catalogue uses into icons and templates, and back.</summary>
public sealed class AssetsLoaderSystem(
    IReadOnlyDictionary<string, Sprite> spriteIcons,
    IReadOnlyDictionary<string, Template> mapObjectTemplates,
    IReadOnlyDictionary<string, Template> itemTemplates) : SystemBase<AssetsLoaderSystem>
{
    private readonly IReadOnlyDictionary<string, Sprite> _spriteIcons = spriteIcons;
    private readonly IReadOnlyDictionary<string, Template> _mapObjectTemplates = mapObjectTemplates;
    private readonly IReadOnlyDictionary<string, Template> _itemTemplates = itemTemplates;

    public Sprite? LoadSpriteIcon(string name) => _spriteIcons.GetValueOrDefault(name);

    public string? GetSpriteIconName(Sprite? icon) => NameOf(icon, _spriteIcons);

    public Template? LoadMapObjectTemplate(string name) => _mapObjectTemplates.GetValueOrDefault(name);

    public string? GetMapObjectTemplateName(Template? template) => NameOf(template, _mapObjectTemplates);

    public Template? LoadItemTemplate(string name) => _itemTemplates.GetValueOrDefault(name);

    public string? GetItemTemplateName(Template? template) => NameOf(template, _itemTemplates);

    protected override Task Initialize() => Task.CompletedTask;

    /// <summary>
    /// Compares by reference, so an equal copy of an asset is not found. Without a match
    /// FirstOrDefault gives an empty pair, whose Key is null; of two names for one asset the first
    /// enumerated wins.
    /// </summary>
    private static string? NameOf<T>(T? asset, IReadOnlyDictionary<string, T> table)
        where T : class => table.FirstOrDefault(entry => entry.Value == asset).Key;
}
