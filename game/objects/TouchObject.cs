namespace Whiskerline.Game;

/// <summary>A level object to which a solid contact and the start of a trigger overlap are the same event.</summary>
public abstract class TouchObject : LevelObject
{
    protected abstract void OnTouch(Collider2D other);

    protected override void OnCollisionBegin(Collision2D collision) => OnTouch(collision.Collider);

    protected override void OnTriggerEnter(Collider2D other) => OnTouch(other);
}
