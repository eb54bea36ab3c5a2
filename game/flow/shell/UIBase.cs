/*
 * Shows and hides a screen by switching its object, with hooks for subclasses on either side of
 * the switch.
 */
namespace Whiskerline.Game;

/// <summary>The base of the main screens: one of each, shown by activating its object.</summary>
public abstract class UIBase<T> : SingletonMono<T>, IUIBase where T : UIBase<T>
{
    public bool separated;

    public bool IsShown => SceneObject.IsActive;
    public bool IsSeparated => separated;

    /// <summary>
    /// Does not check IsShown, so showing a visible screen runs both hooks again.
    /// </summary>
    public virtual void Show()
    {
        OnShowing();
        SceneObject.SetActive(true);
        OnShown();
    }

    public virtual void Hide()
    {
        OnHiding();
        SceneObject.SetActive(false);
        OnHidden();
    }

    public virtual void OnGameStart() { }

    public virtual void OnGameEnd() { }

    protected virtual void OnShowing() { }

    protected virtual void OnShown() { }

    protected virtual void OnHiding() { }

    protected virtual void OnHidden() { }
}
