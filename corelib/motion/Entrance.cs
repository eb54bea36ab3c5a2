namespace CorvaneExtra;

/// <summary>
/// Tweens one property of its object to the value that it was given, each time it is enabled. Disabled half-way,
/// it puts that value back at once.
/// </summary>
public abstract class Entrance<T> : Component where T : struct
{
    /// <summary>Seconds.</summary>
    public float time = 0.35f;

    /// <summary>Seconds spent waiting at the start value.</summary>
    public float delay;

    public Signal onStart = new();
    public Signal onComplete = new();

    /// <summary>Where the value to end on is kept.</summary>
    protected abstract ref T Resting { get; }

    protected abstract T Start { get; }

    /// <summary>The property that is tweened.</summary>
    protected abstract T Value { get; set; }

    protected override void OnEnable()
    {
        Tweens.Kill(this);
        Resting = Value;
        Tweens.To(() => Value, value => Value = value, Resting, time)
            .From(Start)
            .Delayed(delay)
            .OnStart(onStart.Invoke)
            .OnComplete(onComplete.Invoke)
            .WithId(this);
    }

    protected override void OnDisable()
    {
        if (Tweens.Kill(this) > 0)
            Value = Resting;
    }
}
