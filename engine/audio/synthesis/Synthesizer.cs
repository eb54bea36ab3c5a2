using System.Runtime.InteropServices;

namespace Whiskerline.Engine;

/// <summary>Turns a recipe into 16-bit stereo samples, the same every time. Safe on any thread.</summary>
internal static class Synthesizer
{
    public const int SampleRate = 44100;

    /// <summary>No sound peaks above half of full scale, which leaves room for several at once.</summary>
    private const float PeakCeiling = 0.5f;

    /// <summary>Seconds over which the ear judges loudness.</summary>
    private const float LoudnessWindow = 0.15f;

    /// <summary>Hertz below which sound counts for less in the loudness, as it does to the ear.</summary>
    private const float LoudnessFloor = 150;

    /// <summary>Hertz below which there is only offset and rumble.</summary>
    private const float RumbleFloor = 30;

    private const float FinalFade = 0.02f;
    private const int RightRoomStretch = 46;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>Left and right samples in turn.</summary>
    /// <remarks>
    /// The channels are mixed outside the collected heap: a long tune's would be tens of megabytes of large arrays,
    /// whose room the collector would keep long after they were freed.
    /// </remarks>
    public static unsafe byte[] Render(SoundRecipe recipe)
    {
        var frames = FramesIn(Math.Max(recipe.Length, recipe.RingingLength));
        var mix = (float*)NativeMemory.AllocZeroed((nuint)frames * 2, sizeof(float));
        try
        {
            Span<float> left = new(mix, frames), right = new(mix + frames, frames);
            var noise = new Random(recipe.Layers.Length);
            foreach (var layer in recipe.Layers)
                AddLayer(layer, left, right, noise);

            return Encode(
                Finish(left, recipe, roomStretch: 0), Finish(right, recipe, RightRoomStretch), recipe.Loudness);
        }
        finally
        {
            NativeMemory.Free(mix);
        }
    }

    private static void AddLayer(SoundLayer layer, Span<float> left, Span<float> right, Random noise)
    {
        var (toRight, toLeft) = float.SinCosPi((layer.Pan + 1) / 4);

        // A tune repeats few distinct notes many times. Noise is made afresh, or it would sound mechanical.
        var rendered = new Dictionary<(float Length, float Pitch), float[]>();
        foreach (var (start, length, pitch, level) in layer.Strokes)
        {
            if (layer.Timbre == Timbre.Noise || !rendered.TryGetValue((length, pitch), out var samples))
                rendered[(length, pitch)] = samples = StrokeRenderer.Render(layer, length, pitch, noise);

            var offset = FramesIn(start);
            for (var i = 0; i < samples.Length && offset + i < left.Length; i++)
            {
                left[offset + i] += samples[i] * level * toLeft;
                right[offset + i] += samples[i] * level * toRight;
            }
        }
    }

    private static Span<float> Finish(Span<float> channel, SoundRecipe recipe, int roomStretch)
    {
        if (recipe.Room > 0)
            Reverb.Add(channel, recipe.Room, roomStretch);

        var rumble = new LowCut(RumbleFloor);
        foreach (ref var sample in channel)
            sample = rumble.Pass(sample);

        var fade = Math.Min(FramesIn(FinalFade), channel.Length);
        for (var i = 0; i < fade; i++)
            channel[^(i + 1)] *= StrokeRenderer.Ramp((float)i / fade);

        var frames = FramesIn(recipe.Length);
        for (var i = frames; i < channel.Length; i++)
            channel[i % frames] += channel[i];
        return channel[..frames];
    }

    private static byte[] Encode(Span<float> left, Span<float> right, float decibels)
    {
        var gain = short.MaxValue * GainFor(decibels, left, right);
        var bytes = new byte[left.Length * 2 * sizeof(short)];
        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan());
        for (var i = 0; i < left.Length; i++)
        {
            samples[2 * i] = (short)MathF.Round(left[i] * gain);
            samples[2 * i + 1] = (short)MathF.Round(right[i] * gain);
        }

        return bytes;
    }

    private static float GainFor(float decibels, Span<float> left, Span<float> right)
    {
        var ear = new LowCut(LoudnessFloor);
        var window = new float[FramesIn(LoudnessWindow)];
        double energy = 0, mostEnergy = 0;
        float peak = 0;
        for (var i = 0; i < left.Length; i++)
        {
            var heard = ear.Pass((left[i] + right[i]) / 2);
            ref var oldest = ref window[i % window.Length];
            energy += heard * heard - oldest;
            oldest = heard * heard;
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = Math.Max(peak, Math.Max(Math.Abs(left[i]), Math.Abs(right[i])));
        }

        var loudness = (float)Math.Sqrt(mostEnergy / window.Length);
        return peak == 0 ? 0 : Math.Min(float.Exp10(decibels / 20) / loudness, PeakCeiling / peak);
    }

    /// <summary>Gently takes away what lies below a frequency.</summary>
    private struct LowCut(float hertz)
    {
        private readonly float _follow = 1 - MathF.Exp(-MathF.Tau * hertz / SampleRate);
        private float _low;

        public float Pass(float sample)
        {
            _low += (sample - _low) * _follow;
            return sample - _low;
        }
    }
}
