namespace Glimmerdeep.Utility;

/// <summary>A fast xorshift128 generator. Not for secrets, and not for two threads at once.</summary>
public sealed class RandomFaster
{
    private const uint Y = 842502087, Z = 3579807591, W = 273326509;
    private const double REAL_UNIT_INT = 1.0 / (1L << 31);
    private const double REAL_UNIT_UINT = 1.0 / (1L << 32);

    private uint _x, _y, _z, _w;
    private uint _bitBuffer;

    /// <summary>The bit of the buffer that was read last; 1 means that the buffer is used up.</summary>
    private uint _bitMask = 1;

    public RandomFaster() : this(Environment.TickCount)
    {
    }

    public RandomFaster(int seed) => Reinitialise(seed);

    public void Reinitialise(int seed) => (_x, _y, _z, _w) = ((uint)seed, Y, Z, W);

    public uint NextUInt()
    {
        var t = _x ^ (_x << 11);
        (_x, _y, _z) = (_y, _z, _w);
        return _w = _w ^ (_w >> 19) ^ t ^ (t >> 8);
    }

    /// <summary>From 0 up to and including <see cref="int.MaxValue"/>.</summary>
    public int NextInt() => (int)(NextUInt() & int.MaxValue);

    /// <summary>From 0 up to but not including <see cref="int.MaxValue"/>.</summary>
    public int Next()
    {
        var value = NextInt();
        return value == int.MaxValue ? Next() : value;
    }

    /// <summary>From 0 up to but not including the bound.</summary>
    public int Next(int upperBound) => upperBound < 0
        ? throw new ArgumentOutOfRangeException(nameof(upperBound), upperBound, "upperBound must be >=0")
        : (int)(NextDouble() * upperBound);

    /// <summary>From the lower bound up to but not including the upper.</summary>
    public int Next(int lowerBound, int upperBound)
    {
        if (upperBound < lowerBound)
            throw new ArgumentOutOfRangeException(nameof(upperBound), upperBound, "upperBound must be >=lowerBound");

        // A range wider than 31 bits needs the whole word.
        var range = (long)upperBound - lowerBound;
        var share = range > int.MaxValue ? REAL_UNIT_UINT * NextUInt() : NextDouble();
        return (int)(lowerBound + (long)(share * range));
    }

    /// <summary>From 0 up to but not including 1.</summary>
    public double NextDouble() => REAL_UNIT_INT * NextInt();

    public void NextBytes(byte[] buffer)
    {
        uint word = 0;
        for (var i = 0; i < buffer.Length; i++)
        {
            word = i % sizeof(uint) == 0 ? NextUInt() : word >> 8;
            buffer[i] = (byte)word;
        }
    }

    /// <summary>One step of the generator serves 32 calls.</summary>
    public bool NextBool()
    {
        if (_bitMask == 1)
            _bitBuffer = NextUInt();
        _bitMask = BitOperations.RotateRight(_bitMask, 1);
        return (_bitBuffer & _bitMask) == 0;
    }
}
