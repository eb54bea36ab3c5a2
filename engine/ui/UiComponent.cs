namespace Whiskerline.Engine;

/// <summary>A component that needs its object to have a <see cref="Engine.RectTransform"/>.</summary>
public abstract class UiComponent : Component, ICanvasElement
{
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{this} needs a RectTransform.");
}
