namespace Whiskerline.Engine;

/// <summary>Finds the 3D colliders that overlap after a step, and tells both sides what has changed.</summary>
internal sealed class OverlapTracker
{
    private readonly List<(Side Side, Bounds Bounds)> _candidates = [];
    private readonly List<Component> _listeners = [];
    private List<Pair> _now = [];
    private List<Pair> _before = [];

    public bool IsEmpty => _now.Count == 0;

    public void Update(List<Collider3D> colliders, CollisionRules rules)
    {
        (_before, _now) = (_now, _before);
        Find(colliders, rules);

        foreach (var pair in _before)
        {
            if (!_now.Contains(pair))
                Tell(pair, ContactPhase.End);
        }

        foreach (var pair in _now)
            Tell(pair, _before.Contains(pair) ? ContactPhase.Stay : ContactPhase.Begin);
        _before.Clear();
    }

    private void Find(List<Collider3D> colliders, CollisionRules rules)
    {
        foreach (var collider in colliders)
            _candidates.Add((new Side(collider, collider.Body), collider.Bounds));

        for (var i = 0; i < _candidates.Count; i++)
        {
            var (a, bounds) = _candidates[i];
            for (var j = i + 1; j < _candidates.Count; j++)
            {
                var b = _candidates[j].Side;
                var isTrigger = a.Collider.IsTrigger || b.Collider.IsTrigger;
                if (a.Body != b.Body && (isTrigger || a.IsDynamic || b.IsDynamic)
                    && !rules.AreIgnored(a.Collider.SceneObject.Layer, b.Collider.SceneObject.Layer)
                    && bounds.Intersects(_candidates[j].Bounds) && a.Collider.Overlaps(b.Collider))
                    _now.Add(new Pair(a, b, isTrigger));
            }
        }

        _candidates.Clear();
    }

    private void Tell(Pair pair, ContactPhase phase)
    {
        Tell(pair.First, pair.Second, pair.IsTrigger, phase);
        Tell(pair.Second, pair.First, pair.IsTrigger, phase);
    }

    private void Tell(Side own, Side other, bool isTrigger, ContactPhase phase)
    {
        _listeners.AddRange(own.Collider.SceneObject.Components);
        if (own.Body is { } body && body.SceneObject != own.Collider.SceneObject)
            _listeners.AddRange(body.SceneObject.Components);

        var collision = new Collision3D(other.Collider, own.Collider, own.Velocity - other.Velocity);
        foreach (var listener in _listeners)
        {
            try
            {
                if (listener.IsRunning)
                    listener.ReceiveOverlap(phase, isTrigger, collision);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        _listeners.Clear();
    }

    private readonly record struct Side(Collider3D Collider, Body3D? Body)
    {
        public bool IsDynamic => Body is { IsKinematic: false };

        public Vector3 Velocity => IsDynamic ? Body!.Velocity : Vector3.Zero;
    }

    /// <summary>The same pair in either order, as switching a collider off and on changes its place in line.</summary>
    private readonly record struct Pair(Side First, Side Second, bool IsTrigger)
    {
        public bool Equals(Pair other) => IsTrigger == other.IsTrigger
            && (First == other.First && Second == other.Second || First == other.Second && Second == other.First);

        public override int GetHashCode() => First.GetHashCode() ^ Second.GetHashCode();
    }
}
