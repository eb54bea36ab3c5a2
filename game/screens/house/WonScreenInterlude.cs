using Glimmerdeep.Widgets;

namespace Whiskerline.Game;

/// <summary>
/// A popup that takes the won screen's place and leads either back to it or on to the cat house. However it is closed,
/// by a button or by the back key, the won screen returns.
/// </summary>
public abstract class WonScreenInterlude : PopupBase
{
    public UniButton btnToCatHouse = null!;
    public UniButton btnClose = null!;

    private bool _hidWonScreen;

    /// <summary>From the first press on, since the buttons still work while the popup shrinks away.</summary>
    protected bool IsLeaving { get; private set; }

    /// <summary>This is what the back key calls.</summary>
    public sealed override void Close() => OnClosePressed();

    public void OnClosePressed() => Leave(toCatHouse: false);

    public void OnToCatHousePressed() => Leave(toCatHouse: true);

    protected override void OnStart()
    {
        btnToCatHouse.Clicked.ReplaceListeners(OnToCatHousePressed);
        btnClose.Clicked.ReplaceListeners(OnClosePressed);
    }

    protected override void OnShowing() => IsLeaving = false;

    protected override void OnShown()
    {
        if (IsLeaving || GameWonUI.Current is not { IsShown: true } won)
            return;

        won.Hide();
        _hidWonScreen = true;
    }

    protected override void OnHiding() { }

    protected override void OnHidden() { }

    /// <summary>Runs once for each showing.</summary>
    /// <param name="house">The cat house, when the player has gone on to it.</param>
    protected virtual void OnLeaving(CatHousePopup? house) { }

    private void Leave(bool toCatHouse)
    {
        if (IsLeaving)
            return;

        IsLeaving = true;
        OnLeaving(toCatHouse ? ScreenMoves.ShowPopup<CatShop>()?.catHousePopup : null);

        // Without its shown hook, which would make its offers all over again.
        if (_hidWonScreen)
            GameWonUI.Current?.SceneObject.SetActive(true);
        _hidWonScreen = false;

        base.Close();
        ScreenMoves.Tap();
    }
}
