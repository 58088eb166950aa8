/*
 * Checks that a component getter fills its fields before the Awake call, and where it looks for
 * them. The seeker's object sits between a parent and a child with a Marker each, and Seeker
 * records in Awake on which objects it found its markers. A marker on its own object wins over
 * both.
 */
using Tolvane.Framework.Core.Components;
using Tolvane.Framework.Core.Interfaces;

namespace Tolvane.Tests.Framework.Core;

public sealed class ComponentGetterTests : TestRun
{
    [Theory]
    [InlineData(false, "awake: none parent child")]
    [InlineData(true, "awake: own own own")]
    public void Getters_search_their_own_object_first_and_before_the_awake_call(bool hasOwn, string found)
    {
        var seeker = new Seeker();
        var own = new SceneObject("own").With(seeker).WithChildren(new SceneObject("child").With(new Marker()));
        if (hasOwn)
        {
            // Added after the seeker and still found, so the search must not happen when the
            // seeker is added.
            own.Add(new Marker());
        }

        new SceneObject("parent").With(new Marker()).WithChildren(own).Spawn().Destroy();
        Step();

        Assert.Equal([found, "destroy"], seeker.Calls);
    }

    private sealed class Marker : ComplexBehaviour;

    private sealed class Seeker
        : ComponentGetter_T3<Marker, ComponentGetterInParent, Marker, ComponentGetterInChildren, Marker>, IAwake
    {
        public List<string> Calls { get; } = [];

        void IAwake.Awake(Component owner) =>
            Calls.Add($"awake: {Where(_component1)} {Where(_component2)} {Where(_component3)}");

        void IAwake.Destroy(Component owner) => Calls.Add("destroy");

        private static string Where(Marker? marker) => marker?.Object.Name ?? "none";
    }
}
