/*
 * Checks a serializable dictionary against the standard one, then the details in which its own
 * storage shows: slot reuse, version counting, prime capacities and recovery after cloning. The
 * first test compares long random histories, while the others pin exact orders, messages and
 * numbers. The cloning test relies on SaltedKey, whose hash code can be changed, and on Owner,
 * which carries the table through the clone.
 */
using Table = CorvaneExtra.SerializableDictionary<string, int>;

namespace CorvaneExtra.Tests;

public class SerializableDictionaryTests
{
    [Fact]
    public void It_agrees_with_the_standard_dictionary_through_growth_removal_and_clearing()
    {
        // The fixed seed repeats the same history within one runtime version, so a failure can be
        // replayed.
        var (table, expected, random) = (new Table(), new Dictionary<string, int>(), new Random(7));
        for (var step = 0; step < 5000; step++)
        {
            // Only 200 keys over 5000 steps make overwrites, removals of present and absent keys,
            // and reused slots frequent.
            var key = $"{random.Next(200)}";
            if (random.Next(3) == 0)
                Assert.Equal(expected.Remove(key), table.Remove(key));
            else
                table[key] = expected[key] = step;

            Assert.Equal(expected.Count, table.Count);
            if (step == 2500)
            {
                table.Clear();
                expected.Clear();
            }
        }
        Assert.Equal(expected, table.AsDictionary);
        Assert.All(expected, pair => Assert.Equal(pair.Value, table[pair.Key]));
    }

    [Fact]
    public void A_new_entry_takes_the_slot_freed_last_and_a_pair_is_removed_by_its_key_alone()
    {
        var table = new Table { ["A"] = 1, ["B"] = 2, ["C"] = 3 };
        Assert.True(table.Remove(KeyValuePair.Create("A", 99)));
        table.Add("D", 4);
        // Keys come in slot order: D takes slot 0, which A left. The pair's value of 99 did not
        // match the stored 1, yet A was removed.
        Assert.Equal(["D", "B", "C"], table.Keys);
    }

    [Fact]
    public void Misuse_is_named()
    {
        var table = new Table { ["A"] = 1 };
        Assert.Equal("Key already exists: A", Assert.Throws<ArgumentException>(() => table.Add("A", 2)).Message);
        Assert.Equal("B", Assert.Throws<KeyNotFoundException>(() => table["B"]).Message);
        Assert.Throws<ArgumentNullException>("key", () => table.Remove(null!));
        Assert.Throws<ArgumentOutOfRangeException>("capacity", () => new Table(-1));

        var array = new KeyValuePair<string, int>[5];
        // Index 5 is within the allowed range but leaves no room for the one entry. Index 6 is out
        // of range, and the whole text is expected as the parameter name.
        Assert.Throws<ArgumentException>(() => table.CopyTo(array, 5));
        Assert.Throws<ArgumentOutOfRangeException>("index = 6 array.Length = 5", () => table.CopyTo(array, 6));

        var walk = table.GetEnumerator();
        // Overwriting an existing key also raises the version, so it ends a running enumeration.
        // The version was still 1 before this, so the failed Add did not count.
        table["A"] = 2;
        Assert.Equal(
            "Enumerator version 1 != Dictionary version 2",
            Assert.Throws<InvalidOperationException>(() => walk.MoveNext()).Message);
    }

    [Fact]
    public void Capacities_are_primes_also_beyond_the_table()
    {
        Assert.Equal([3, 11, 7199369, 7199371], new[] { 0, 8, 7199369, 7199370 }.Select(Table.PrimeHelper.GetPrime));
        // Doubling 3 and 7 gives 6 and 14, raised to the primes 7 and 17. Doubling 1,500,000,000
        // would overflow an int, so the result is capped.
        Assert.Equal([7, 17, 2146435069], new[] { 3, 7, 1_500_000_000 }.Select(Table.PrimeHelper.ExpandPrime));
    }

    [Fact]
    public void A_restored_dictionary_finds_its_keys_although_their_hash_codes_have_changed()
    {
        using var run = new TestRun();
        var stored = new SceneObject("stored").Add(new Owner());
        for (var i = 0; i < 6; i++)
            stored.table[new(i)] = i;
        stored.table.Remove(new SaltedKey(2));

        // From here equal keys hash differently, so lookups in the clone work only if its buckets
        // are rebuilt from the keys.
        SaltedKey.Salt++;
        var restored = stored.Clone().table;
        restored[new(6)] = 6;

        Assert.Equal([0, 1, -1, 3, 4, 5, 6], Enumerable.Range(0, 7).Select(i => restored[new(i), -1]));
        // The freed slot survives the clone as well: key 6 lands in slot 2.
        Assert.Equal([0, 1, 6, 3, 4, 5], restored.Values);
    }

    private readonly record struct SaltedKey(int Id)
    {
        public static int Salt { get; set; }

        /// <summary>
        /// Record equality compares Id alone, as Salt is static, so a key stays equal to itself
        /// while its hash code moves.
        /// </summary>
        public override int GetHashCode() => HashCode.Combine(Id, Salt);
    }

    private sealed class Owner : Component
    {
        public SerializableDictionary<SaltedKey, int> table = [];
    }
}
