/*
 * Turns one stroke of a layer into mono samples, one for each step of its length plus release. For
 * each sample, glide and vibrato set the frequency, the timbre picks an oscillator, and the
 * band-pass, low-pass and envelope then shape the result in that order. Synthesizer applies level
 * and pan later and reuses the array for equal strokes unless the timbre is noise, so the samples
 * must not change once returned.
 */
namespace Whiskerline.Engine;

/// <summary>Makes the samples of one stroke: oscillator, filters, envelope.</summary>
internal static class StrokeRenderer
{
    private const float Step = 1f / Synthesizer.SampleRate;
    private const float FlatResonance = 0.707f;

    /// <summary>Overtones above this many hertz are left out: they would only be shrill, or fold back.</summary>
    private const float HighestOvertone = 9000;

    /// <summary>Peaks at 1, so that a layer's level means the same whatever its filters took away.</summary>
    public static float[] Render(SoundLayer layer, float length, float pitch, Random noise)
    {
        var samples = new float[Synthesizer.FramesIn(length + layer.Release)];
        var overtones = Overtone.Of(layer.Timbre);
        // Both filters carry state between samples, so they outlive each pass; untuned, their
        // scale is zero and they output silence.
        ToneFilter lowPass = default, bandPass = default;
        double phase = 0;
        float peak = 0;

        for (var i = 0; i < samples.Length; i++)
        {
            var time = i * Step;
            // Stays at 1 during the release, so glides hold their last frequency.
            var progress = Math.Min(time / length, 1);
            var hertz = pitch * Glide(layer.Pitch, progress) * MathF.Pow(2, Swing(layer.Vibrato, time) / 12);

            var sample = layer.Timbre switch
            {
                Timbre.Noise => noise.NextSingle() * 2 - 1,
                Timbre.Saw => Saw((float)(phase % 1), hertz * Step),
                _ => Sines(overtones, phase, hertz, time / layer.Decay),
            };
            // Adding up cycles, rather than multiplying time by hertz, keeps the wave unbroken
            // while the frequency moves.
            phase += hertz * Step;

            if (layer.BandPass.Length > 0)
            {
                bandPass.Tune(Glide(layer.BandPass, progress), layer.Resonance);
                sample = bandPass.Pass(sample).Band;
            }

            if (layer.LowPass.Length > 0)
            {
                lowPass.Tune(Glide(layer.LowPass, progress), FlatResonance);
                sample = lowPass.Pass(sample).Low;
            }

            samples[i] = sample * Envelope(layer, time, length);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }

        // A silent stroke has no peak to divide by and stays zero.
        if (peak > 0)
        {
            foreach (ref var sample in samples.AsSpan())
                sample /= peak;
        }

        return samples;
    }

    /// <summary>Eases from 0 to 1 without a corner, which would be heard as a click.</summary>
    public static float Ramp(float progress) => progress >= 1 ? 1 : 0.5f - 0.5f * float.CosPi(Math.Max(progress, 0));

    /// <summary>
    /// Tremolo only lowers the level: a depth of 0.4 swings the last factor between 0.6 and 1.
    /// </summary>
    private static float Envelope(SoundLayer layer, float time, float length) =>
        Ramp(time / layer.Attack)
        * Fade(time / layer.Decay)
        * Ramp((length + layer.Release - time) / layer.Release)
        * (1 - (layer.Tremolo.Depth - Swing(layer.Tremolo, time)) / 2);

    private static float Sines(Overtone[] overtones, double phase, float hertz, float decays)
    {
        var sum = (float)double.SinPi(2 * phase);
        foreach (var (ratio, level, fade) in overtones)
        {
            // Envelope already applies one fade to the whole sum, hence the minus one: a fade of 3
            // ends at a thousandth after one decay time.
            if (hertz * ratio < HighestOvertone)
                sum += level * Fade((fade - 1) * decays) * (float)double.SinPi(2 * phase * ratio);
        }

        return sum;
    }

    /// <summary>A saw whose jump is rounded over two samples, against aliasing.</summary>
    private static float Saw(float phase, float phaseStep)
    {
        var sample = 2 * phase - 1;
        // Both sides of the jump bend to meet at 0. With a step of 0.01, phase 0.005 gives -0.99 +
        // 0.25 = -0.74, and 0.995 gives 0.74.
        if (phase < phaseStep)
            return sample + Square(1 - phase / phaseStep);
        if (phase > 1 - phaseStep)
            return sample - Square(1 - (1 - phase) / phaseStep);
        return sample;

        static float Square(float x) => x * x;
    }

    /// <summary>Passes through evenly spaced frequencies at a steady musical rate.</summary>
    private static float Glide(float[] points, float progress)
    {
        if (points.Length == 1)
            return points[0];

        var place = progress * (points.Length - 1);
        // The cap lets progress 1 land on the last point: 200, 400, 800 gives index 1 and 400 * 2
        // = 800; halfway through that segment gives about 566.
        var index = Math.Min((int)place, points.Length - 2);
        return points[index] * MathF.Pow(points[index + 1] / points[index], place - index);
    }

    private static float Swing(Wobble wobble, float time) =>
        wobble.Depth == 0 ? 0 : wobble.Depth * float.SinPi(2 * wobble.Rate * time);

    private static float Fade(float decays) => float.Exp10(-decays);
}
