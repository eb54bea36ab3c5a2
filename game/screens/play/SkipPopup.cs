using Glimmerdeep.Widgets;

namespace Whiskerline.Game;

/// <summary>The offer to skip a level for a video, made in place of the lost screen after a run of losses.</summary>
public sealed class SkipPopup : PopupBase
{
    public UniButton btnSkip = null!;
    public UniButton btnClose = null!;
    public Sprite skipSpriteDisable = null!;
    public Sprite skipSpriteEnable = null!;

    /// <summary>The skip button's loading marker.</summary>
    public SceneObject fetch = null!;

    /// <summary>The loss that waits for the player's answer, if the offer came from one.</summary>
    [Transient]
    public Action? Bridge { get; set; }

    /// <summary>What the back key calls: it declines the offer.</summary>
    public override void Close() => OnClosePressed();

    public void OnSkipPressed() => RewardedVideo.Skip.Request(this, Skip, failed: CarryOnLosing).ThenTap();

    public void OnClosePressed()
    {
        CarryOnLosing();
        GameUI.Current?.SetSkipButton(true);
        ScreenMoves.Tap();
    }

    protected override void OnStart()
    {
        btnSkip.Clicked.ReplaceListeners(OnSkipPressed);
        btnClose.Clicked.ReplaceListeners(OnClosePressed);
    }

    protected override void OnPhysicsStep() => btnSkip.ShowReadiness(skipSpriteEnable, skipSpriteDisable, fetch);

    protected override void OnShowing() { }

    protected override void OnShown() { }

    protected override void OnHiding() { }

    protected override void OnHidden() { }

    private void Skip()
    {
        Bridge = null;
        ScreenMoves.WinWithSkip();
        base.Close();
    }

    private void CarryOnLosing()
    {
        var loss = Bridge;
        Bridge = null;
        base.Close();
        loss?.Invoke();
    }
}
