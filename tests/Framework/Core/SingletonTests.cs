/*
 * Checks how two kinds of singleton take, keep and give up their instance. In both the first one
 * wins and a second is logged as an error. An asset singleton throws once its instance is
 * unloaded, while a scene singleton still returns the destroyed one until another takes its place.
 */
namespace Tolvane.Tests.Framework.Core;

public sealed class SingletonTests : TestRun
{
    [Fact]
    public void The_first_asset_of_a_type_is_its_instance_until_it_is_unloaded()
    {
        var (first, second) = (new Shared(), new Shared());

        Assets.Load(first, second);
        Assert.Contains(nameof(Shared), TakeError().Message);
        // Unloading the one that lost must not clear the instance.
        Assets.Unload(second);
        Assert.Same(first, Shared.Instance);

        Assets.Unload(first);
        Assert.Contains(nameof(Shared), Assert.Throws<ArgumentNullException>(() => Shared.Instance).ParamName);
    }

    [Fact]
    public void A_scene_singleton_can_be_replaced_only_once_it_is_destroyed()
    {
        Assert.Null(Only.Instance);
        var first = Spawn();
        Spawn();
        Assert.Equal("Another instance was already set for the Singleton Only", TakeError().Message);

        first.Object.Destroy();
        Step();
        Assert.Same(first, Only.Instance);

        Assert.Same(Spawn(), Only.Instance);

        static Only Spawn() => new SceneObject("only").Spawn().Add(new Only());
    }

    private sealed class Shared : AssetSingleton<Shared>;

    private sealed class Only : Singleton<Only>;
}
