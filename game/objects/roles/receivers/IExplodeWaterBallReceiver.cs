namespace Whiskerline.Game;

/// <summary>Is told, once, of a water ball's burst that reaches it.</summary>
public interface IExplodeWaterBallReceiver
{
    void OnExplodedAt(WaterBall waterBall);
}
