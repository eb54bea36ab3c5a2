namespace Whiskerline.Game;

/// <summary>Is told, once, of a bomb's blast that reaches it.</summary>
public interface IExplodeReceiver
{
    void OnExplodedAt(Bomb bomb);
}
