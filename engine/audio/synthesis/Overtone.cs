namespace Whiskerline.Engine;

/// <summary>A sine above the pitch: its multiple of it, its level, and how many times faster it fades.</summary>
internal readonly record struct Overtone(float Ratio, float Level, float Fade)
{
    /// <summary>Strings and pipes ring at whole multiples; struck bars and plates do not.</summary>
    public static Overtone[] Of(Timbre timbre) => timbre switch
    {
        Timbre.Flute => [new(2, 0.3f, 1), new(3, 0.14f, 1), new(4, 0.03f, 1)],
        Timbre.Pluck => [new(2, 0.6f, 1.5f), new(3, 0.32f, 2.2f), new(4, 0.16f, 3), new(5, 0.08f, 4)],
        Timbre.Marimba => [new(2, 0.08f, 2), new(4, 0.22f, 5), new(9.8f, 0.04f, 14)],
        Timbre.Bell => [new(2, 0.25f, 1.6f), new(3.01f, 0.1f, 2.6f), new(4.2f, 0.06f, 5)],
        Timbre.Wood => [new(1.58f, 0.5f, 1.5f), new(2.57f, 0.45f, 2.2f), new(4.1f, 0.2f, 3.5f)],
        Timbre.Metal => [new(1.51f, 0.6f, 1.1f), new(2.32f, 0.5f, 1.4f), new(3.37f, 0.3f, 2), new(4.9f, 0.15f, 3)],
        _ => [],
    };
}
