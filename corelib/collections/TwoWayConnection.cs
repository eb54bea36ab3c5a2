using System.Collections;

namespace CorvaneExtra;

/// <summary>An ordered list of pairs that can be searched from either side. The first match counts.</summary>
[Serializable]
public class TwoWayConnection<T1, T2> : IEnumerable<Connection<T1, T2>>
{
    public List<T1> t1s = [];
    public List<T2> t2s = [];

    /// <summary>Setting it appends pairs of default values or drops pairs from the end.</summary>
    public int Count
    {
        get => t1s.Count;
        set
        {
            while (Count < value)
            {
                t1s.Add(default!);
                t2s.Add(default!);
            }
            while (Count > Math.Max(0, value))
                RemoveConnection(-1, rotateIndex: true);
        }
    }

    public T1? this[T2 val]
    {
        get => Get(val);
        set => Set(val, value!);
    }

    public T2? this[T1 val]
    {
        get => Get(val);
        set => Set(val, value!);
    }

    public Connection<T1, T2> this[int i]
    {
        get => GetConnection(i);
        set => SetConnection(i, value);
    }

    public int RotateIndex(int i) => Count > 0 ? MathUtils.Repeat(i, Count) : i;

    public int ClampIndex(int i) => i < 0 ? 0 : Math.Min(i, Count - 1);

    /// <summary>The position of either member, or of a pair's first member; -1 when it is not there.</summary>
    public int IndexOf(object? o) => o switch
    {
        T1 t1 => t1s.IndexOf(t1),
        T2 t2 => t2s.IndexOf(t2),
        Connection<T1, T2> pair => t1s.IndexOf(pair.t1),
        _ => -1,
    };

    public T1? Get(T2 t2, T1? defVal = default) => t2s.IndexOf(t2) is >= 0 and var i ? t1s[i] : defVal;

    public T2? Get(T1 t1, T2? defVal = default) => t1s.IndexOf(t1) is >= 0 and var i ? t2s[i] : defVal;

    /// <summary>Gives <paramref name="t1"/> a new partner, if it is in the list.</summary>
    public void Set(T1 t1, T2 t2)
    {
        if (t1s.IndexOf(t1) is >= 0 and var i)
            t2s[i] = t2;
    }

    /// <summary>Gives <paramref name="t2"/> a new partner, if it is in the list.</summary>
    public void Set(T2 t2, T1 t1)
    {
        if (t2s.IndexOf(t2) is >= 0 and var i)
            t1s[i] = t1;
    }

    /// <summary>Inserts at the wrapped index, so by default before the last pair; an empty list takes any.</summary>
    public void AddConnection(T1 t1, T2 t2, int index = -1)
    {
        var position = MathUtils.Repeat(index, Count);
        t1s.Insert(position, t1);
        t2s.Insert(position, t2);
    }

    public void RemoveConnection(int index, bool rotateIndex = false)
    {
        if (rotateIndex)
            index = RotateIndex(index);
        if (!Holds(index))
            return;

        t1s.RemoveAt(index);
        t2s.RemoveAt(index);
    }

    public Connection<T1, T2> GetConnection(int index) => Holds(index) ? new(t1s[index], t2s[index]) : default;

    public void SetConnection(int index, Connection<T1, T2> conn) => SetConnection(index, conn.t1, conn.t2);

    public void SetConnection(int index, T1 t1, T2 t2)
    {
        if (Holds(index))
            (t1s[index], t2s[index]) = (t1, t2);
    }

    /// <summary>Walks the pairs by position; the list may change meanwhile.</summary>
    public IEnumerator<Connection<T1, T2>> GetEnumerator()
    {
        for (var i = 0; i < Count; i++)
            yield return GetConnection(i);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private bool Holds(int index) => index >= 0 && index < Count;
}
