using Newtonsoft.Json.Linq;
using Tolvane.Content;
using Tolvane.Game.Gameplay.Buildings;
using Tolvane.Game.Gameplay.Map;
using Tolvane.Game.Gameplay.Players.LocalPlayer;
using Tolvane.Tests.Window.Driver;

namespace Tolvane.Tests.Window;

/// <summary>
/// A match that can be played blind at any speed: a strip of land too narrow to walk past its one tree, a single hit
/// on which pays for everything. It knows where each thing will be on the screen.
/// </summary>
public sealed class Causeway
{
    public const string Tool = "wood_axe";
    public const string Building = "wall";

    private Causeway(Rehearsal run, int seed, Vector2 player, Vector2 tree)
    {
        Seed = seed;
        var toTree = MathF.Sign(tree.X - player.X);
        KeyToTree = toTree > 0 ? "d" : "a";
        AimAtTree = (Screen.Size / 2) + new Vector2(toTree * 200, -MathF.Sign(player.Y) * 60);

        LocalPlayerData.Instance.PlayerData!.Given("wood", 100).Given("stone", 100);
        (WoodSlot, ToolSlot) = (run.Find("Hotbar slot 1"), run.Find("Hotbar slot 3"));
        OpenCrafting = run.Click(run.Find("Open crafting"));
        CraftTool = run.FindRecipe(Tool);
        BuildingsTab = run.Click(run.Find("Buildings tab"));
        Build = run.Click(run.FindRecipe(Building));

        // Against the tree the player slides towards the nearer shore, so the free spot leans to the other.
        PreviewInCorner = MovePreview(run, player + new Vector2(-100, 100));
        FreeSpot = MovePreview(run, player - new Vector2(toTree * 3, MathF.Sign(player.Y) * 0.5f));
        Confirm = run.Find("Confirm");
    }

    public static JObject RemoteConfig { get; } = new()
    {
        ["map"] = JObject.Parse("""{"width":24,"height":3,"number_of_players":1,"map_objects":{"tree":1}}"""),
        ["items"] = ItemsWithGenerousTrees(),
    };

    public int Seed { get; }

    public string KeyToTree { get; }

    public Vector2 AimAtTree { get; }

    public Rect WoodSlot { get; }

    public Rect ToolSlot { get; }

    public Rect OpenCrafting { get; }

    public Rect CraftTool { get; }

    public Rect BuildingsTab { get; }

    public Rect Build { get; }

    /// <summary>Where a preview stops that is dragged as far up and left as it goes.</summary>
    public Vector2 PreviewInCorner { get; }

    public Vector2 FreeSpot { get; }

    public Rect Confirm { get; }

    /// <summary>Takes the first seed that puts the tree a short walk away.</summary>
    public static Causeway Rehearse()
    {
        for (var seed = 1; seed < 100; seed++)
        {
            var host = new FakeHost();
            foreach (var (key, value) in RemoteConfig)
            {
                host.Remote[key] = value!.ToString();
            }

            // The clicks are those of the real game, since their sounds draw random numbers.
            using var run = new Rehearsal(host, seed);
            run.Click(run.Find("Name field"));
            run.Click(run.Find("Play"));
            var player = LocalPlayerData.Instance.PlayerData!.Object.Position;
            var tree = Scene.Find<MapObjectBehaviour>()!.Object.Position;
            if (Math.Abs(tree.X - player.X) is > 5 and < 9 && Math.Abs(player.Y) > 0.1f)
            {
                return new Causeway(run, seed, player, tree);
            }
        }

        throw new InvalidOperationException("No seed puts the tree a short walk away.");
    }

    private static Vector2 MovePreview(Rehearsal run, Vector2 position)
    {
        var preview = LocalPlayerBuildingSystem.Instance.BuildingBehaviour.Object;
        preview.Position = position;
        run.Step();
        return Camera.Main!.WorldToScreen(preview.Position);
    }

    private static JObject ItemsWithGenerousTrees()
    {
        var items = JObject.Parse(Files.Data("items.json"));
        JToken Component(string item, string type) =>
            items.SelectToken($"items[?(@.key == '{item}')].components[?(@.type == '{type}')].data")!;

        Component("tree", "resource_map_object")["collect_items"] =
            JArray.Parse("""[{"item":"wood","amount":100},{"item":"stone","amount":100}]""");

        // However many hits land before the button is let go, each material takes one slot.
        Component("wood", "stackable_item")["stack_size"] = 100_000;
        Component("stone", "stackable_item")["stack_size"] = 100_000;
        return items;
    }
}
