namespace Whiskerline.Game;

/// <summary>The leaf of a door.</summary>
public sealed class DoorSlider : Component
{
    private const float Travel = 6f;
    private const float Seconds = 2f;

    public void SlideTheDoor()
    {
        Log.Info($"qexan current doorSlide pos: {Transform.Position}");
        Transform.TweenMove(Transform.Position - Vector3.UnitX * Travel, Seconds);
    }
}
