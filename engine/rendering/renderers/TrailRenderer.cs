namespace Whiskerline.Engine;

/// <summary>Leaves a fading band behind its object. Switching it off wipes the band.</summary>
public sealed class TrailRenderer : Renderer
{
    /// <summary>Seconds that a point of the trail lasts.</summary>
    public float Duration { get; set; } = 0.25f;

    /// <summary>World units.</summary>
    public float Width { get; set; } = 0.5f;

    /// <summary>Factors of the width from head to tail, evenly spaced.</summary>
    public float[] WidthAlong { get; set; } = [1f, 0f];

    /// <summary>The colour from head to tail.</summary>
    public Gradient Gradient { get; set; } = new();

    /// <summary>Stretched from head (left) to tail.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>World units that the object moves before it leaves another point.</summary>
    public float Spacing { get; set; } = 0.1f;

    public bool Emitting { get; set; } = true;

    // Oldest first. A point that starts a stroke is not joined to the one before it.
    private readonly List<(Vector3 Position, float Time, bool StartsStroke)> _points = [];
    private bool _wasEmitting;

    public int PointCount => _points.Count;

    public override Bounds Bounds
    {
        get
        {
            var bounds = base.Bounds;
            foreach (var point in _points)
                bounds = bounds.Union(point.Position);
            return bounds;
        }
    }

    public void Clear() => _points.Clear();

    protected override void OnDisable() => Clear();

    protected override void OnAfterFrame()
    {
        var expired = 0;
        while (expired < _points.Count && Time.Now - _points[expired].Time > Duration)
            expired++;
        _points.RemoveRange(0, expired);

        var position = Transform.Position;
        var starts = !_wasEmitting || _points.Count == 0;
        if (Emitting && (starts || Vector3.Distance(_points[^1].Position, position) >= Spacing))
            _points.Add((position, Time.Now, starts));
        _wasEmitting = Emitting;
    }

    protected internal override void Draw(DrawList list)
    {
        list.SetSpace(Matrix4x4.Identity);
        for (var head = _points.Count - 1; head > 0;)
        {
            var tail = head;
            while (tail > 0 && !_points[tail].StartsStroke)
                tail--;
            DrawStroke(list, head, tail);
            head = tail - 1;
        }
    }

    private void DrawStroke(DrawList list, int head, int tail)
    {
        for (var i = head; i >= tail && head > tail; i--)
        {
            var along = (float)(head - i) / (head - tail);
            var point = list.ToScreen(_points[i].Position, out var pixelsPerUnit);
            var width = Width * EvenKeys.Evaluate(WidthAlong, along) * pixelsPerUnit;
            list.Ribbon.Add(point, width, Gradient.Evaluate(along), along);
        }

        list.Ribbon.Draw(Sprite ?? Sprite.White, smooth: true);
    }
}
