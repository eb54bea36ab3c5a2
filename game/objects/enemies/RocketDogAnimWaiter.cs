namespace Whiskerline.Game;

/// <summary>Tells the rocket dog above it when the attack clip pulls the trigger.</summary>
public sealed class RocketDogAnimWaiter : ClipEventRelay
{
    public string gunEventName = "GUN";

    protected override void OnClipEvent(string name)
    {
        if (name == gunEventName)
            FindInParents<RocketDog>()?.OnRocketShotFromAnim();
    }
}
