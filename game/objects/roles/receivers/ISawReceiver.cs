namespace Whiskerline.Game;

/// <summary>Is told when a saw touches it.</summary>
public interface ISawReceiver
{
    void OnSawAttack(MovementSaw saw);
}
