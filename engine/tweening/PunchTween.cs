namespace Whiskerline.Engine;

/// <summary>
/// Kicks a vector away from its value and lets it swing back to rest, each swing weaker than the last.
/// </summary>
internal sealed class PunchTween : ValueTween<Vector3>
{
    private readonly int _swings;
    private readonly float _elasticity;

    public PunchTween(
        Func<Vector3> read, Action<Vector3> write, Vector3 punch, float duration, int vibrato, float elasticity,
        Component target)
        : base(read, write, punch, duration, target)
    {
        _swings = Math.Max((int)(vibrato * duration), 2);
        _elasticity = Maths.Clamp01(elasticity);
        Relative();
    }

    private protected override float Shape(float progress)
    {
        if (progress >= 1)
            return 0;

        var swing = (int)(progress * _swings);
        return float.Lerp(Reach(swing), Reach(swing + 1), Ease.Evaluate(progress * _swings - swing));
    }

    /// <summary>The share of the punch at which a swing turns round; even swings go the other way.</summary>
    private float Reach(int swing)
    {
        if (swing == 0 || swing >= _swings)
            return 0;

        var strength = 1 - (swing - 1f) / _swings;
        return swing % 2 == 1 ? strength : -strength * _elasticity;
    }
}
