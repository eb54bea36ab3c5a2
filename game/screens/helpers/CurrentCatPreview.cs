namespace Whiskerline.Game;

/// <summary>Keeps the skeleton graphic on its object in the player's cat, which a popup may change meanwhile.</summary>
public sealed class CurrentCatPreview : Component
{
    private string? _shownId;

    protected override void OnAfterFrame()
    {
        if (GameController.Current?.catResources is not { } cats || cats.CurrentCatID == _shownId)
            return;

        _shownId = cats.CurrentCatID;
        Get<SkeletonGraphic>()?.Dress(cats.CurrentCat);
    }
}
