using System.Reactive.Linq;

namespace Bindwell.StateMachines;

/// <summary>
/// Keeps one of the <see cref="State"/> components of its object current. A change is asked for at any time and made
/// at the end of the frame; the last request wins.
/// </summary>
public class StateMachine : Component
{
    public bool autoStart = true;

    /// <summary>Set initial state here.</summary>
    [Setting] private State? currentState;

    private readonly Dictionary<Type, State> _stateMap = [];
    private Type? _nextState;
    private IDisposable? _watch;

    public State? CurrentState => currentState;

    /// <summary>For a state added after the machine was created; those before are found by the machine.</summary>
    /// <exception cref="ArgumentException">A state of the same class is registered already.</exception>
    public void Register(State state)
    {
        _stateMap.Add(state.GetType(), state);
        state.StateMachine = this;
    }

    public void SetFirstState(State firstState) => currentState = firstState;

    public void StartFsm()
    {
        if (currentState is not { IsAlive: true })
        {
            Log.Error("Plese assign Current State via Hierachy or call SetFirstState");
            return;
        }

        currentState.StateBegin();
        _watch ??= Streams.AfterEveryFrame
            .Where(_ => _nextState is not null && SceneObject.IsRunning)
            .Subscribe(_ => Log.Guard(ApplyRequest))
            .AddTo(this);
    }

    public void Transition<T>() where T : State => _nextState = typeof(T);

    protected override void OnCreate() => GetAll<State>().ForEach(Register);

    protected override void OnStart()
    {
        if (autoStart)
            StartFsm();
    }

    private void ApplyRequest()
    {
        var requested = _nextState!;
        try
        {
            currentState!.StateEnd();
            currentState = _stateMap[requested];
        }
        finally
        {
            // After a request for an unknown class this begins the old state again, so one is always current.
            currentState!.StateBegin();
            _nextState = null;
        }
    }
}
