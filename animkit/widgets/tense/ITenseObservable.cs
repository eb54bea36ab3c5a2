namespace Bindwell;

/// <summary>A stream of bare tenses.</summary>
public interface ITenseObservable : IObservable<Tense>;

/// <summary>A stream of values, each tagged with a tense.</summary>
public interface ITenseObservable<T> : IObservable<(T Value, Tense Tense)>;
