namespace CorvaneExtra;

/// <summary>One pair of a <see cref="TwoWayConnection{T1, T2}"/>.</summary>
[Serializable]
public record struct Connection<T1, T2>(T1 t1, T2 t2)
{
    public readonly Connection<T2, T1> GetReverse() => new(t2, t1);
}
