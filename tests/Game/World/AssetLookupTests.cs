/*
 * Checks two ways of finding assets by name: the loader system's tables, which work in both
 * directions, and a generic loader that reads a folder by key. The second test uses its own small
 * resource and loader classes and adds assets while the run goes on.
 */
using Tolvane.Game.Gameplay.AssetsLoader;

namespace Tolvane.Tests.Game.World;

public sealed class AssetLookupTests
{
    [Fact]
    public void Each_table_leads_from_a_name_to_its_asset_and_back_to_the_first_name()
    {
        using var run = new TestRun();
        // One template gets two names below, so the way back from it has to choose: the first
        // entry, oak, wins.
        var (tree, axe) = (new Template(() => new("tree")), new Template(() => new("axe")));
        var loader = new AssetsLoaderSystem(
            new Dictionary<string, Sprite>(),
            new Dictionary<string, Template> { ["oak"] = tree, ["elm"] = tree },
            new Dictionary<string, Template> { ["axe"] = axe });

        Assert.Same(tree, loader.LoadMapObjectTemplate("elm"));
        Assert.Equal("oak", loader.GetMapObjectTemplateName(tree));
        Assert.Equal("axe", loader.GetItemTemplateName(axe));
        Assert.Null(loader.LoadItemTemplate("oak"));
        Assert.Null(loader.GetItemTemplateName(tree));
    }

    [Fact]
    public void A_folder_is_read_again_for_a_key_that_is_missing()
    {
        using var run = new TestRun();
        var (first, late) = (new Tune { key = "first" }, new Tune { key = "late" });
        Assets.LoadInto("_Loaders", new TuneLoader { path = "Tunes" });
        Assets.LoadInto("Tunes", first);
        // Has the right key in the wrong folder, so the loader must not find it.
        Assets.LoadInto("Elsewhere", new Tune { key = "late" });

        Assert.Same(first, TuneLoader.GetItem("first"));
        Assert.Equal("Item Not Found", Assert.Throws<Exception>(() => TuneLoader.GetItem("late")).Message);

        Assets.LoadInto("Tunes", late);
        Assert.Same(late, TuneLoader.GetItem("late"));

        // Two tunes in one folder now share a key, which a full read refuses instead of picking
        // one.
        Assets.LoadInto("Tunes", new Tune { key = "late" });
        Assert.Throws<ArgumentException>(TuneLoader.AssignAllItems);
    }

    private sealed class Tune : ResourceBase;

    private sealed class TuneLoader : GenericResourcesLoader<Tune>;
}
