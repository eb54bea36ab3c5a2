namespace Whiskerline.Game;

/// <summary>Rolls over the first creature it meets and bursts. In a water hole it settles as a bridge.</summary>
public sealed class DrumBarrel : TouchObject, IMapObject
{
    private const float SettleSeconds = 2f;

    public Body2D rb = null!;
    public SpriteRenderer sr = null!;
    public CircleCollider2D col = null!;

    /// <summary>Degrees a frame that the picture turns, for each unit of sideways speed.</summary>
    public float rotateFactor = 10f;

    public SceneObject? fx;

    /// <summary>The level footway over a settled barrel, whose round back nobody could walk over.</summary>
    public SceneObject? deck;

    public bool isStatic { get; private set; }
    public bool hasRolled { get; private set; }

    protected override void OnFrame() => sr.RollWith(rb, rotateFactor);

    protected override void OnAfterFrame()
    {
        if (!hasRolled)
            return;

        LeaveBehind(fx);
        SceneObject.Destroy();
        SoundController.Current?.PlayBarrelExplode();
    }

    protected override void OnTouch(Collider2D other)
    {
        if (isStatic)
            return;

        if (other.FindInParents<FloorHole>() is { holeType: FloorHole.HoleType.Water })
        {
            Settle();
        }
        else if (other.FindInParents<IBarrelRollable>() is { } victim)
        {
            victim.OnBarrelRolled(this);
            hasRolled = true;
        }
    }

    /// <summary>Sinks until it lies on the bottom of the pit.</summary>
    private void Settle()
    {
        (rb.Velocity, rb.Type, isStatic) = (Vector2.Zero, BodyType2D.Static, true);
        var walls = levelRoot.map.walls!;
        var sinking = Vector3.UnitY * (col.Bounds.Min.Y - walls.botCol2!.Bounds.Max.Y);
        Transform.TweenMove(Transform.Position - sinking, SettleSeconds).Eased(Ease.OutQuart);
        if (deck is null)
            return;

        // From now on it is part of the floor.
        deck.Transform.SetParent(walls.Transform);
        deck.Transform.Position = col.Bounds.Center with { Y = col.Bounds.Max.Y } - sinking;
        deck.SetActive(true);
    }
}
