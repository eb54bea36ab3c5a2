namespace Whiskerline.Engine;

/// <summary>
/// A line of music, one word a step: a note (<c>C4</c>, <c>F#5</c>, <c>Bb3</c>), a chord (<c>C4+E4</c>), a beat of
/// noise (<c>x</c>), a hold (<c>.</c>) or a rest (<c>-</c>). Bar lines (<c>|</c>) are for the reader.
/// </summary>
internal sealed class Tune(string text)
{
    /// <summary>Steps off the beat are played this much softer, as a musician would.</summary>
    private const float OffBeatLevel = 0.8f;

    private readonly string[] _steps = text.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries);

    public int StepCount => _steps.Length;

    /// <param name="step">Seconds a step.</param>
    /// <param name="swing">The part of a step by which every second one comes late.</param>
    /// <param name="stepCount">Steps to fill, by repeating the line.</param>
    /// <exception cref="FormatException">A word is not a note.</exception>
    public IEnumerable<Stroke> Strokes(double step, float swing, int stepCount)
    {
        for (var first = 0; first < stepCount; first++)
        {
            if (WordAt(first) is "." or "-")
                continue;

            var next = first + 1;
            while (next < stepCount && WordAt(next) == ".")
                next++;

            var length = (float)Math.Round(StartOf(next) - StartOf(first), 4);
            foreach (var note in WordAt(first).Split('+'))
                yield return new Stroke(StartOf(first), length, Hertz(note), first % 2 == 0 ? 1 : OffBeatLevel);
        }

        string WordAt(int index) => _steps[index % _steps.Length];
        double StartOf(int index) => (index + index % 2 * (double)swing) * step;
    }

    private static float Hertz(string note)
    {
        if (note == "x")
            return 1;

        var fromC = "C_D_EF_G_A_B".IndexOf(note.FirstOrDefault());
        if (note is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '8'])
            throw new FormatException($"'{note}' is not a note.");

        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var fromA4 = (note[^1] - '4') * 12 + fromC + accidental - 9;
        return 440 * MathF.Pow(2, fromA4 / 12f);
    }
}
