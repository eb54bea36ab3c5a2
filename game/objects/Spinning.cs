namespace Whiskerline.Game;

/// <summary>The turning of things that fly or roll.</summary>
public static class Spinning
{
    /// <summary>The factor at which the picture of a wheel of this radius turns without slipping.</summary>
    public static float RollingFactor(float radius) => Maths.DegreesPerRadian / radius / NominalFrame.PerSecond;

    /// <summary>Turns an object steadily for as long as it exists.</summary>
    public static IDisposable Spin(this Component target, float degreesPerSecond) =>
        Streams.EveryFrame.Subscribe(_ => target.Transform.Turn(degreesPerSecond * Time.Delta)).AddTo(target);

    /// <summary>Turns a picture, for one frame, as if it rolled along with a body.</summary>
    public static void RollWith(this SpriteRenderer picture, Body2D body, float rotateFactor) =>
        picture.Transform.Turn(-body.Velocity.X * rotateFactor * NominalFrame.Elapsed);
}
