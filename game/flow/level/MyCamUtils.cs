namespace Whiskerline.Game;

/// <summary>Keeps the scaler of a camera's canvas at hand.</summary>
public sealed class MyCamUtils : Component
{
    public CanvasScaler? scaler;
}
