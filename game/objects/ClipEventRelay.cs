namespace Whiskerline.Game;

/// <summary>Listens to the named events of the skeletal animation on its own object, if there is one.</summary>
public abstract class ClipEventRelay : Component
{
    /// <summary>Listens exactly once, however often it is called. A reset animation needs it again.</summary>
    public void Register()
    {
        if (Get<SkeletonAnimation>()?.State is not { } state)
            return;

        state.Event -= OnClipEvent;
        state.Event += OnClipEvent;
    }

    protected abstract void OnClipEvent(string name);

    protected override void OnStart() => Register();
}
