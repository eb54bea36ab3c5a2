namespace CorvaneExtra;

/// <summary>Shows the chest keys as a row of images, one lit for each key held.</summary>
public sealed class KeyCorner : UiComponent
{
    public List<Image> images = [];
    public Sprite? onSprite;
    public Sprite? offSprite;
    public Color onColor = Color.White;
    public Color offColor = Color.White;

    /// <summary>Lights a number of keys, or else the stored number.</summary>
    public void Refresh(int? overrideKeyCount = null)
    {
        var count = overrideKeyCount ?? GameHooks.ChestKeys?.Invoke() ?? 0;
        foreach (var (slot, image) in images.Index())
            (image.Sprite, image.Color) = slot < count ? (onSprite, onColor) : (offSprite, offColor);
    }

    /// <summary>Arranges the images now, not at the end of the frame.</summary>
    public void RebuildLayout() => Layout.Rebuild(RectTransform);
}
