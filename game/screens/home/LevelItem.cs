namespace Whiskerline.Game;

/// <summary>One cell of the hard-level list.</summary>
public sealed class LevelItem : Component
{
    public Text txtLevel = null!;
    public Button btnLevel = null!;
    public Image imgLocked = null!;

    /// <summary>Marks the next level to play.</summary>
    public Image imgSquad = null!;

    /// <summary>Marks a level that lies behind the player.</summary>
    public Image imgCheck = null!;

    /// <param name="level">Counted from 1.</param>
    public void Initialize(int level, bool isLocked, TextStyle textMaterial, Action onTask)
    {
        var isNext = level == GamePrefs.GetMaxHardLevel() + 1;
        txtLevel.Content = $"{level}";
        txtLevel.Style = textMaterial;
        imgLocked.SceneObject.SetActive(isLocked);
        imgCheck.SceneObject.SetActive(!isLocked && !isNext);
        imgSquad.SceneObject.SetActive(isNext);

        btnLevel.Interactable = !isLocked;
        btnLevel.Clicked.ReplaceListeners(onTask);
    }
}
