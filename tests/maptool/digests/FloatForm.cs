using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Arm = System.Runtime.Intrinsics.Arm;
using X86 = System.Runtime.Intrinsics.X86;

namespace Whiskerline.MapTool;

/// <summary>
/// How this machine works out the floating-point results that may differ from one machine to another while each
/// machine repeats its own to the bit: the C library's sines, powers, logarithms and exponentials, the runtime's vector
/// types, which may fuse a multiply and an add where the processor can, and sums over vectors whose width is the
/// processor's.
/// </summary>
public static class FloatForm
{
    private const int Samples = 512;

    /// <summary>What a person needs to tell machines apart.</summary>
    public static string Description =>
        $"{RuntimeInformation.FrameworkDescription}, {RuntimeInformation.OSDescription}, "
        + $"{RuntimeInformation.ProcessArchitecture}, {Vector<byte>.Count * 8}-bit vectors"
        + (X86.Fma.IsSupported || Arm.AdvSimd.IsSupported ? ", fused multiply-add" : "");

    /// <summary>A digest of the runtime, the kind of processor and what each of those gives on fixed inputs.</summary>
    public static string Digest
    {
        get
        {
            using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
            hash.AppendData(System.Text.Encoding.UTF8.GetBytes(
                $"{RuntimeInformation.FrameworkDescription} {RuntimeInformation.ProcessArchitecture}"));
            hash.AppendData(MemoryMarshal.AsBytes(Results().AsSpan()));
            return PlayDigest.Hex(hash);
        }
    }

    private static double[] Results()
    {
        List<double> results = [];
        var sums = new float[Vector<float>.Count];
        for (var i = 0; i < Samples; i++)
        {
            // Exact in binary, and spread over many turns, where the C libraries disagree most.
            var x = (i - Samples / 2) * 0.3125 + i / 1024.0;
            var f = (float)x;
            results.AddRange(
            [
                Math.Sin(x), Math.Cos(x), Math.Tan(x), Math.Atan2(x, 1.5), Math.Exp(x / 64),
                Math.Log(Math.Abs(x) + 1), Math.Pow(Math.Abs(x) + 1, 1.3), Math.Asin(x / Samples),
                MathF.Sin(f), MathF.Cos(f), MathF.Atan2(f, 1.5f), MathF.Exp(f / 64),
                MathF.Pow(MathF.Abs(f) + 1, 1.3f), MathF.SinCos(f).Sin,
            ]);

            var (a, b) = (new Vector2(f, 1f / (i + 1)), new Vector2(0.3f * f, f / 7f));
            var turn = Matrix4x4.CreateFromYawPitchRoll(f, f / 3f, f / 5f);
            var placed = Vector3.Transform(new Vector3(a, f / 9f), turn * Matrix4x4.CreateScale(1.1f, 0.9f, 1.3f));
            Matrix4x4.Invert(turn * Matrix4x4.CreateTranslation(placed), out var inverse);
            var towards = Quaternion.Normalize(new(a.X, a.Y, b.X, b.Y));
            var slerped = Quaternion.Slerp(Quaternion.CreateFromYawPitchRoll(f, 0f, 0f), towards, 0.3f);
            results.AddRange(
            [
                Vector2.Lerp(a, b, 0.37f).X, Vector2.Transform(a, Matrix3x2.CreateRotation(f)).Y, placed.X, placed.Z,
                inverse.M43, inverse.M12, slerped.W, Vector4.Dot(new(a.X, a.Y, b.X, b.Y), new(b.X, a.X, b.Y, a.Y)),
            ]);

            sums[i % sums.Length] = f / 3f;
            results.Add(Vector.Sum(new Vector<float>(sums)));
        }

        return [.. results];
    }
}
