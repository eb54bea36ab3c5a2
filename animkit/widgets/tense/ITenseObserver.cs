namespace Bindwell;

/// <summary>Receives bare tenses.</summary>
public interface ITenseObserver : IObserver<Tense>;

/// <summary>Receives values, each tagged with a tense.</summary>
public interface ITenseObserver<T> : IObserver<(T Value, Tense Tense)>;
