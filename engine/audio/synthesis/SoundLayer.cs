namespace Whiskerline.Engine;

/// <summary>A regular swing, so many times a second.</summary>
internal readonly record struct Wobble(float Rate, float Depth);

/// <summary>One sounding of a layer: its start and length in seconds, a factor on the pitch, and its level.</summary>
internal readonly record struct Stroke(double Start, float Length, float Pitch, float Level);

/// <summary>One instrument of a recipe and its strokes. Lists of hertz are glides over a stroke.</summary>
internal sealed record SoundLayer
{
    public required Stroke[] Strokes { get; init; }
    public required Timbre Timbre { get; init; }
    public required float[] Pitch { get; init; }

    /// <summary>Seconds to swell to full level.</summary>
    public required float Attack { get; init; }

    /// <summary>Seconds to fall to a tenth while the stroke lasts; infinite for a held tone.</summary>
    public required float Decay { get; init; }

    /// <summary>Seconds to fade to silence once the stroke is over.</summary>
    public required float Release { get; init; }

    /// <summary>Depth in semitones.</summary>
    public required Wobble Vibrato { get; init; }

    /// <summary>Depth from 0 to 1.</summary>
    public required Wobble Tremolo { get; init; }

    public required float[] LowPass { get; init; }
    public required float[] BandPass { get; init; }

    /// <summary>The band's centre over its width.</summary>
    public required float Resonance { get; init; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public required float Pan { get; init; }

    public double End => Strokes.Max(stroke => stroke.Start + stroke.Length) + Release;
}
