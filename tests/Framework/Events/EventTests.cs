/*
 * Checks event channels: which listeners a call reaches, how long attached components listen, and
 * what the analytics component sends. A channel calls the listeners that take its value before the
 * plain ones. Components listen only once they are initialized, here through EventsSystem or
 * InitializeComponents, and no longer after Uninitialize.
 */
namespace Tolvane.Tests.Framework.Events;

public sealed class EventTests : TestRun
{
    [Fact]
    public void Each_listener_list_is_invoked_as_it_stands_when_its_turn_comes()
    {
        List<string> calls = [];
        var channel = new BoolEvent();
        channel.Subscribe(_ =>
        {
            channel.Unsubscribe(Removed);
            channel.Subscribe(_ => calls.Add("added"));
            channel.Subscribe(() => calls.Add("plain"));
        });
        channel.Subscribe(Removed);

        channel.Fire(true);

        // The list of value listeners is fixed when its turn comes, so Removed still runs and
        // "added" does not. The plain list has its turn afterwards and includes the listener
        // subscribed in the meantime.
        Assert.Equal(["removed True", "plain"], calls);

        void Removed(bool value) => calls.Add($"removed {value}");
    }

    [Fact]
    public void Components_listen_once_from_the_start_up_until_they_are_uninitialized()
    {
        var count = new IntVariable();
        var counter = new IncrementVariableEventComponent<Empty>(count);
        var channel = new SimpleEvent { Components = [counter] };
        channel.Fire();

        // The channel is passed twice, yet its component must subscribe once: the two calls that
        // follow count 2, not 4.
        new EventsSystem(channel, channel).InitializeBase().Forget();
        channel.Fire();
        channel.Fire();
        counter.Uninitialize();
        channel.Fire();

        Assert.Equal(2, count.Value);
        Assert.True(channel.HasComponent<BaseEventComponentWithListener<Empty>>());
        // The generic form finds a component by its base type too, whereas the form that takes a
        // Type does not.
        Assert.False(channel.HasComponent(typeof(BaseEventComponentWithListener<Empty>)));
    }

    [Fact]
    public void An_analytics_component_sends_the_json_texts_of_its_values()
    {
        var kills = new IntVariable { Value = 5, Components = [new SerializableVariableComponent<int>()] };
        var name = new StringVariable { Value = "abc", Components = [new SerializableVariableComponent<string?>()] };
        var channel = new SimpleEvent
        {
            Components = [new AnalyticsEventComponent<Empty>("kill", [new("n", kills), new("by", name)], debug: true)],
        };
        Assets.Load(new AnalyticsSystem());
        new VariablesSystem(kills, name).InitializeBase().Forget();
        channel.InitializeComponents();

        channel.Fire();

        // The quotes around abc belong to the JSON text of a string; the number has none.
        Assert.Equal(["kill n=5 by=\"abc\""], Host.Events);
        Assert.Equal(["[Analytics] event: kill; parameters: n=5,by=\"abc\""], Host.Infos);
    }
}
