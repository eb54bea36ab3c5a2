namespace Whiskerline.Game;

/// <summary>Is told when a vase or a weight lands on it.</summary>
public interface IDropReceiver
{
    void OnDroppedOn(SimpleDrop drop);
}
