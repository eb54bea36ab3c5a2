namespace Whiskerline.Engine;

/// <summary>Shows an option's picture and text: a dropdown's caption, or a row of its list.</summary>
internal sealed class OptionView : UiComponent
{
    /// <summary>The side of the picture, and the gap after it, as shares of the height.</summary>
    private const float PictureShare = 0.7f, GapShare = 0.15f;

    [Setting] private Image _picture = null!;
    [Setting] private Text _label = null!;

    public bool IsRich { get; init; }

    public Text Label => _label;

    public bool Shows(DropdownOption option) =>
        _label.Content == (option.Text ?? "") && _picture.Sprite == option.Image;

    public void Show(DropdownOption? option)
    {
        _label.Content = option?.Text ?? "";
        _picture.Sprite = option?.Image;
        _picture.Enabled = _picture.Sprite is not null;

        var height = RectTransform.Size.Y;
        var side = height * PictureShare;
        _picture.RectTransform.Place(Alignment.Left, new Vector2(side / 2f, 0f), new Vector2(side));
        _label.RectTransform.Stretch(new Padding(_picture.Enabled ? side + height * GapShare : 0f, 0f, 0f, 0f));
    }

    protected override void OnAdded()
    {
        RectTransform.Add<RectMask>();
        _picture = this.CreateRect("Picture")
            .Add(new Image { PreservesAspect = true, CatchesPointer = false, Enabled = false });
        _label = this.CreateRect("Label").AddLine(IsRich);
        _label.ShrinksToFit = true;
    }
}
