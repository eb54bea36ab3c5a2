namespace Whiskerline.Game;

/// <summary>The cannon that nothing destroys.</summary>
public sealed class IronCannon : BaseCannon, IBombTrigger
{
    public bool IsBombTriggering() => false;
}
