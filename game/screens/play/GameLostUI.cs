namespace Whiskerline.Game;

/// <summary>The screen of a lost level, which goes on playing behind it.</summary>
public sealed class GameLostUI : UIBase<GameLostUI>
{
    private const float CloudSwell = 1.1f;
    private const float CloudSwellSeconds = 0.5f;

    /// <summary>Made transparent: it only keeps the pointer from the level.</summary>
    public Image bgImg = null!;

    public SceneObject cloud = null!;
    public TextCounter txtCount = null!;

    private Vector3? _cloudRestingScale;

    public void OnRestartPressed() => ScreenMoves.RestartLevel();

    public void OnHomeBtnPressed()
    {
        OnRestartPressed();
        ScreenMoves.ShowHome();
        Constains.isHardMode = false;
        Hide();
        ScreenMoves.Tap();
    }

    public void OnSkipBtnPressed() => RewardedVideo.Skip.Request(this, ScreenMoves.WinWithSkip).ThenTap();

    protected override void OnCreate()
    {
        base.OnCreate();
        bgImg.SetAlpha(0f);
    }

    protected override void OnShown()
    {
        txtCount.Initialize(GamePrefs.Coin);

        // Always from the resting scale, or the cloud would grow from one loss to the next.
        var resting = _cloudRestingScale ??= cloud.Transform.LocalScale;
        cloud.Transform.KillTweens();
        cloud.Transform.LocalScale = resting;
        cloud.Transform.TweenScale(resting * CloudSwell, CloudSwellSeconds).Looping(Tween.Endless, LoopType.Yoyo);
    }

    protected override void OnHidden() => cloud.Transform.KillTweens();
}
