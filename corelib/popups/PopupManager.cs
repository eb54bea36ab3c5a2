namespace CorvaneExtra;

/// <summary>
/// Keeps the popups under it as a stack of which only the top one shows, dims the screen behind it, and closes it on
/// the back key.
/// </summary>
public sealed class PopupManager : Component
{
    private const float DimmingSeconds = 0.2f;

    /// <summary>Dims the screen while any popup shows; its own alpha is the full strength.</summary>
    public Image background = null!;

    private List<PopupBase> cachedPopups = [];

    /// <summary>From the bottom of the stack to the top.</summary>
    private readonly List<PopupBase> shownPopups = [];
    private float bgAlpha;
    private IDisposable? _disposable;

    public PopupBase? CurrentPopup => shownPopups is [.., var top] ? top : null;

    public void RecachePopups() => cachedPopups = FindAllInChildren<PopupBase>(includeInactive: true);

    public void InitCloseAll()
    {
        cachedPopups.ForEach(popup => popup.InitClose());
        background.SceneObject.SetActive(false);
    }

    public void InitializeBackButton()
    {
        _disposable?.Dispose();

        // Not a subscription to the frame's stream: the scene's wake would otherwise pay for the reactive library's
        // first use. Guarded, so that one popup's fault does not take the key away from all the others.
        _disposable = Streams.EveryLaterFrame(() => Log.Guard(static self => self.WatchBackKey(), this));
    }

    /// <param name="pred">Is offered every popup, as null when it is of another type.</param>
    /// <param name="allowRetry">Look again for popups that were added since the last search.</param>
    public T? FindPopup<T>(Func<T?, bool>? pred = null, bool allowRetry = true) where T : PopupBase
    {
        if (cachedPopups.Count == 0)
            RecachePopups();

        var found = cachedPopups.Select(popup => popup as T).FirstOrDefault(pred ?? (popup => popup is not null));
        if (found is { IsAlive: true } || !allowRetry)
            return found;

        RecachePopups();
        return FindPopup(pred, allowRetry: false);
    }

    public T? GetPopup<T>(Func<T?, bool>? pred = null) where T : PopupBase => FindPopup(pred);

    /// <summary>Finds a popup, opens it unless it is on the stack already, and returns it either way.</summary>
    public T? ShowPopup<T>(out bool opening, Func<T?, bool>? pred = null) where T : PopupBase
    {
        var popup = FindPopup(pred);
        ShowPopup(popup, out opening);
        return popup;
    }

    public void ShowPopup<T>(T? popup, out bool opening) where T : PopupBase
    {
        opening = false;
        if (popup is not { IsAlive: true } || shownPopups.Contains(popup))
            return;

        CurrentPopup.IfAlive()?.HideOnOverlay();
        popup.manager = this;
        popup.Open();
        shownPopups.Add(popup);
        CheckBackground();
        opening = true;
    }

    /// <summary>Takes a popup off the stack; if it was the top one, the one beneath comes back.</summary>
    public void OnPopupClosed(PopupBase? popup)
    {
        if (popup is not { IsAlive: true } || !shownPopups.Contains(popup))
            return;

        if (shownPopups is [.., var beneath, var top] && top == popup)
            beneath.IfAlive()?.ReturnFromOverlay();
        shownPopups.Remove(popup);
        CheckBackground();
    }

    /// <summary>Fades the dimming in for the first popup, and drops it at once after the last.</summary>
    public void CheckBackground()
    {
        var isAnyShown = shownPopups.Count > 0;
        if (background.SceneObject.IsActive == isAnyShown)
            return;

        background.SceneObject.SetActive(isAnyShown);
        if (!isAnyShown)
            return;

        background.KillTweens();
        background.SetAlpha(0);
        Tweens.Value(0, bgAlpha, DimmingSeconds, background.SetAlpha).WithTarget(background);
    }

    /// <summary>
    /// Closes the popups that are under it already. Its creation does so too, but a scene composed with them closed
    /// does not have to wake every object of every popup first.
    /// </summary>
    protected override void OnAdded()
    {
        RecachePopups();
        InitCloseAll();
    }

    protected override void OnCreate()
    {
        bgAlpha = background.Color.A;
        RecachePopups();
        InitCloseAll();
        InitializeBackButton();
    }

    protected override void OnDisable() => _disposable?.Dispose();

    protected override void OnDestroy() => _disposable?.Dispose();

    private void WatchBackKey()
    {
        if (Input.WasReleased(Keys.Back) && GameHooks.IsBackKeyBlocked?.Invoke() != true)
            CurrentPopup.IfAlive()?.Close();
    }
}
