namespace Whiskerline.Game;

/// <summary>Bait that a dog follows and plays with.</summary>
public sealed class Ball : LevelObject, IMapObject, IDogAttract
{
    public Body2D rb = null!;
    public SpriteRenderer sr = null!;
    public CircleCollider2D col = null!;

    /// <summary>Degrees a frame that the picture turns, for each unit of sideways speed.</summary>
    public float rotateFactor = 10f;

    protected override void OnFrame() => sr.RollWith(rb, rotateFactor);

    protected override void OnTriggerEnter(Collider2D other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider2D other) => other.FindInParents<IPlayBall>()?.OnMeetBall(this);
}
