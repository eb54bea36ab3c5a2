namespace Whiskerline.Game;

/// <summary>Bobs, rocks or swells its rectangle about the place where it was put, in real time.</summary>
public sealed class Sway : UiComponent
{
    /// <summary>Layout pixels up and down.</summary>
    public float bob;

    /// <summary>Degrees either way.</summary>
    public float rock;

    /// <summary>The share by which it grows and shrinks.</summary>
    public float swell;

    /// <summary>Seconds for one swing there and back.</summary>
    public float period = 2f;

    private Vector2 _rest;
    private float _phase;

    protected override void OnStart() => _rest = RectTransform.AnchoredPosition;

    protected override void OnFrame()
    {
        _phase = (_phase + Time.UnscaledDelta / period * MathF.Tau) % MathF.Tau;
        var (sin, cos) = MathF.SinCos(_phase);
        if (bob != 0f)
            RectTransform.AnchoredPosition = _rest + new Vector2(0f, bob * sin);
        if (rock != 0f)
            Transform.LocalRotation = Rotations.AboutZ(rock * cos);
        if (swell != 0f)
            Transform.LocalScale = new Vector3(1f + swell * sin);
    }
}
