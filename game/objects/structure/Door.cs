namespace Whiskerline.Game;

/// <summary>The way out. A cat that touches it goes in, and the leaf slides away to show who was waiting.</summary>
public sealed class Door : LevelObject, IMapObject, ITargetObject
{
    public Collider2D col = null!;

    /// <summary>Where a cat that has gone in stands.</summary>
    public Transform inDoorTransform = null!;

    /// <summary>The middle of the threshold.</summary>
    public Vector3 targetPosition => col.Bounds.Center with { Y = col.Bounds.Min.Y };

    public void SlideTheDoor()
    {
        FindInChildren<DoorSlider>()?.SlideTheDoor();
        FindInChildren<Boss>()?.PlayWinAnim();
    }
}
