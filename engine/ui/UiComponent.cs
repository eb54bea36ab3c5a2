namespace Whiskerline.Engine;

/// <summary>A component that needs its object to have a <see cref="Engine.RectTransform"/>.</summary>
public abstract class UiComponent : Component, ICanvasElement
{
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{this} needs a RectTransform.");

    /// <summary>One delegate for all, so that making a component allocates no more than it did.</summary>
    private static readonly Action CountLayoutChange = UiSystem.CountLayoutChange;

    // A switched-off component that goes may let another of its kind be found in its place.
    protected UiComponent() => Destroyed += CountLayoutChange;

    private protected override void OnRunningChanged()
    {
        UiSystem.CountLayoutChange();
        Runtime.Current.Ui.CountRunning(this);
    }
}
