namespace Whiskerline.Game;

/// <summary>Turns its object at a steady pace, in real time.</summary>
public sealed class Spin : Component
{
    public float degreesPerSecond;

    protected override void OnFrame() => Transform.Turn(degreesPerSecond * Time.UnscaledDelta);
}
