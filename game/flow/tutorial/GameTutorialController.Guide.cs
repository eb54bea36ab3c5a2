using System.Collections;

namespace Whiskerline.Game;

// Leads a player who has just unlocked hard mode to it: first the HUD's home button, then the home screen's own.
public sealed partial class GameTutorialController
{
    /// <summary>Keeps the finger off everything but the guided button.</summary>
    public SceneObject block = null!;

    // The hands that point at the home button and at the hard-mode button.
    public SceneObject hand1 = null!;
    public SceneObject hand2 = null!;

    private bool guideHardMode;

    private static int HardModeLevel => GameConfig.Instance.hardModeLevelUnlock;
    private static bool IsAtHardMode => GamePrefs.GetMaxLevel() == HardModeLevel;
    private static bool IsGuideDone => Preferences.GetInt(Constains.GUIDE_HARDMODE) == 1;
    private static bool IsGuideDue => IsAtHardMode && !IsGuideDone;

    /// <summary>Calls back after two frames.</summary>
    public static IEnumerator OneFrame(Action callback)
    {
        yield return null;
        yield return null;
        callback();
    }

    private void GuideToHomeButton()
    {
        // A player who is already beyond the unlock level would never meet the second half, which lifts the blocker.
        if (!IsGuideDue)
        {
            ActiveRestartButton(true);
            return;
        }

        var hud = GameUI.Current!;
        hud.SceneObject.SetActive(true);
        hud.SetHomeButton(true);
        SetOverlay(0f);
        PointAt(hud.btnHome, hand1, pressed: () => hud.SceneObject.SetActive(false));
    }

    private void GuideToHardModeButton()
    {
        guideHardMode = true;
        PointAt(HomeUI.Current!.btnHardMode, hand2, pressed: () =>
        {
            Preferences.SetInt(Constains.GUIDE_HARDMODE, 1);
            if (GameUtils.HasTutorial(GamePrefs.GetMaxLevel()))
                GameUtils.SetDoneTut(GamePrefs.GetMaxLevel());
            block.SetActive(false);
            SetOverlay(0f);
        });
    }

    /// <summary>Lifts a button above the blocker until it is pressed. Its own handler runs as usual.</summary>
    private void PointAt(Button button, SceneObject hand, Action pressed)
    {
        block.SetActive(true);
        hand1.SetActive(hand == hand1);
        hand2.SetActive(hand == hand2);
        if (button.Get<Canvas>() is not null)
            return;

        var canvas = button.SceneObject.Add<Canvas>();
        var raycaster = button.SceneObject.Add<Raycaster>();
        var following = Streams.AfterEveryFrame
            .Subscribe(_ => hand.Transform.Position = button.Transform.Position)
            .AddTo(this);
        StartRoutine(OneFrame(() =>
        {
            canvas.OverrideSorting = true;
            (canvas.SortingLayer, canvas.SortingOrder) = (Sorting.ObstacleFront, TopmostOrder);
        }));
        button.Clicked.AddListener(OnPressed);

        void OnPressed()
        {
            button.Clicked.RemoveListener(OnPressed);
            following.Dispose();
            raycaster.Destroy();
            canvas.Destroy();
            FadeImage();
            pressed();
        }
    }
}
