namespace Whiskerline.Game;

/// <summary>Tells a cannon when its attack clip fires and when it is over.</summary>
public sealed class CannonAttackHandler : ClipEventRelay
{
    public string onBullet = "OnBullet";
    public string endAttack = "EndAttack";
    public Action? onBulletAction;
    public Action? endAttackAction;

    protected override void OnClipEvent(string name)
    {
        if (name == onBullet)
            onBulletAction?.Invoke();
        if (name == endAttack)
            endAttackAction?.Invoke();
    }
}
