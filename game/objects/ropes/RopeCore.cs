namespace Whiskerline.Game;

/// <summary>
/// The unseen cord inside a rope that is held at both ends. The solver cannot keep a chain of light nodes from
/// stretching under a heavy load, so one tether from end to end bears the load, and the nodes are only for show.
/// </summary>
internal sealed class RopeCore
{
    /// <summary>A rope within this much of its full length is drawn straight.</summary>
    private const float TautMargin = 0.03f;

    private readonly End _first;
    private readonly End _last;
    private readonly Bead[] _beads;
    private readonly float _length;
    private readonly TetherJoint2D? _tether;
    private bool? _isTaut;

    private RopeCore(List<RopeNode> nodes, End first, End last, List<Joint2D> links)
    {
        (_first, _last) = (first, last);
        _beads = new Bead[nodes.Count];
        for (var i = 0; i < nodes.Count; i++)
        {
            var scale = MathF.Abs(nodes[i].Transform.WorldScale.X);
            var entry = (i == 0 ? first.Joint : links[i - 1]).Anchor.X * scale;
            var exit = (i < links.Count ? links[i].ConnectedAnchor : last.Joint.Anchor).X * scale;
            _beads[i] = new Bead(nodes[i].rb, _length - entry, nodes[i].rb.GravityScale);
            _length += exit - entry;
        }

        var (load, support) = last.Body is null ? (first, last) : (last, first);
        _tether = load.Body?.SceneObject.Add(new TetherJoint2D
        {
            Anchor = load.Anchor,
            ConnectedBody = support.Body,
            ConnectedAnchor = support.Anchor,
            AutoConnectedAnchor = false,
            CollideConnected = true,
            Length = _length,
        });
    }

    /// <summary>Makes the core of a rope; none unless its nodes are linked and both ends are held.</summary>
    public static RopeCore? Thread(List<RopeNode> nodes)
    {
        if (nodes.Count < 2 || FindEnd(nodes[0], nodes[1]) is not { } first
            || FindEnd(nodes[^1], nodes[^2]) is not { } last)
        {
            return null;
        }

        var links = nodes.Skip(1)
            .Select((node, i) => node.GetAll<Joint2D>().Find(joint => joint.ConnectedBody == nodes[i].rb))
            .OfType<Joint2D>()
            .ToList();
        return links.Count == nodes.Count - 1 ? new RopeCore(nodes, first, last, links) : null;
    }

    /// <summary>Lays the nodes of a taut rope on the line between its ends; a slack rope's hang as they will.</summary>
    public void Guide()
    {
        var (from, to) = (_first.Position, _last.Position);
        var distance = Vector2.Distance(from, to);
        var isTaut = _first.Holds && _last.Holds && distance >= _length - TautMargin;
        SetTaut(isTaut);
        if (!isTaut)
            return;

        var (fromVelocity, toVelocity) = (_first.VelocityAt(from), _last.VelocityAt(to));
        var angle = Maths.SignedAngle(Vector2.UnitX, to - from);
        var sideways = new Vector2(from.Y - to.Y, to.X - from.X) / distance;
        var spin = Vector2.Dot(toVelocity - fromVelocity, sideways) / distance * Maths.DegreesPerRadian;
        foreach (var (body, along, _) in _beads)
        {
            body.Position = Vector2.Lerp(from, to, along / _length);
            body.Rotation = angle;
            body.Velocity = Vector2.Lerp(fromVelocity, toVelocity, along / _length);
            body.AngularVelocity = spin;
        }
    }

    /// <summary>Lets go of the load.</summary>
    public void Release()
    {
        SetTaut(false);
        if (_tether is { IsAlive: true })
            _tether.DestroyNow();
    }

    private static End? FindEnd(RopeNode node, RopeNode neighbour) =>
        node.GetAll<Joint2D>().Find(joint => joint.Enabled && joint.ConnectedBody != neighbour.rb) switch
        {
            null => null,
            { ConnectedBody: { } body } tie => new End(tie, body, tie.ConnectedAnchor),
            var pin => new End(pin, null, node.rb.GetWorldPoint(pin.Anchor)),
        };

    private void SetTaut(bool isTaut)
    {
        if (_isTaut == isTaut)
            return;

        _isTaut = isTaut;
        foreach (var bead in _beads)
            bead.Body.GravityScale = isTaut ? 0f : bead.GravityScale;

        // Loose nodes trail behind the load without pulling, so it takes the same path wherever the rope is cut.
        // Taut ones may not: between two ends that never give, their strain would build up until the cut.
        _first.Joint.IsOneWay = _last.Joint.IsOneWay = !isTaut;
    }

    /// <summary>A node's body, how far along the rope its centre lies, and its own gravity scale.</summary>
    private readonly record struct Bead(Body2D Body, float Along, float GravityScale);

    /// <summary>What holds an end: a point of a body or, without one, of the world.</summary>
    private sealed record End(Joint2D Joint, Body2D? Body, Vector2 Anchor)
    {
        public bool Holds => Joint.IsRunning && Body is null or { IsRunning: true, Simulated: true };

        public Vector2 Position => Body?.GetWorldPoint(Anchor) ?? Anchor;

        /// <summary>The velocity of the end, which lies at <paramref name="position"/>.</summary>
        public Vector2 VelocityAt(Vector2 position) => Body?.GetPointVelocity(position) ?? Vector2.Zero;
    }
}
