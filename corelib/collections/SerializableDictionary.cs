/*
 * Keeps each entry in one slot across parallel arrays; _Buckets holds the first slot of each chain
 * and _Next links the rest. Lookup, insertion and removal by key start in FindIndex, which
 * rehashes the table first if the hash codes are not this instance's own. Insert then takes a
 * freed slot or the next unused one, growing the arrays when they are full, and links it at the
 * head of its chain. Changes to the contents raise _Version, which is how enumerators notice them.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace CorvaneExtra;

/// <summary>
/// A chained hash table whose whole state is plain arrays and integers, so that it is stored and copied with its owner.
/// Entries keep their slot order; an insertion reuses the most recently freed slot.
/// </summary>
[Serializable]
public partial class SerializableDictionary<TKey, TValue> : IDictionary<TKey, TValue> where TKey : notnull
{
    /// <summary>Ends a chain, and marks a free slot in <see cref="_HashCodes"/>.</summary>
    private const int None = -1;

    [Setting] private int[] _Buckets = [];
    [Setting] private int[] _HashCodes = [];
    /// <summary>
    /// Serves two lists: for a live slot the next one in its chain, for a freed slot the next free
    /// one.
    /// </summary>
    [Setting] private int[] _Next = [];
    /// <summary>
    /// Slots handed out so far, freed ones included, so it bounds every walk over the slots.
    /// </summary>
    [Setting] private int _Count;
    [Setting] private int _Version;
    [Setting] private int _FreeList = None;
    [Setting] private int _FreeCount;
    [Setting] private TKey[] _Keys = [];
    [Setting] private TValue[] _Values = [];

    private readonly IEqualityComparer<TKey> _Comparer;

    /// <summary>The hash codes that this instance computed. Any other array was restored, and may be stale.</summary>
    private int[]? _ownHashCodes;

    public SerializableDictionary() : this(0, null) { }

    public SerializableDictionary(int capacity) : this(capacity, null) { }

    public SerializableDictionary(IEqualityComparer<TKey>? comparer) : this(0, comparer) { }

    public SerializableDictionary(int capacity, IEqualityComparer<TKey>? comparer)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        _Comparer = comparer ?? EqualityComparer<TKey>.Default;
        Initialize(capacity);
    }

    /// <summary>
    /// The null check sits in the initializer because the count is needed before the body runs.
    /// </summary>
    public SerializableDictionary(IDictionary<TKey, TValue> dictionary, IEqualityComparer<TKey>? comparer = null)
        : this(dictionary?.Count ?? throw new ArgumentNullException(nameof(dictionary)), comparer)
    {
        foreach (var pair in dictionary)
            Add(pair);
    }

    public int Count => _Count - _FreeCount;

    public bool IsReadOnly => false;

    /// <summary>
    /// A snapshot in slot order: later changes to the dictionary do not show in it.
    /// </summary>
    public ICollection<TKey> Keys => this.Select(pair => pair.Key).ToArray();

    public ICollection<TValue> Values => this.Select(pair => pair.Value).ToArray();

    /// <summary>
    /// Builds a new copy on each read, and that copy uses the default comparer, not _Comparer.
    /// </summary>
    public Dictionary<TKey, TValue> AsDictionary => new(this);

    public TValue this[TKey key]
    {
        get => TryGetValue(key, out var value) ? value : throw new KeyNotFoundException(key.ToString());
        set => Insert(key, value, add: false);
    }

    public TValue this[TKey key, TValue defaultValue] => TryGetValue(key, out var value) ? value : defaultValue;

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        var slot = FindIndex(key);
        value = slot == None ? default : _Values[slot];
        return slot != None;
    }

    public bool ContainsKey(TKey key) => FindIndex(key) != None;

    public bool ContainsValue(TValue value) => this.Any(pair => AreEqual(pair.Value, value));

    public bool Contains(KeyValuePair<TKey, TValue> item) =>
        TryGetValue(item.Key, out var value) && AreEqual(value, item.Value);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int index)
    {
        ArgumentNullException.ThrowIfNull(array);
        if (index < 0 || index > array.Length)
            throw new ArgumentOutOfRangeException($"index = {index} array.Length = {array.Length}");
        // Checked before the first write, so a destination that is too short is left untouched.
        if (array.Length - index < Count)
            throw new ArgumentException($"The number of elements in the dictionary ({Count}) is greater than the "
                + $"available space from index to the end of the destination array {array.Length}.");

        foreach (var pair in this)
            array[index++] = pair;
    }

    public void Add(TKey key, TValue value) => Insert(key, value, add: true);

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    /// <summary>Removes the entry with the pair's key, whatever its value.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public bool Remove(TKey key)
    {
        var slot = FindIndex(key);
        if (slot == None)
            return false;

        // The ref moves over the links themselves, so one assignment unlinks a slot at the head or
        // further down. To remove 2 from the chain 4, 2, 0, link stops at _Next[4], which then
        // becomes 0. The loop ends because FindIndex has just found the slot in this chain.
        ref var link = ref Bucket(_HashCodes[slot]);
        while (link != slot)
            link = ref _Next[link];
        // Has to precede the next statement, which reuses _Next[slot] for the free list.
        link = _Next[slot];

        (_HashCodes[slot], _Next[slot], _Keys[slot], _Values[slot]) = (None, _FreeList, default!, default!);
        _FreeList = slot;
        _FreeCount++;
        _Version++;
        return true;
    }

    public void Clear()
    {
        // Freed slots count here too, so a dictionary emptied by removals still gets its free list
        // reset.
        if (_Count == 0)
            return;

        Array.Fill(_Buckets, None);
        foreach (var array in new Array[] { _Keys, _Values, _HashCodes, _Next })
            Array.Clear(array, 0, _Count);
        (_FreeList, _FreeCount, _Count) = (None, 0, 0);
        _Version++;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<KeyValuePair<TKey, TValue>> IEnumerable<KeyValuePair<TKey, TValue>>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static bool AreEqual(TValue a, TValue b) => EqualityComparer<TValue>.Default.Equals(a, b);

    private void Initialize(int capacity) => Resize(PrimeHelper.GetPrime(capacity), forceNewHashCodes: false);

    /// <summary>
    /// Dropping the sign bit keeps a real hash from equalling None and keeps the bucket index from
    /// going negative: -1 becomes 2147483647.
    /// </summary>
    private int HashOf(TKey key) => _Comparer.GetHashCode(key) & int.MaxValue;

    private ref int Bucket(int hash) => ref _Buckets[hash % _Buckets.Length];

    private int FindIndex(TKey key)
    {
        if (key is null)
            throw new ArgumentNullException(nameof(key));

        // Text hash codes differ from run to run, so restored ones cannot be trusted.
        if (_ownHashCodes != _HashCodes)
            Resize(PrimeHelper.GetPrime(_Buckets.Length), forceNewHashCodes: true);

        var hash = HashOf(key);
        var slot = Bucket(hash);
        // Different hashes can share a chain: with 7 buckets, 3 and 10 both land in bucket 3.
        // Comparing the stored hash first spares the comparer such pairs.
        while (slot != None && !(_HashCodes[slot] == hash && _Comparer.Equals(_Keys[slot], key)))
            slot = _Next[slot];
        return slot;
    }

    private void Insert(TKey key, TValue value, bool add)
    {
        var slot = FindIndex(key);
        if (slot == None)
        {
            // Comes before any indexing by slot, since it may replace the arrays. Link comes last
            // because it reads the stored hash code.
            slot = TakeSlot();
            (_Keys[slot], _HashCodes[slot]) = (key, HashOf(key));
            Link(slot);
        }
        else if (add)
        {
            throw new ArgumentException("Key already exists: " + key);
        }

        _Values[slot] = value;
        _Version++;
    }

    private int TakeSlot()
    {
        if (_FreeCount > 0)
        {
            var slot = _FreeList;
            _FreeList = _Next[slot];
            _FreeCount--;
            return slot;
        }

        // Growth from 3 asks for at least 6 and gets 7. _Count rises only afterwards, or Resize
        // would link a slot that has no entry yet.
        if (_Count == _Keys.Length)
            Resize(PrimeHelper.ExpandPrime(_Count), forceNewHashCodes: false);
        return _Count++;
    }

    private void Link(int slot)
    {
        ref var head = ref Bucket(_HashCodes[slot]);
        _Next[slot] = head;
        head = slot;
    }

    /// <summary>
    /// Entries keep their slots, so running enumerators stay valid and _Version is not raised.
    /// Stored hash codes may be kept only if they are current: at construction there are none, and
    /// TakeSlot runs after FindIndex has checked them.
    /// </summary>
    private void Resize(int newSize, bool forceNewHashCodes)
    {
        // The chains are rebuilt from nothing, because a hash's bucket depends on the table's
        // length.
        _Buckets = new int[newSize];
        Array.Fill(_Buckets, None);
        Array.Resize(ref _Keys, newSize);
        Array.Resize(ref _Values, newSize);
        Array.Resize(ref _HashCodes, newSize);
        Array.Resize(ref _Next, newSize);
        // Set after the resizing, which can replace the array; FindIndex compares the two
        // references.
        _ownHashCodes = _HashCodes;

        for (var slot = 0; slot < _Count; slot++)
        {
            // A free slot's link belongs to the free list.
            if (_HashCodes[slot] == None)
                continue;
            if (forceNewHashCodes)
                _HashCodes[slot] = HashOf(_Keys[slot]);
            Link(slot);
        }
    }
}
