namespace Whiskerline.Engine;

/// <summary>A run's 3D bodies and colliders. Each step moves the bodies and reports what then overlaps.</summary>
internal sealed class PhysicsWorld3D
{
    private readonly List<(Body3D Body, int Generation, Vector3 Position, Quaternion Rotation)> _moves = [];
    private readonly OverlapTracker _overlaps = new();

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);
    public List<Body3D> Bodies { get; } = [];
    public List<Collider3D> Colliders { get; } = [];
    public CollisionRules Rules { get; } = new();

    public void Step(float seconds)
    {
        if (Bodies.Count == 0 && _overlaps.IsEmpty)
            return;

        Move(seconds);
        _overlaps.Update(Colliders, Rules);
    }

    /// <summary>A body below another must not be carried along by it: all aim first, then parents move first.</summary>
    private void Move(float seconds)
    {
        foreach (var body in Bodies)
        {
            if (!body.IsKinematic)
            {
                var (position, rotation) = body.Integrate(Gravity, seconds);
                _moves.Add((body, GenerationOf(body.Transform), position, rotation));
            }

            body.ForgetForces();
        }

        _moves.Sort(static (a, b) => a.Generation.CompareTo(b.Generation));
        foreach (var (body, _, position, rotation) in _moves)
            (body.Transform.Position, body.Transform.Rotation) = (position, rotation);
        _moves.Clear();
    }

    private static int GenerationOf(Transform node) => node.Parent is { } parent ? GenerationOf(parent) + 1 : 0;
}
