namespace CorvaneExtra;

/// <summary>A modal window under a <see cref="PopupManager"/>, which opens and closes with a short zoom.</summary>
public abstract class PopupBase : Component
{
    public enum ShowCause { Manual, FromOverlaid }

    public enum HideCause { Manual, ByOverlay }

    private const float MotionSeconds = 0.1f;
    private const float ShrunkScale = 0.85f;

    /// <summary>The manager that last showed this popup.</summary>
    public PopupManager? manager;

    public bool IsActive => IsAlive && SceneObject.IsActive;

    public void InitClose() => SceneObject.SetActive(false);

    /// <summary>Ends when the popup has closed, and also when another covers it.</summary>
    public Wait WaitUntilClosed() => Wait.Until(() => !IsActive);

    public virtual void Open()
    {
        SceneObject.SetActive(true);
        OnShowing();
        Zoom(ShrunkScale, 1, Ease.OutBack, OnShown);
    }

    public virtual void OpenWithoutScale()
    {
        SceneObject.SetActive(true);
        OnShowing();
        Tweens.Sequence().AppendInterval(MotionSeconds).AppendCallback(OnShown);
    }

    public virtual void Close()
    {
        OnHiding();
        Zoom(1, ShrunkScale, Ease.InBack, () =>
        {
            SceneObject.SetActive(false);
            Transform.LocalScale = Vector3.One;
            ReportClosed();
        });
    }

    public virtual void CloseWithoutScale()
    {
        OnHiding();
        SceneObject.SetActive(false);
        ReportClosed();
    }

    public void HideOnOverlay()
    {
        SceneObject.SetActive(false);
        OnHidden();
    }

    public void ReturnFromOverlay()
    {
        SceneObject.SetActive(true);
        OnShown();
    }

    /// <summary>As it begins to open.</summary>
    protected abstract void OnShowing();

    /// <summary>When it has opened, and whenever it is uncovered.</summary>
    protected abstract void OnShown();

    /// <summary>As it begins to close.</summary>
    protected abstract void OnHiding();

    /// <summary>When it has closed, and whenever it is covered.</summary>
    protected abstract void OnHidden();

    private void Zoom(float from, float to, Ease ease, Action completed)
    {
        Transform.KillTweens();
        Transform.LocalScale = new(from);
        Transform.TweenScale(to, MotionSeconds).Eased(ease).OnComplete(completed);
    }

    private void ReportClosed()
    {
        OnHidden();
        manager.IfAlive()?.OnPopupClosed(this);
    }
}
