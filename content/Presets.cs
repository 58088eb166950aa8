/*
 * Builds the named presets, each of which sets one field of PlayersSpawnerController from a piece
 * of JSON. Names is read from Create's own result, so a preset added there is listed without a
 * second edit.
 */
using Tolvane.Framework.Debug;

namespace Tolvane.Content;

/// <summary>Other ways to start a match, for trying things out.</summary>
public static class Presets
{
    public static IReadOnlyList<string> Names { get; } = [.. Create().presets.Select(preset => preset.presetName)];

    internal static PresetsData Create() => new(
        Spawning("rich", PlayersSpawnerController.SpawnResourcesField, """
            {
              "cobalt_sword": 1, "iron_spear": 1, "long_bow": 1, "iron_shield": 1, "iron_axe": 1, "berry_tart": 10,
              "iron_helmet": 1, "iron_pickaxe": 1, "wood": 750, "stone": 500, "iron_ore": 120, "berries": 30,
              "iron_bar": 50, "cobalt_bar": 50
            }
            """),
        Spawning("spectate", PlayersSpawnerController.DontSpawnLocalPlayerField, "true"));

    /// <summary>
    /// The text must be JSON that suits the field: an object of amounts for "rich", a bare true for
    /// "spectate".
    /// </summary>
    private static PresetData Spawning(string name, string field, string json) =>
        new(name, [], [new(nameof(PlayersSpawnerController), [new(field, json)])]);
}
