namespace Whiskerline.Engine;

/// <summary>The pointer as a finger on the glass.</summary>
public static class Fingers
{
    /// <summary>Raised before the frame hooks.</summary>
    public static Signal<Finger> Down => Runtime.Current.Ui.Fingers.Down;

    /// <summary>
    /// Raised after the frame hooks, so that they still see the last stretch of a swipe. Losing focus lifts the finger.
    /// </summary>
    public static Signal<Finger> Up => Runtime.Current.Ui.Fingers.Up;

    /// <summary>The finger that is down, if any.</summary>
    public static Finger? Current => Runtime.Current.Ui.Fingers.Current;
}
