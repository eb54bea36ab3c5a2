using System.Reactive;
using System.Reactive.Subjects;

namespace Bindwell.StateMachines;

/// <summary>A component that turns hooks into streams, which complete when its object is destroyed.</summary>
public abstract class ObservableTrigger : Component
{
    /// <summary>Unlike <c>OnDestroy</c>, this also ends the streams of an object that never ran.</summary>
    protected Subject<Unit> CreateSubject()
    {
        var subject = new Subject<Unit>();
        Destroyed += subject.OnCompleted;
        return subject;
    }
}
