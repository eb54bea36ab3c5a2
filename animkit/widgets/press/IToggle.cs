namespace Glimmerdeep.Widgets;

/// <summary>A toggle with press feedback that shows its state by switching objects and sprites.</summary>
public interface IToggle : IUniDynamic
{
    bool IsSwitchSprite { get; }

    List<RectTransform> ActiveObjects { get; set; }

    List<RectTransform> DeactiveObjects { get; set; }

    Sprite? ActiveSprite { get; set; }

    Sprite? DeactiveSprite { get; set; }

    Image? TargetGraphicImage { get; }

    Image? GraphicImage { get; }
}
