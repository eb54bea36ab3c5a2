namespace Whiskerline.Engine.Tests;

/// <summary>A run at one physics step a frame, with the pieces from which the tests build their scenes.</summary>
public abstract class PhysicsTest : IDisposable
{
    protected TestRun Run { get; } = new() { FrameSeconds = 0.02f };

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Thing(string name, float x, float y) =>
        new(name, new Transform { LocalPosition = new(x, y, 0) });

    /// <summary>A platform without a body, whose top lies at y = 0.</summary>
    protected static BoxCollider2D Floor() => Thing("floor", 0, -0.6f).Add(new BoxCollider2D { Size = new(200, 1.2f) });

    /// <summary>A 2 x 2 box under the gravity of the game.</summary>
    protected static Body2D Crate(float x, float y, BodyType2D type = BodyType2D.Dynamic)
    {
        var crate = Thing("crate", x, y);
        crate.Add(new BoxCollider2D { Size = new(2, 2) });
        return crate.Add(new Body2D { Type = type, GravityScale = 10 });
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.03f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, but found {actual}.");

    /// <summary>Writes down the contact hooks of its object.</summary>
    protected sealed class Witness : Component
    {
        public Action? onBegin;

        public List<string> Events { get; } = [];

        public List<Collision2D> Impacts { get; } = [];

        public int Stays { get; private set; }

        protected override void OnCollisionBegin(Collision2D collision)
        {
            Events.Add($"begin {collision.Collider.Name}");
            Impacts.Add(collision);
            onBegin?.Invoke();
        }

        protected override void OnCollisionStay(Collision2D collision) => Stays++;

        protected override void OnCollisionEnd(Collision2D collision) => Events.Add($"end {collision.Collider.Name}");

        protected override void OnTriggerEnter(Collider2D other) => Events.Add($"enter {other.Name}");

        protected override void OnTriggerStay(Collider2D other) => Stays++;

        protected override void OnTriggerExit(Collider2D other) => Events.Add($"exit {other.Name}");
    }
}
