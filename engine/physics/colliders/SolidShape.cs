using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Whiskerline.Engine;

/// <summary>A collider's presence in the solver: its fixtures, made anew whenever its shape or body changes.</summary>
internal sealed class SolidShape(Collider2D collider)
{
    /// <summary>The solver cannot work with anything thinner than twice this.</summary>
    private const float LeastHalfSize = 0.01f;

    private readonly List<Fixture> _fixtures = [];
    private Body2D? _owner;
    private Body? _host;

    /// <summary>The collider's shape in the world and the frame of its body at the last update.</summary>
    private (RoundedBox Shape, Pose2D Frame) _seen;

    /// <summary>The shape in the frame of the body that carries it.</summary>
    public RoundedBox LocalShape { get; private set; }

    /// <summary>Brings the solver up to date with the collider's shape, place, surface and body.</summary>
    public void Update(World solver, Body2D? body)
    {
        var frame = body?.Pose ?? Pose2D.Of(collider.Transform);
        var world = collider.Shape;

        // The same shape in the same frame finds the solver as the last update left it.
        if (_host is not null && body == _owner && world == _seen.Shape && frame == _seen.Frame
            && !SurfaceHasChanged())
        {
            return;
        }

        _seen = (world, frame);
        var shape = world.RelativeTo(frame);
        if (_host is null || body != _owner || !shape.IsCloseTo(LocalShape) || SurfaceHasChanged())
            Build(solver, body, frame, shape);
        else if (body is null && !(frame.IsAt(_host.Position.ToEngine()) && frame.IsTurnedTo(_host.Rotation)))
            _host.SetTransform(frame.Position.ToAether(), frame.Angle);
    }

    public void Remove()
    {
        if (_host is null)
            return;

        foreach (var fixture in _fixtures)
            _host.Remove(fixture);
        _fixtures.Clear();

        if (_owner is null)
            _host.World.Remove(_host);
        else
            _owner.RemoveSolid(this);
        (_owner, _host) = (null, null);
    }

    private bool SurfaceHasChanged() =>
        _fixtures[0].Friction != collider.Friction || _fixtures[0].Restitution != collider.Bounce;

    private void Build(World solver, Body2D? body, Pose2D frame, RoundedBox shape)
    {
        Remove();
        _owner = body;
        _host = body?.Native ?? solver.CreateBody(frame.Position.ToAether(), frame.Angle);
        LocalShape = shape;
        body?.AddSolid(this);

        if (shape.Radius <= 0)
        {
            AddBox(shape);
            return;
        }

        AddCircle(shape.Corner(0), shape.Radius);
        if (shape.HalfSize.Length() < LeastHalfSize)
            return;

        // A capsule's middle is a little thinner than its ends, so that its corners never catch on anything.
        AddCircle(shape.Corner(2), shape.Radius);
        var thickness = shape.Radius - RoundedBox.Skin;
        var isHorizontal = shape.HalfSize.X > shape.HalfSize.Y;
        AddBox(shape with { HalfSize = shape.HalfSize + (isHorizontal ? Vector2.UnitY : Vector2.UnitX) * thickness });
    }

    private void AddBox(RoundedBox box)
    {
        box = box with { HalfSize = Vector2.Max(box.HalfSize, new Vector2(LeastHalfSize)) };
        var corners = new Vertices(4);
        for (var i = 0; i < 4; i++)
            corners.Add(box.Corner(i).ToAether());

        // The body sets its own mass. But with no density the solver leaves the polygon's centroid at the body's
        // origin, and pushes things out of the far side of a box that lies away from it.
        Add(new PolygonShape(corners, density: 1));
    }

    private void AddCircle(Vector2 center, float radius) =>
        Add(new CircleShape(radius, density: 0) { Position = center.ToAether() });

    private void Add(Shape shape)
    {
        var fixture = new Fixture(shape) { Friction = collider.Friction, Restitution = collider.Bounce };
        fixture.Tag = collider;
        _host!.Add(fixture);
        _fixtures.Add(fixture);
    }
}
