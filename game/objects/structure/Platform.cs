/*
 * Breaks when a live bomb or water ball explodes at it, provided it is breakable, and passes the
 * break on to breakable platforms that its colliders overlap. The chain runs by recursion, so a
 * whole touching group goes within one call. Break itself does not look at isBreakable; its
 * callers here do. On spawning, a solid obstacle also gets a hidden child that carries its
 * navigation shape.
 */
namespace Whiskerline.Game;

/// <summary>A fixed platform. A breakable one goes in a blast, with every breakable one that it touches.</summary>
public sealed class Platform : LevelObject,
    IMapObject, ISolidSurface, IExplodeReceiver, ICageBreaker, IBombTrigger, IExplodeWaterBallReceiver
{
    /// <summary>
    /// Shared by all platforms; at most 16 overlaps are taken for each collider.
    /// </summary>
    private static readonly Collider2D[] cachedColsOverlap = new Collider2D[16];

    public SpriteRenderer sr = null!;
    public bool isBreakable;

    /// <summary>Whether walkers plan their way round it.</summary>
    public bool isSolidObstacle;

    public NavigationObstacle.ShapeType obstacleShapeType;
    public SceneObject? breakFX;

    public bool isBroken { get; private set; }

    public override void OnSpawned()
    {
        if (!isSolidObstacle)
            return;

        var outline = sr.Clone(Transform);
        outline.Enabled = false;
        outline.SceneObject.Add(new NavigationObstacle { Shape = obstacleShapeType });
        outline.SceneObject.Layer = Layers.Default;
    }

    public bool IsBombTriggering() => true;

    public void OnExplodedAt(Bomb bomb)
    {
        if (isBreakable && bomb is { IsAlive: true })
            Break();
    }

    /// <summary>
    /// The cast picks the Bomb overload; without it this method would call itself without end.
    /// </summary>
    public void OnExplodedAt(WaterBall waterBall) => OnExplodedAt((Bomb)waterBall);

    public void Break()
    {
        if (isBroken)
            return;

        // Set before the neighbours are broken: if A breaks B, B finds A again, and A returns at
        // once.
        isBroken = true;
        if (breakFX is not null)
            PlayBreakEffect(breakFX);
        NearbyBreak();
        SceneObject.Destroy();
        SoundController.Current?.PlayPlatformExplode();
    }

    protected override void OnStart() => breakFX?.SetActive(false);

    private void PlayBreakEffect(SceneObject effect)
    {
        LeaveBehind(effect);
        // An effect without particles goes at once; one with them in a child goes when they die.
        if (effect.FindInChildren<ParticleSystem>() is not { } particles)
            effect.DestroyNow();
        else if (particles.SceneObject != effect)
            DummyBehaviour.Add(effect, null).CRVXWait(Wait.While(() => particles.IsAlive), effect.Destroy);
    }

    private void NearbyBreak()
    {
        // All are collected before any breaks, because breaking one fills the shared buffer again.
        List<Platform> neighbours = [];
        foreach (var collider in FindAllInChildren<Collider2D>())
        {
            var count = Physics2D.OverlapCollider(collider, Layers.AllThings, cachedColsOverlap);
            var hits = cachedColsOverlap.Take(count);
            neighbours.AddRange(hits.Select(hit => hit.FindInParents<Platform>()).OfType<Platform>());
        }

        Array.Clear(cachedColsOverlap);
        foreach (var neighbour in neighbours.Where(platform => platform.isBreakable))
            neighbour.Break();
    }
}
