namespace CorvaneExtra;

/// <summary>A listener of the <see cref="EventDispatcher"/> together with its owner.</summary>
public record struct EventEntry(object caller, EventDispatcher.Action function);
