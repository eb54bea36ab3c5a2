namespace Whiskerline.Game;

/// <summary>The list of hard levels: those reached, the next one and the locked rest.</summary>
public sealed class HardModePopup : PopupBase
{
    public LevelItem levelItemTemplate = null!;
    public Transform content = null!;
    public TextStyle txtLockMaterial = TextStyle.Plain;
    public TextStyle txtMaterial = TextStyle.Plain;

    /// <summary>Shown once every hard level has been reached.</summary>
    public Text txtComingSoon = null!;

    private static int LevelCount => GameController.Current!.gameBook.countLevelHard;

    public void OnSelectPlayHardLevel(int level)
    {
        GamePrefs.LastPlayedLevel = level;
        Constains.isHardMode = true;
        GameController.Current!.Play(
            level, ELevelType.Hard, isCheckTutorial: true, flagrestart: false, levelRestart: 0);
        HomeUI.Current!.OnPlayPressed();
        HomeUI.Current.Hide();
        base.Close();
    }

    public void OnClosePressed()
    {
        Close();
        ScreenMoves.Tap();
    }

    /// <summary>Leaves the list without a choice, by its button or by the back key.</summary>
    public override void Close()
    {
        base.Close();
        if (GameWonUI.Current is not { IsShown: true } won)
            return;

        // The list came in place of a level after the last hard one, so nothing has been built to go back to.
        won.OnHomePressed();
        ScreenMoves.PlayLatestNormalLevel();
    }

    protected override void OnEnable() => RefreshCells();

    protected override void OnStart()
    {
        for (var i = 0; i < LevelCount; i++)
            levelItemTemplate.Clone(content).Name = $"Hard level {i + 1}";
        RefreshCells();
    }

    protected override void OnShowing() { }

    protected override void OnShown() { }

    protected override void OnHiding() { }

    protected override void OnHidden() { }

    private void RefreshCells()
    {
        var reached = GamePrefs.GetMaxHardLevel();
        foreach (var (index, cell) in content.FindAllInChildren<LevelItem>().Index())
        {
            var isLocked = index > reached;
            cell.Initialize(
                index + 1, isLocked, isLocked ? txtLockMaterial : txtMaterial, () => OnSelectPlayHardLevel(index));
        }

        txtComingSoon.SceneObject.SetActive(reached >= LevelCount - 1);
    }
}
