namespace Whiskerline.Game;

/// <summary>The leaf of a door.</summary>
public sealed class DoorSlider : Component
{
    /// <summary>How far the leaf slides, in world units.</summary>
    public const float Travel = 6f;

    private const float Seconds = 2f;

    /// <summary>
    /// Where the leaf goes from where it is: to the left, unless the room has no space for the whole leaf there, as
    /// beside the left wall. Then it slides to the right.
    /// </summary>
    public Vector3 Slide
    {
        get
        {
            var leftwards = -Vector3.UnitX * Travel;
            if (FindInParents<LevelMap>()?.walls?.Inside is not { } room || Get<Renderer>() is not { } leaf)
                return leftwards;

            return leaf.Bounds.Min.X + leftwards.X >= room.XMin ? leftwards : -leftwards;
        }
    }

    public void SlideTheDoor()
    {
        Log.Info($"qexan current doorSlide pos: {Transform.Position}");
        Transform.TweenMove(Transform.Position + Slide, Seconds);
    }
}
