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
    public static short[] Render(SoundRecipe recipe)
    {
        var frames = FramesIn(Math.Max(recipe.Length, recipe.RingingLength));
        float[] left = new float[frames], right = new float[frames];
        var noise = new Random(recipe.Layers.Length);
        foreach (var layer in recipe.Layers)
            AddLayer(layer, left, right, noise);

        left = Finish(left, recipe, roomStretch: 0);
        right = Finish(right, recipe, RightRoomStretch);

        var gain = short.MaxValue * GainFor(recipe.Loudness, left, right);
        var samples = new short[left.Length * 2];
        for (var i = 0; i < left.Length; i++)
        {
            samples[2 * i] = (short)MathF.Round(left[i] * gain);
            samples[2 * i + 1] = (short)MathF.Round(right[i] * gain);
        }

        return samples;
    }

    private static void AddLayer(SoundLayer layer, float[] left, float[] right, Random noise)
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

    private static float[] Finish(float[] channel, SoundRecipe recipe, int roomStretch)
    {
        if (recipe.Room > 0)
            Reverb.Add(channel, recipe.Room, roomStretch);
        CutBelow(RumbleFloor, channel);

        var fade = Math.Min(FramesIn(FinalFade), channel.Length);
        for (var i = 0; i < fade; i++)
            channel[^(i + 1)] *= StrokeRenderer.Ramp((float)i / fade);

        var frames = FramesIn(recipe.Length);
        for (var i = frames; i < channel.Length; i++)
            channel[i % frames] += channel[i];
        return channel[..frames];
    }

    private static float GainFor(float decibels, float[] left, float[] right)
    {
        var heard = new float[left.Length];
        float peak = 0;
        for (var i = 0; i < left.Length; i++)
        {
            heard[i] = (left[i] + right[i]) / 2;
            peak = Math.Max(peak, Math.Max(Math.Abs(left[i]), Math.Abs(right[i])));
        }

        CutBelow(LoudnessFloor, heard);
        var window = FramesIn(LoudnessWindow);
        double energy = 0, mostEnergy = 0;
        for (var i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i < window ? 0 : heard[i - window] * heard[i - window]);
            mostEnergy = Math.Max(mostEnergy, energy);
        }

        var loudness = (float)Math.Sqrt(mostEnergy / window);
        return peak == 0 ? 0 : Math.Min(float.Exp10(decibels / 20) / loudness, PeakCeiling / peak);
    }

    private static void CutBelow(float hertz, float[] samples)
    {
        var follow = 1 - MathF.Exp(-MathF.Tau * hertz / SampleRate);
        float low = 0;
        foreach (ref var sample in samples.AsSpan())
        {
            low += (sample - low) * follow;
            sample -= low;
        }
    }
}
