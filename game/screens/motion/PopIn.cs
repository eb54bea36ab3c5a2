namespace Whiskerline.Game;

/// <summary>Springs its object up to full size, and fades its canvas group in, whenever it is enabled.</summary>
public sealed class PopIn : Component
{
    private const float Duration = 0.35f;

    /// <summary>The part of the motion over which it fades in.</summary>
    private const float FadeShare = 1f / 3f;

    /// <summary>Seconds of real time.</summary>
    public float delay;

    /// <summary>Never 0, so that a quick finger finds a button that is still on its way.</summary>
    public float fromScale = 0.6f;

    private float _elapsed;

    protected override void OnEnable() => _elapsed = -delay;

    // After the start hooks, in which a button notes its resting scale.
    protected override void OnAfterFrame()
    {
        if (_elapsed >= Duration)
            return;

        _elapsed += Time.UnscaledDelta;
        var progress = Maths.Clamp01(_elapsed / Duration);
        Transform.LocalScale = new Vector3(float.Lerp(fromScale, 1f, Ease.OutBack.Evaluate(progress)));
        Get<CanvasGroup>()?.Alpha = progress / FadeShare;
    }

    protected override void OnDisable() => Transform.LocalScale = Vector3.One;
}
