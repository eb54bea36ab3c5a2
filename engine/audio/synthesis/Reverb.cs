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

    /// <summary>Adds the room to one channel. A different stretch for each channel makes it sound wide.</summary>
    public static void Add(Span<float> channel, float amount, int stretch)
    {
        var echoes = Array.ConvertAll(EchoDelays, delay => new Echo(delay + stretch));
        var smears = Array.ConvertAll(SmearDelays, delay => new float[delay + stretch]);
        for (var i = 0; i < channel.Length; i++)
        {
            float wet = 0;
            foreach (var echo in echoes)
                wet += echo.Pass(channel[i], i);

            foreach (var line in smears)
            {
                ref var slot = ref line[i % line.Length];
                var fed = wet + slot * Smear;
                (wet, slot) = (slot - fed * Smear, fed);
            }

            channel[i] += wet * amount / echoes.Length;
        }
    }

    /// <summary>A delay line that feeds itself, a little duller and softer each time round.</summary>
    private sealed class Echo(int delay)
    {
        private readonly float[] _line = new float[delay];
        private readonly float _feedback = float.Exp10(-3f * delay / Synthesizer.SampleRate / DecayTime);
        private float _dulled;

        public float Pass(float sample, int index)
        {
            ref var slot = ref _line[index % _line.Length];
            _dulled = float.Lerp(slot, _dulled, Damping);
            slot = sample + _dulled * _feedback;
            return _dulled;
        }
    }
}
