namespace Whiskerline.Engine;

/// <summary>A small, warm room: a few damped echoes side by side, smeared by all-pass stages.</summary>
internal static class Reverb
{
    /// <summary>Seconds for the echoes to fall by 60 decibels.</summary>
    private const float DecayTime = 0.9f;

    private const float Damping = 0.45f;
    private const float Smear = 0.6f;

    // In samples. Primes, so that the echoes never line up into a ring.
    private static readonly int[] EchoDelays = [1087, 1213, 1327, 1459, 1571, 1699];
    private static readonly int[] SmearDelays = [241, 379, 547];

    /// <summary>Adds the room to one channel. Channels given different <paramref name="stretch"/>es sound wide.</summary>
    public static void Add(float[] channel, float amount, int stretch)
    {
        var wet = new float[channel.Length];
        foreach (var delay in EchoDelays)
            AddEcho(channel, wet, delay + stretch);
        foreach (var delay in SmearDelays)
            SmearInPlace(wet, delay + stretch);

        for (var i = 0; i < channel.Length; i++)
            channel[i] += wet[i] * amount / EchoDelays.Length;
    }

    private static void AddEcho(float[] dry, float[] wet, int delay)
    {
        var feedback = float.Exp10(-3f * delay / Synthesizer.SampleRate / DecayTime);
        var line = new float[delay];
        float dulled = 0;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var slot = ref line[i % delay];
            dulled = float.Lerp(slot, dulled, Damping);
            wet[i] += dulled;
            slot = dry[i] + dulled * feedback;
        }
    }

    private static void SmearInPlace(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            ref var slot = ref line[i % delay];
            var fed = samples[i] + slot * Smear;
            samples[i] = slot - fed * Smear;
            slot = fed;
        }
    }
}
