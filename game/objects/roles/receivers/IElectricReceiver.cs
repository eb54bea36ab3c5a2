namespace Whiskerline.Game;

/// <summary>Is told when it touches a live wire.</summary>
public interface IElectricReceiver
{
    void OnElectrified(Electric electric);
}
