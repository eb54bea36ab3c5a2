namespace Whiskerline.Game;

/// <summary>Is told when a barrel rolls over it.</summary>
public interface IBarrelRollable
{
    void OnBarrelRolled(DrumBarrel barrel);
}
