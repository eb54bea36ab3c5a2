namespace Whiskerline.Game;

/// <summary>Is told when it enters a floor hole.</summary>
public interface IHoleFaller
{
    void OnFallenInHole(FloorHole hole);
}
