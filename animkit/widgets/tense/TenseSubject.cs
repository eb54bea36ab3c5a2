namespace Bindwell;

/// <summary>Carries the phases of a change; each subscriber picks its own with <c>When</c>.</summary>
public sealed class TenseSubject : ForwardingSubject<Tense>, ITenseSubject;

/// <summary>Carries the phases of a change with their values; each subscriber picks its own with <c>When</c>.</summary>
public sealed class TenseSubject<T> : ForwardingSubject<(T Value, Tense Tense)>, ITenseSubject<T>;
