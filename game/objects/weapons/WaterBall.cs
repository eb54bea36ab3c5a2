/*
 * Makes a flying bomb that counts its contacts before it bursts. Initialize must come before
 * StartFlying, which reads the speed, direction and spin stored there. CheckCollision then uses up
 * the skips, and DoExplode passes its own blast to the inherited Explode, whose guard holds here
 * too.
 */
namespace Whiskerline.Game;

/// <summary>The mouse's shot: it survives a few contacts, then bursts on the next and soaks all but mice.</summary>
public sealed class WaterBall : Bomb
{
    private const float SplashSeconds = 1f;

    public Body2D rb = null!;
    public float flySpeed;
    public Vector2 Direction;

    private int _countWallSkip;
    private int _rotateSpeed;
    private IDisposable? _disposable;

    public void Initialize(float force, Vector2 direction, int countWallSkip, int ballRotateSpeed) =>
        (flySpeed, Direction, _countWallSkip, _rotateSpeed) = (force, direction, countWallSkip, ballRotateSpeed);

    public void StartFlying()
    {
        rb.Velocity = Direction.Normalized() * flySpeed;
        _disposable?.Dispose();
        _disposable = this.Spin(_rotateSpeed);
    }

    protected override void CheckCollision(Collider2D collider)
    {
        // With a count of 2, the first two contacts only lower it and the third bursts the ball,
        // whatever was touched.
        if (_countWallSkip > 0)
        {
            _countWallSkip--;
            return;
        }

        if (collider.FindInParents<LivingEntity>() is null)
            collider.FindInParents<Cage>()?.BreakIfHoldingCat();
        DoExplode();
    }

    protected override void DoExplode() =>
        Explode(() =>
        {
            if (bombFx is not { } splash)
                return;

            foreach (var receiver in FindInBlast<IExplodeWaterBallReceiver>().Where(found => found is not Mouse))
            {
                (receiver as Cage)?.BreakIfHoldingCat()?.OnMouseBallHit(this);
                receiver.OnExplodedAt(this);
            }

            // The timer is not tied to the ball, which Explode destroys right after this callback,
            // so it can still remove the splash later.
            Streams.Timer(SplashSeconds).Subscribe(_ => splash.Destroy());
        });
}
