using System.Reactive.Subjects;

namespace Bindwell;

/// <summary>Receives and publishes bare tenses.</summary>
public interface ITenseSubject : ISubject<Tense>, ITenseObserver, ITenseObservable;

/// <summary>Receives and publishes values, each tagged with a tense.</summary>
public interface ITenseSubject<T> : ISubject<(T Value, Tense Tense)>, ITenseObserver<T>, ITenseObservable<T>;
