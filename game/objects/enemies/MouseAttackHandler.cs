namespace Whiskerline.Game;

/// <summary>Tells the mouse when its attack clip lets go of the ball.</summary>
public sealed class MouseAttackHandler : ClipEventRelay
{
    public string onBullet = "OnBullet";
    public Action? onBulletAction;

    protected override void OnClipEvent(string name)
    {
        if (name == onBullet)
            onBulletAction?.Invoke();
    }
}
