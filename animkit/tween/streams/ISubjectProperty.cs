using System.Reactive.Subjects;

namespace Glimmerdeep;

/// <summary>A subject that remembers the last value pushed into it.</summary>
public interface ISubjectProperty<T> : ISubject<T>
{
    T Value { get; set; }

    bool HasValue { get; }
}
