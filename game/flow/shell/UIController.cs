/*
 * Gathers the main screens once, in OnCreate, and switches between them by type. ShowOnly and
 * HideAll reach only the gathered list.
 */
namespace Whiskerline.Game;

/// <summary>Keeps the list of main screens and switches between them.</summary>
public sealed class UIController : SingletonMono<UIController>
{
    /// <summary>Found in the scene when it is not set.</summary>
    public PopupManager popupManager = null!;

    public Transform? uiRoot;

    public List<IUIBase> MainUIs { get; private set; } = [];

    public void ShowOnly<T>() where T : IUIBase
    {
        Log.Info($"qexan ShowOnly: {typeof(T).Name}");
        // Hides the others before showing T; a T already on view is skipped, so its hooks do not
        // run again.
        foreach (var screen in MainUIs.Where(screen => screen is { IsShown: true } and not T))
            screen.Hide();
        foreach (var screen in MainUIs.Where(screen => screen is { IsShown: false } and T))
            screen.Show();
    }

    public void HideAll() => MainUIs.ForEach(screen => screen.Hide());

    protected override void OnCreate()
    {
        base.OnCreate();
        if (uiRoot is null)
        {
            // Without a root, the four screens must already have set Current.
            MainUIs = [HomeUI.Current!, GameUI.Current!, GameWonUI.Current!, GameLostUI.Current!];
        }
        else
        {
            // Hidden screens are inactive objects, so the search has to include them.
            var screens = uiRoot.FindAllInChildren<IUIBase>(includeInactive: true);
            screens.ForEach(screen => Log.Info($"qexan comps: {screen}"));
            MainUIs = screens.FindAll(screen => !screen.IsSeparated);
            MainUIs.ForEach(screen => Log.Info($"qexan MainUI: {screen}"));
        }

        popupManager ??= Scenes.Find<PopupManager>()!;
    }
}
