/*
 * Keeps one Finger object from press to lift, so handlers of Down and Up get the same instance;
 * Follow starts and moves it, and LiftIfReleased ends it.
 */
namespace Whiskerline.Engine;

/// <summary>The state behind <see cref="Fingers"/>.</summary>
internal sealed class FingerTracker
{
    public Signal<Finger> Down { get; } = new();
    public Signal<Finger> Up { get; } = new();
    public Finger? Current { get; private set; }

    public void Follow(bool isOverUi)
    {
        if (Input.WasPointerPressed)
        {
            Current = new Finger(Input.PointerPosition, isOverUi);
            Down.Invoke(Current);
        }
        else if (Input.HasFocus)
        {
            Current?.ScreenPosition = Input.PointerPosition;
        }
    }

    public void LiftIfReleased()
    {
        if (Input.IsPointerDown || Current is not { } lifted)
            return;

        // Cleared first, so that handlers of Up find no current finger.
        Current = null;
        Up.Invoke(lifted);
    }
}
