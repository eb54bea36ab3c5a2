namespace Whiskerline.Game;

/// <summary>The leaf of a door.</summary>
public sealed class DoorSlider : Component
{
    /// <summary>How far the leaf slides to the left, in world units. Beside the left wall it slides into the wall.</summary>
    public const float Travel = 6f;

    private const float Seconds = 2f;

    public void SlideTheDoor()
    {
        Log.Info($"qexan current doorSlide pos: {Transform.Position}");
        Transform.TweenMove(Transform.Position - Vector3.UnitX * Travel, Seconds);
    }
}
