/*
 * Checks the pools: what Get hands out, how a pool grows and how its settings are verified.
 * Numbers is a pool of counted integers, so a value shows which element came out and when it was
 * made. ComponentPool copies a template into the scene, and CameraPool wraps such a pool as an
 * asset. Settings come first, then Initialize makes the first elements, and Get and Release
 * follow.
 */
using Tolvane.Framework.PoolingSystem;

namespace Tolvane.Tests.Framework.PoolingSystem;

public sealed class PoolTests : TestRun
{
    private static Template<Camera> Cameras => new(() => new SceneObject("copy").With(new Camera()));

    [Fact]
    public void A_pool_hands_out_the_last_stored_and_grows_by_its_extend_amount()
    {
        var pool = new Numbers();
        pool.SetAmount(3).SetExtendAmount(2).Initialize();

        // 1, 2 and 3 are made at the start and come out in reverse. The fourth Get finds the pool
        // empty, which makes 4 and 5 and hands out 5.
        Assert.Equal([3, 2, 1, 5], [pool.Get(), pool.Get(), pool.Get(), pool.Get()]);
        pool.Release(2);
        pool.Release(2);

        // The second release of 2 is logged and not stored, or 2 would come out twice before 4.
        Assert.Equal([2, 4], [pool.Get(), pool.Get()]);
        Assert.Equal(
            "An object was tried to be released into the pool multiple times; PoolType: Numbers", TakeError().Message);
    }

    [Theory]
    [InlineData(false, "set up, reset")]
    [InlineData(true, "set up, reset, reset")]
    public void A_new_element_is_set_up_and_then_reset(bool extraReset, string calls)
    {
        var pool = new Numbers();

        pool.SetInitializeElementAction(_ => pool.Calls.Add("set up"))
            .SetResetElementsWhenInstantiated(extraReset)
            .Initialize();

        // No amount is set, and the calls show that one element was made. The option adds a second
        // reset to the one that a new element gets anyway.
        Assert.Equal(calls, string.Join(", ", pool.Calls));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Copies_live_under_the_parent_and_rest_inactive_on_request(bool disable)
    {
        var parent = new SceneObject("parent").Spawn();
        var pool = new ComponentPool<Camera>().SetTemplate(Cameras).SetParent(parent).SetDisableObject(disable);

        var taken = pool.SetAmount(2).Initialize().Get();
        // The second copy is the one handed out and thus active; the first still rests in the pool
        // and is inactive only if disabling was asked for.
        Assert.Equal([!disable, true], parent.Children.Select(child => child.Active));
        pool.Release(taken);

        Assert.Equal(!disable, taken.Object.Active);
    }

    [Fact]
    public void A_pool_asset_is_filled_only_when_its_set_up_is_complete()
    {
        var asset = new CameraPool(Cameras, amount: 3);

        asset.Initialize();
        Assert.Empty(Scene.Objects);
        asset.InitializeCompleted();

        // The last of the three copies comes out first, hence index 2.
        Assert.Same(asset.Get.Object, Scene.Objects.ElementAt(2));
    }

    [Fact]
    public void Misconfiguration_fails_at_once_and_names_its_cause()
    {
        var pool = new ComponentPool<Camera>();

        Assert.Throws<ArgumentOutOfRangeException>("amount", () => pool.SetAmount(0));
        Assert.Throws<ArgumentOutOfRangeException>("extendAmount", () => pool.SetExtendAmount(-1));
        Assert.Throws<ArgumentNullException>("parent", () => pool.SetParent(null!));
        Assert.Throws<InvalidOperationException>(() => pool.Extend(0));
        // The asset is built before Assert.Throws runs, so the exception must come from Initialize
        // and not from the constructor. In the next line both settings are bad, and the missing
        // template takes precedence over the amount.
        Assert.Throws<ArgumentOutOfRangeException>("_amount", new CameraPool(Cameras, amount: 0).Initialize);
        Assert.Throws<InvalidOperationException>(new CameraPool(null, amount: 0).Initialize);
    }

    private sealed class CameraPool(Template<Camera>? template, int amount)
        : AssetComponentPool<ComponentPool<Camera>, Camera>(template, amount, extendAmount: 1);

    private sealed class Numbers : GenericPool<int>
    {
        private int _made;

        /// <summary>
        /// The count belongs to the pool and is raised before use, so the first element is 1.
        /// </summary>
        public Numbers() => SetInstantiateElementFunc(() => ++_made);

        public List<string> Calls { get; } = [];

        protected override void ResetElement(int element) => Calls.Add("reset");
    }
}
