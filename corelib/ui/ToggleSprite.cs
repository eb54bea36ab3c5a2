namespace CorvaneExtra;

/// <summary>Swaps an image between a picture for on and one for off.</summary>
public sealed class ToggleSprite : Component
{
    public Image? image;
    public Sprite? spriteOn;
    public Sprite? spriteOff;

    public void UpdateSprite(bool on) => image?.Sprite = on ? spriteOn : spriteOff;
}
