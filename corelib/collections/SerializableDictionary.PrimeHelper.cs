/*
 * Turns a wanted number of entries into a table size: a lookup in the list up to its last prime,
 * then a search through odd numbers by trial division. The dictionary calls GetPrime when it is
 * built or rehashed, and ExpandPrime when its slots run out.
 */
namespace CorvaneExtra;

public partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>Chooses the prime capacities of the table.</summary>
    public static class PrimeHelper
    {
        private const int LargestCapacity = 2146435069;
        private const int AvoidedFactor = 101;

        public static IReadOnlyList<int> Primes { get; } =
        [
            3, 7, 11, 17, 23, 29, 37, 47, 59, 71, 89, 107, 131, 163, 197, 239, 293, 353, 431, 521, 631, 761, 919,
            1103, 1327, 1597, 1931, 2333, 2801, 3371, 4049, 4861, 5839, 7013, 8419, 10103, 12143, 14591, 17519,
            21023, 25229, 30293, 36353, 43627, 52361, 62851, 75431, 90523, 108631, 130363, 156437, 187751, 225307,
            270371, 324449, 389357, 467237, 560689, 672827, 807403, 968897, 1162687, 1395263, 1674319, 2009191,
            2411033, 2893249, 3471899, 4166287, 4999559, 5999471, 7199369,
        ];

        /// <summary>Trial division; 1 counts as prime.</summary>
        public static bool IsPrime(int candidate)
        {
            if (candidate % 2 == 0)
                return candidate == 2;

            // The long divisor keeps its square from overflowing near int.MaxValue. For 91, 3 and
            // 5 leave remainders, then 7 divides it.
            for (var divisor = 3L; divisor * divisor <= candidate; divisor += 2)
            {
                if (candidate % divisor == 0)
                    return false;
            }
            return true;
        }

        /// <summary>The smallest capacity that holds <paramref name="min"/> entries.</summary>
        public static int GetPrime(int min)
        {
            if (min < 0)
                throw new ArgumentException("min < 0");
            // A request for 0 gives 3, so the bucket modulo never divides by zero; 8 gives 11, and
            // a listed prime gives itself.
            if (min <= Primes[^1])
                return Primes.First(prime => prime >= min);

            // Setting the lowest bit starts the search on an odd number, and steps of 2 keep it
            // odd.
            for (var candidate = min | 1; candidate < int.MaxValue; candidate += 2)
            {
                if (IsPrime(candidate) && (candidate - 1) % AvoidedFactor != 0)
                    return candidate;
            }
            return min;
        }

        /// <summary>About twice the capacity, up to the largest that an array can have.</summary>
        public static int ExpandPrime(int oldSize) =>
            oldSize < LargestCapacity && 2L * oldSize > LargestCapacity ? LargestCapacity : GetPrime(2 * oldSize);
    }
}
