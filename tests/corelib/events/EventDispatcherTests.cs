/*
 * Checks an event dispatcher that calls listeners by event name, in particular how additions and
 * removals count. Listener notes what it hears, so the assertions read its list and not the
 * dispatcher's state. It also serves as the owner whose listeners are removed together.
 */
namespace CorvaneExtra.Tests;

public class EventDispatcherTests
{
    private readonly EventDispatcher _events = new();
    private readonly Listener _ear = new();

    [Fact]
    public void A_listener_is_called_once_for_each_addition_that_stands()
    {
        _events.AddListener("ping", _ear.Hear);
        _events.AddListener("ping", _ear.Hear);
        _events.Dispatch("ping", 1);
        // Each use of _ear.Hear makes a new delegate, but delegates with the same target and
        // method are equal, so the removal finds one. The other addition remains.
        _events.RemoveListener("ping", _ear.Hear);
        _events.RemoveListener("unknown", _ear.Hear);
        _events.Dispatch("ping", 2);

        Assert.Equal(["ping 1", "ping 1", "ping 2"], _ear.Heard);
    }

    [Fact]
    public void A_removal_during_a_dispatch_counts_from_the_next()
    {
        // The remover is added first, so it acts before the ear's turn in the same dispatch. The
        // ear still hears 1, but not 2.
        _events.AddListener("ping", (name, _) => _events.RemoveListener(name, _ear.Hear));
        _events.AddListener("ping", _ear.Hear);
        _events.Dispatch("ping", 1);
        _events.Dispatch("ping", 2);

        Assert.Equal(["ping 1"], _ear.Heard);
    }

    [Theory]
    [InlineData("ping", 1)]
    [InlineData(null, 0)]
    public void An_owner_leaves_one_event_or_all_and_others_stay(string? name, int stillHeard)
    {
        var other = new Listener();
        _events.AddListener("ping", _ear.Hear);
        _events.AddListener("ping", other.Hear);
        _events.AddListener("pong", _ear.Hear);

        _events.RemoveAllListeners(_ear, name);
        _events.Dispatch("ping");
        _events.Dispatch("pong");

        Assert.Equal((stillHeard, 1), (_ear.Heard.Count, other.Heard.Count));
    }

    private sealed class Listener
    {
        public List<string> Heard { get; } = [];

        public void Hear(string name, object? data) => Heard.Add($"{name} {data}");
    }
}
