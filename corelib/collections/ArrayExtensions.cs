using System.Globalization;

namespace CorvaneExtra;

/// <summary>Picks elements by a wrapped, bounced, clamped, random or seeded index.</summary>
public static class ArrayExtensions
{
    /// <summary>Wraps the index in both directions: -1 reads the last element.</summary>
    public static T GetRepeat<T>(this IReadOnlyList<T> l, int i) => l[MathUtils.Repeat(i, l.Count)];

    /// <summary>Runs up to the last element and back down: 0 1 2 1 0 1 for three.</summary>
    public static T GetPingPong<T>(this IReadOnlyList<T> l, int i) => l[(int)MathUtils.PingPong(i, l.Count - 1)];

    public static T GetClamped<T>(this IReadOnlyList<T> l, int i) => l[Math.Max(0, Math.Min(i, l.Count - 1))];

    /// <summary>A uniformly drawn element; the default value when there is nothing to draw from.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T>? l) =>
        l is { Count: > 0 } ? l[Chance.Range(0, l.Count)] : default;

    /// <inheritdoc cref="GetRandom{T}(IReadOnlyList{T})"/>
    public static T? GetRandom<T>(this IEnumerable<T>? l) => GetRandom(l?.ToArray());

    /// <summary>The first element in the order of the seed texts' digests, the same in every run.</summary>
    public static T? GetRandom<T>(this IEnumerable<T>? l, Func<T, string?>? seed) =>
        l.GetRandom(1, seed) is { } picked ? picked.First() : default;

    /// <summary>The first elements in the order of the seed texts' digests; null for a null or empty input.</summary>
    public static IEnumerable<T>? GetRandom<T>(this IEnumerable<T>? l, int count, Func<T, string?>? seed)
    {
        if (l?.ToArray() is not { Length: > 0 } items)
            return null;

        return items.OrderBy(Key, StringComparer.Ordinal).Take(count).ToArray();

        string Key(T item) =>
            StringUtils.FastHash(seed?.Invoke(item) ?? item!.GetHashCode().ToString(CultureInfo.InvariantCulture));
    }

    public static TValue? GetOrDefault<TKey, TValue>(
        this IDictionary<TKey, TValue> dictionary, TKey key, TValue? defaultOverride = default) =>
        dictionary.TryGetValue(key, out var value) ? value : defaultOverride;
}
