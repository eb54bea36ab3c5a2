using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Whiskerline.Engine;

/// <summary>
/// Views a number, vector or colour as four floats, so that code which blends values is written once.
/// </summary>
public static class Channels
{
    public static Vector4 Of<T>(T value) where T : struct
    {
        if (typeof(T) == typeof(float))
            return new Vector4(Unsafe.BitCast<T, float>(value), 0, 0, 0);
        if (typeof(T) == typeof(Vector2))
            return new Vector4(Unsafe.BitCast<T, Vector2>(value), 0, 0);
        if (typeof(T) == typeof(Vector3))
            return new Vector4(Unsafe.BitCast<T, Vector3>(value), 0);
        if (typeof(T) == typeof(Vector4) || typeof(T) == typeof(Color))
            return Unsafe.BitCast<T, Vector4>(value);
        throw new NotSupportedException($"{typeof(T).Name} is not a float, a vector or a colour.");
    }

    /// <summary>The reverse of <see cref="Of"/>: each of those types is a leading run of the four floats.</summary>
    public static T To<T>(Vector4 channels) where T : struct => MemoryMarshal.Read<T>(
        MemoryMarshal.AsBytes(new ReadOnlySpan<Vector4>(in channels)));
}
