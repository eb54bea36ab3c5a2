namespace Whiskerline.MapTool;

/// <summary>Something that a player watches for: a named object being in a place, going a certain way.</summary>
public sealed class Cue
{
    /// <summary>Anything slower than this looks still, in units a second.</summary>
    private const float StillSpeed = 0.3f;

    public enum Way
    {
        Any,
        Left,
        Right,
        Up,
        Down,
        Still,
    }

    public string Object { get; set; } = "";

    /// <summary>The least and the greatest x.</summary>
    public Vector2? X { get; set; }

    /// <summary>The least and the greatest y.</summary>
    public Vector2? Y { get; set; }

    /// <summary>The least and the greatest slope of a bar, -90 to 90 degrees; above 0 its right end is up.</summary>
    public Vector2? Tilt { get; set; }

    public Way Heading { get; set; }

    /// <summary>Waits for the moment at which the cue comes true, rather than taking it if it already is.</summary>
    public bool Arriving { get; set; }

    /// <summary>Returns the test to make once a frame. It judges the heading from the movement.</summary>
    public Func<bool> Watch(Play play)
    {
        Transform? watched = null;
        var before = Vector2.Zero;
        bool? held = null;
        return () =>
        {
            // Things such as a mouse's balls come and go: the eye moves on to the next of that name.
            if (watched is not { IsAlive: true })
            {
                var named = play.Root.FindAllInChildren<Transform>().Find(found => found.Name == Object);
                watched = named?.FindInChildren<Body2D>()?.Transform ?? named;
                (before, held) = (watched?.Position.XY() ?? before, null);
                return false;
            }

            var now = watched.Position.XY();
            (var velocity, before) = ((now - before) / play.FrameSeconds, now);
            var isInPlace = Within(now.X, X) && Within(now.Y, Y) && Within(TiltOf(watched), Tilt);
            (var heldBefore, held) = (held, isInPlace && Matches(velocity));
            return held == true && (!Arriving || heldBefore == false);
        };
    }

    private static float TiltOf(Transform bar) => float.RadiansToDegrees(MathF.Atan(bar.Right.Y / bar.Right.X));

    private static bool Within(float value, Vector2? range) => range is not { } r || (value >= r.X && value <= r.Y);

    private bool Matches(Vector2 velocity) => Heading switch
    {
        Way.Left => velocity.X < -StillSpeed,
        Way.Right => velocity.X > StillSpeed,
        Way.Up => velocity.Y > StillSpeed,
        Way.Down => velocity.Y < -StillSpeed,
        Way.Still => velocity.Length() <= StillSpeed,
        _ => true,
    };
}
