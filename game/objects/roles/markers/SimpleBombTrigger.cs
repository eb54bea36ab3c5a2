namespace Whiskerline.Game;

/// <summary>Makes any collider set off bombs.</summary>
public sealed class SimpleBombTrigger : Component, IBombTrigger
{
    public bool IsBombTriggering() => true;
}
