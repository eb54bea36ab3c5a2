using System.Collections;

namespace Whiskerline.Game;

/// <summary>
/// Stands still and throws water balls one way in a steady rhythm. Each finished throw starts the wait for the next,
/// so one that is refused or cut short is its last.
/// </summary>
public sealed class Mouse : Enemy
{
    public const float PERIOD_TIME_SPAWN_WATER_BALL = 0.667f;
    private const float FORCE_VISUAL_MULTIPLIER = 0.25f;
    private const float WarmUpSeconds = 0.2f;

    public WaterBall waterBall = null!;

    /// <summary>The muzzle, a direct child of the mouse.</summary>
    public Transform ballRoot = null!;

    public MouseAttackHandler attackHandler = null!;

    /// <summary>The pace of both the rhythm and the animation.</summary>
    public ReactiveProperty<float> timeScale = new(1f);

    /// <summary>The contacts that a ball survives.</summary>
    public int countWallSkip = 3;

    /// <summary>Degrees a second.</summary>
    public int ballRotateSpeed;

    /// <summary>The speed of a throw, in units a second.</summary>
    public float springForce = 7f;

    public Vector2 springLocalDirection = Vector2.UnitY;

    private bool _canStartShooting;
    private bool _isShooting;
    private bool _isWaterBallCoolingDown;
    private IDisposable? _disposable;

    /// <summary>The direction of a throw in the world.</summary>
    public Vector2 SpringDirection
    {
        get => Transform.TransformDirection(springLocalDirection.WithZ(0f)).XY().Normalized();
        set => springLocalDirection = Transform.InverseTransformDirection(value.WithZ(0f)).XY().Normalized();
    }

    public bool IsTurning => isTurning;

    public override bool canSelfMove => !_isShooting && base.canSelfMove;

    private float Period => PERIOD_TIME_SPAWN_WATER_BALL / timeScale.Value;

    public override void OnSpawned()
    {
        base.OnSpawned();
        this.CRVXWait(WarmUpSeconds, () => _canStartShooting = true);
    }

    protected override string GetAnimationClipName() => this switch
    {
        { isFiring: true } => "fire 1",
        { isFired: true } => "fire 2",
        _ when IsKnockedOut || isDrowned || isCaged => "die",
        _ => isFalling && !IsTurning ? "roi xuong nuoc" : "idle",
    };

    protected override void OnDead()
    {
        attackHandler.onBulletAction = null;
        base.OnDead();
    }

    protected override void OnStart()
    {
        timeScale.Subscribe(pace =>
        {
            bodyAnim.TimeScale = pace;
            bodyAnim.Initialize();
            attackHandler.Register();
        }).AddTo(this);
        StartWaiting();
        attackHandler.onBulletAction = Release;
    }

    protected override void OnDrawGuides() =>
        LevelGuides.Arrow(ballRoot.Position, (SpringDirection * springForce * FORCE_VISUAL_MULTIPLIER).WithZ(0f));

    private void StartWaiting()
    {
        _disposable?.Dispose();
        _disposable = Streams.FromRoutine(WaitThenShoot).Subscribe().AddTo(this);
    }

    private IEnumerator WaitThenShoot()
    {
        yield return Wait.Seconds(Period);
        TryShoot();
    }

    private void TryShoot()
    {
        var isUnable = IsDistracted || IsKnockedOut || IsBurning || isFalling;
        if (!_canStartShooting || _isShooting || _isWaterBallCoolingDown || isUnable)
            return;

        _isShooting = _isWaterBallCoolingDown = true;
        this.CRVXWait(Period, () => _isWaterBallCoolingDown = false);
        PlayAttack("attack", () =>
        {
            _isShooting = false;
            RequireAnimChange();
            StartWaiting();
        });
    }

    private void Release()
    {
        var ball = waterBall.Clone(Transform.Parent);
        ball.Initialize(springForce, SpringDirection, countWallSkip, ballRotateSpeed);
        ball.Transform.LocalPosition = ballRoot.LocalPosition + Transform.LocalPosition;
        ball.SceneObject.SetActive(true);
        ball.OnSpawnedInRoot(levelRoot);
        ball.StartFlying();
    }
}
