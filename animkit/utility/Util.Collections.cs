using System.Diagnostics.CodeAnalysis;

namespace Glimmerdeep.Utility;

/// <summary>
/// Small functions on collections, numbers, geometry and files. Every list function also takes an array.
/// </summary>
public static partial class Util
{
    public static void Shuffle<T>(this IList<T> source)
    {
        for (var n = source.Count; n > 1; n--)
        {
            var k = RandomInstance.This.Next(n);
            (source[k], source[n - 1]) = (source[n - 1], source[k]);
        }
    }

    /// <summary>A new dictionary with the same pairs in a random order.</summary>
    public static IDictionary<T1, T2> Shuffle<T1, T2>(this IDictionary<T1, T2> source) where T1 : notnull
    {
        List<KeyValuePair<T1, T2>> pairs = [.. source];
        Shuffle(pairs);
        return new Dictionary<T1, T2>(pairs);
    }

    public static IDictionary<TKey, TValue> MakeDictionary<TKey, TValue>(IList<TKey> keys, IList<TValue> values)
        where TKey : notnull
    {
        if (Required(keys, nameof(keys)).Count != Required(values, nameof(values)).Count)
            throw new ArgumentException("Size keys and size values diffirent!");

        return keys.Zip(values).ToDictionary();
    }

    /// <summary>Adds the value unless it is there already, and says whether it did.</summary>
    public static bool Add<T>(IList<T> collection, T value)
    {
        if (Exists(collection, value))
            return false;

        collection.Add(value);
        return true;
    }

    /// <summary>Adds the pair unless the key is there already, and says whether it did.</summary>
    public static bool Add<TKey, TValue>(IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        Required(dictionary, nameof(dictionary)).TryAdd(key, value);

    public static bool Equals<T>(T x, T y) => EqualityComparer<T>.Default.Equals(x, y);

    public static int Compare<T>(T x, T y) => Comparer<T>.Default.Compare(x, y);

    public static bool Exists<T>(this IList<T> collection, T value) => Required(collection).Contains(value);

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this ICollection<T>? collection) =>
        collection is null or { Count: 0 };

    /// <summary>A random element, or the default value if there is none.</summary>
    public static T? PickRandom<T>(this IList<T> collection) =>
        Required(collection).Count == 0 ? default : collection[RandomInstance.This.Next(0, collection.Count)];

    /// <summary>Takes out a random element; the default value if there is none.</summary>
    public static T? PopRandom<T>(this IList<T> collection)
    {
        if (Required(collection).Count == 0)
            return default;

        var index = RandomInstance.This.Next(0, collection.Count);
        var item = collection[index];
        collection.RemoveAt(index);
        return item;
    }

    /// <summary>The first element with the largest key.</summary>
    public static T MaxItem<T, TU>(this IList<T> collection, Func<T, TU> selector) where TU : IComparable<TU> =>
        collection[IndexOfBest(NotEmpty(collection), selector, sign: 1)];

    /// <summary>The first element with the smallest key.</summary>
    public static T MinItem<T, TU>(this IList<T> collection, Func<T, TU> selector) where TU : IComparable<TU> =>
        collection[IndexOfBest(NotEmpty(collection), selector, sign: -1)];

    public static (int Index, T Item) MaxIndex<T>(this IList<T> collection) => Best(collection, sign: 1);

    public static (int Index, T Item) MinIndex<T>(this IList<T> collection) => Best(collection, sign: -1);

    public static T[] Sub<T>(this T[] source, int start, int count)
    {
        var part = new T[count];
        for (var i = 0; i < count; i++)
            part[i] = source[start + i];
        return part;
    }

    private static (int, T) Best<T>(IList<T> collection, int sign)
    {
        var index = IndexOfBest(Required(collection), static item => item, sign);
        return (index, collection[index]);
    }

    private static int IndexOfBest<T, TKey>(IList<T> collection, Func<T, TKey> selector, int sign)
    {
        var (best, bestKey) = (0, selector(collection[0]));
        for (var i = 1; i < collection.Count; i++)
        {
            var key = selector(collection[i]);
            if (Math.Sign(Compare(key, bestKey)) == sign)
                (best, bestKey) = (i, key);
        }

        return best;
    }

    private static IList<T> NotEmpty<T>(IList<T> collection) =>
        Required(collection).Count > 0 ? collection : throw new InvalidOperationException("Sequence is empty.");

    private static T Required<T>(T? argument, string name = "collection") where T : class =>
        argument ?? throw Error.ArgumentNull(name);
}
