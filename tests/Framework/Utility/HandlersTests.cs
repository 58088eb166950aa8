/*
 * Holds Handlers to the behaviour of a combined C# delegate. Play runs one script of additions,
 * removals and calls against an IEvent and returns the log, once for each implementation, and the
 * two logs must match.
 */
namespace Tolvane.Tests.Framework.Utility;

public sealed class HandlersTests
{
    [Fact]
    public void Handlers_are_called_as_a_combined_delegate_calls_them()
    {
        // The same script, played on a combined delegate and on the handlers, must leave the same log.
        Assert.Equal(Play(new DelegateEvent()), Play(new HandlersEvent()));
        // The handlers stand at a, b, a for the first call, which leaves a, c. The script then
        // makes that a, b, a, c for the second call, which leaves a, c, c for the third.
        Assert.Equal("a b a | a b a c | a c c", Play(new HandlersEvent()));
    }

    private static string Play(IEvent subject)
    {
        var log = new List<string>();
        Action a = () => log.Add("a");
        Action c = () => log.Add("c");
        // Declared before it is assigned, because the lambda has to name itself in order to leave.
        Action? b = null;
        b = () =>
        {
            // While being called: leave, add another, and drop the second "a". The call goes on as it began.
            log.Add("b");
            subject.Remove(b);
            subject.Add(c);
            subject.Remove(a);
        };
        subject.Add(a);
        subject.Add(b);
        subject.Add(a);
        // Removing a handler that is not there, like adding null, has no effect.
        subject.Remove(c);
        subject.Add(null);
        subject.Fire();
        log.Add("|");
        subject.Add(b);
        subject.Add(a);
        // The last "a" goes, not the first, so the order becomes a, c, b.
        subject.Remove(a);
        subject.Add(a);
        subject.Remove(c);
        subject.Add(c);
        subject.Fire();
        log.Add("|");
        subject.Fire();
        return string.Join(' ', log);
    }

    private interface IEvent
    {
        void Add(Action? handler);

        void Remove(Action? handler);

        void Fire();
    }

    private sealed class DelegateEvent : IEvent
    {
        /// <summary>
        /// Null while there are no handlers, hence the conditional call in Fire.
        /// </summary>
        private Action? _handlers;

        public void Add(Action? handler) => _handlers += handler;

        public void Remove(Action? handler) => _handlers -= handler;

        public void Fire() => _handlers?.Invoke();
    }

    private sealed class HandlersEvent : IEvent
    {
        private readonly Handlers _handlers = new();

        public void Add(Action? handler) => _handlers.Add(handler);

        public void Remove(Action? handler) => _handlers.Remove(handler);

        public void Fire() => _handlers.Fire();
    }
}
