namespace Whiskerline.Engine;

/// <summary>A tween of the object's own transform, described by settings, that can be played again and again.</summary>
public sealed class TweenAnimation : Component
{
    public enum Motion
    {
        LocalMove,
        LocalRotate,
        Scale,
        PunchScale,
    }

    private Tween? _tween;
    private (Vector3 Position, Vector3 Angles, Vector3 Scale)? _rest;

    public Motion Kind { get; set; } = Motion.Scale;

    /// <summary>Where to start; the transform's resting value if not set.</summary>
    public Vector3? From { get; set; }

    public Vector3 To { get; set; } = Vector3.One;
    public bool IsRelative { get; set; }
    public float Duration { get; set; } = 1;
    public float Delay { get; set; }
    public Ease Ease { get; set; } = Ease.OutQuad;
    public int Loops { get; set; } = 1;
    public LoopType LoopType { get; set; }
    public bool IsUnscaled { get; set; }
    public bool PlaysOnStart { get; set; } = true;

    public bool IsPlaying => _tween is { IsAlive: true };

    /// <summary>Puts the transform back as it stood before the first play, and plays from the beginning.</summary>
    public void Restart()
    {
        _tween?.Kill();
        _rest ??= (Transform.LocalPosition, Transform.LocalEulerAngles, Transform.LocalScale);
        var rest = _rest.Value;
        var tween = Kind switch
        {
            Motion.LocalMove => Transform.TweenLocalMove(To, Duration).From(From ?? rest.Position),
            Motion.LocalRotate => Transform.TweenLocalRotate(To, Duration).From(From ?? rest.Angles),
            Motion.Scale => Transform.TweenScale(To, Duration).From(From ?? rest.Scale),
            _ => Transform.TweenPunchScale(To, Duration).From(From ?? rest.Scale),
        };
        if (IsRelative)
            tween.Relative();
        _tween = tween.Eased(Ease).Delayed(Delay).Looping(Loops, LoopType).Unscaled(IsUnscaled).WithId(this);
    }

    protected override void OnStart()
    {
        if (PlaysOnStart && _tween is null)
            Restart();
    }
}
