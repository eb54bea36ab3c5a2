/*
 * Pins the random generator to exact outputs, so that a change to its algorithm or to the way it
 * spends its words is noticed.
 */
using Glimmerdeep.Utility;

namespace Glimmerdeep.Tests;

public sealed class RandomTests
{
    [Fact]
    public void A_seed_gives_the_known_sequence()
    {
        var random = new RandomFaster(0);
        Assert.Equal([273327012, 2660065245, 3082852308], Enumerable.Range(0, 3).Select(_ => random.NextUInt()));
        // The first word is about 0.127 of 2^31, which ten times over gives 1.27, cut to 1; bounds
        // 5 and 15 shift that to 6. The full int range below does not fit in an int and needs all
        // 32 bits.
        Assert.Equal((1, 6), (new RandomFaster(0).Next(10), new RandomFaster(0).Next(5, 15)));
        Assert.Equal(273327012 + int.MinValue, new RandomFaster(0).Next(int.MinValue, int.MaxValue), 1.0);
        Assert.Throws<ArgumentOutOfRangeException>("upperBound", () => random.Next(-1));
        Assert.Throws<ArgumentOutOfRangeException>("upperBound", () => random.Next(2, 1));
    }

    [Fact]
    public void Bytes_and_bits_use_up_whole_words()
    {
        var random = new RandomFaster(0);
        var bytes = new byte[5];
        // Five bytes use two words, the fifth being the low byte of the second; its other three
        // bytes are dropped. The 32 bits after that therefore come from the third word, highest
        // bit first, with true for a 0 bit.
        random.NextBytes(bytes);
        Assert.Equal((273327012u, unchecked((byte)2660065245)), (BitConverter.ToUInt32(bytes), bytes[4]));

        var word = Enumerable.Range(0, 32).Aggregate(0u, (bits, _) => bits << 1 | (random.NextBool() ? 0u : 1u));
        Assert.Equal(3082852308, word);
    }

    [Fact]
    public void The_shared_generator_repeats_from_the_seed_of_the_run()
    {
        Assert.Equal(Draws(seed: 7), Draws(seed: 7));
        Assert.NotEqual(Draws(seed: 7), Draws(seed: 8));

        static int[] Draws(int seed)
        {
            using var run = new TestRun(new() { Seed = seed });
            var worker = new Thread(() => RandomInstance.This.Next());
            worker.Start();
            // Joining before the draws below keeps the order of the threads fixed, so equal seeds
            // can be compared.
            worker.Join();
            return [RandomInstance.This.Next(100), RandomInstance.This.Next(100)];
        }
    }
}
