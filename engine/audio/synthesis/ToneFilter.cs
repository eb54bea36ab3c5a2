namespace Whiskerline.Engine;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency is swept.</summary>
internal struct ToneFilter
{
    private float _gain, _damping, _scale;
    private float _band, _low;

    public void Tune(float hertz, float resonance)
    {
        _gain = MathF.Tan(MathF.PI * Math.Min(hertz / Synthesizer.SampleRate, 0.45f));
        _damping = 1 / resonance;
        _scale = 1 / (1 + _gain * (_gain + _damping));
    }

    /// <summary>Feeds one sample in and returns its part below, and its part around, the tuned frequency.</summary>
    public (float Low, float Band) Pass(float sample)
    {
        var band = _scale * (_band + _gain * (sample - _low));
        var low = _low + _gain * band;
        _band = 2 * band - _band;
        _low = 2 * low - _low;
        return (low, band * _damping);
    }
}
