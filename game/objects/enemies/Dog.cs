namespace Whiskerline.Game;

/// <summary>The guard that also plays with a ball, for as long as the ball stays near and no bone turns up.</summary>
public sealed class Dog : GuardDog, IPlayBall
{
    /// <summary>Play ends when the ball is further away than this, sideways.</summary>
    public float distanceFindBall = 2.5f;

    /// <summary>Play starts when the ball is nearer than this, sideways.</summary>
    public float distanceMeetBall = 1.8f;

    private IDisposable? _disposable;

    public bool isPlayingBall { get; private set; }

    public override bool canSelfMove => !isPlayingBall && base.canSelfMove;

    public override void OnMeetBone(Bone bone)
    {
        var wasEating = isEating;
        base.OnMeetBone(bone);
        if (!wasEating)
            bone.HideMe();
    }

    public void OnMeetBall(Ball ball)
    {
        if (ball is { IsAlive: true } && ball == targetMono && !isPlayingBall && GapTo(ball) < distanceMeetBall)
            SetPlaying(true);
        _disposable ??= Streams.EveryFrame.Subscribe(_ => WatchBall()).AddTo(this);
    }

    public override void OnDistanceSquaredToMoveTarget(float distanceSquared)
    {
        if (targetMono is Ball)
            RequireAnimChange();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        isPlayingBall &= targetMono is Ball;
    }

    protected override bool TryChangeBait()
    {
        if (!isPlayingBall || !TryTakeBait(bonesOnly: true))
            return false;

        isPlayingBall = false;
        RequireAnimChange();
        return true;
    }

    private float GapTo(Component other) => MathF.Abs(other.Transform.LocalPosition.X - Transform.LocalPosition.X);

    private void WatchBall()
    {
        if (!isPlayingBall || targetMono is null || GapTo(targetMono) <= distanceFindBall)
            return;

        SetPlaying(false);
        _disposable?.Dispose();
        _disposable = null;
    }

    private void SetPlaying(bool isPlaying)
    {
        if (isPlaying)
            rb.Velocity = Vector2.Zero;
        isPlayingBall = isPlaying;
        OnStatusChanged();
    }
}
