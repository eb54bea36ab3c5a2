namespace Whiskerline.Game;

/// <summary>The cannon that a blast, a water ball or falling weights destroy.</summary>
public sealed class Cannon : BaseCannon, IExplodeReceiver, IDropReceiver, IBombTrigger, IExplodeWaterBallReceiver
{
    public bool IsBombTriggering() => true;

    public void OnExplodedAt(Bomb bomb) => DoBreak();

    public void OnExplodedAt(WaterBall waterBall) => DoBreak();

    public void OnDroppedOn(SimpleDrop drop)
    {
        if (drop.type == SimpleDrop.Type.Weights)
            DoBreak();
    }
}
