namespace Whiskerline.Engine;

/// <summary>The tint of a control's graphic in each of its states.</summary>
public readonly record struct ControlColors()
{
    public Color Normal { get; init; } = Color.White;
    public Color Highlighted { get; init; } = new(0.95f, 0.95f, 0.95f);
    public Color Pressed { get; init; } = new(0.85f, 0.85f, 0.85f);
    public Color Disabled { get; init; } = new(0.8f, 0.8f, 0.8f, 0.6f);

    /// <summary>Seconds of real time.</summary>
    public float FadeDuration { get; init; } = 0.1f;
}
