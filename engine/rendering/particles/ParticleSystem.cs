using System.Runtime.InteropServices;

namespace Whiskerline.Engine;

/// <summary>
/// Sparks, smoke, confetti: small sprites that are born in bursts or at a rate, fly, and fade. Lengths are in the
/// object's own units, so an effect grows with its scale and works under a canvas too.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    /// <summary>Each particle takes one of these.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [];

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Seconds of one cycle of emission.</summary>
    public float Duration { get; set; } = 1f;

    public bool Loop { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public Burst[] Bursts { get; set; } = [];
    public EmitterShape Shape { get; set; } = EmitterShape.Circle();
    public int MaxParticles { get; set; } = 500;
    public Spread Lifetime { get; set; } = 1f;
    public Spread Speed { get; set; } = 5f;

    /// <summary>The longer side of the picture.</summary>
    public Spread Size { get; set; } = 1f;

    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Turns each picture's right axis the way it flies, as for a spark.</summary>
    public bool FaceVelocity { get; set; }

    /// <summary>Downwards, in units a second, per second; negative for smoke.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Factors of the size from birth to death, evenly spaced.</summary>
    public float[] SizeOverLife { get; set; } = [];

    public Gradient? ColorOverLife { get; set; }

    /// <summary>Whether particles stay behind when the object moves on.</summary>
    public bool InWorldSpace { get; set; } = true;

    public StopAction StopAction { get; set; }

    private readonly List<Particle> _particles = [];
    private float _owed;

    /// <summary>Seconds into the current cycle.</summary>
    [Transient]
    public float PlaybackTime { get; set; }

    public bool IsEmitting { get; private set; }

    /// <summary>True from <see cref="Play"/> until emission has ended and the last particle has gone.</summary>
    public bool IsPlaying { get; private set; }

    public bool IsStopped => !IsPlaying;
    public int ParticleCount => _particles.Count;

    /// <summary>Oldest first.</summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public override Bounds Bounds
    {
        get
        {
            var bounds = base.Bounds;
            foreach (var particle in _particles)
                bounds = bounds.Union(Vector3.Transform(new Vector3(particle.Position, 0f), SimulationToWorld));
            return bounds;
        }
    }

    private Matrix4x4 SimulationToWorld => InWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;

    /// <summary>The length of one local unit in the simulation's space.</summary>
    private float UnitLength => InWorldSpace ? Transform.TransformVector(Vector3.UnitY).Length() : 1f;

    /// <summary>Starts a cycle, here and in every system under this one, unless one is under way.</summary>
    public void Play() => ForEachSystem(static system => system.BeginEmission());

    /// <summary>Ends emission, here and in every system under this one. Particles live on unless cleared.</summary>
    public void Stop(bool clear = false)
    {
        if (clear)
            Clear();
        ForEachSystem(static system => system.EndEmission());
    }

    public void Clear() => ForEachSystem(static system => system._particles.Clear());

    /// <summary>Whether this system or one under it is emitting or has particles.</summary>
    public bool HasLife() => HasLife(Transform);

    /// <summary>Adds particles now, whether or not the system is playing.</summary>
    public void Emit(int count)
    {
        _particles.EnsureCapacity(Math.Min(_particles.Count + count, MaxParticles));
        var toSimulation = InWorldSpace ? Transform.LocalToWorld : Matrix4x4.Identity;
        var unitLength = UnitLength;
        for (var i = 0; i < count && _particles.Count < MaxParticles; i++)
        {
            var (position, direction) = Shape.Pick();
            _particles.Add(new Particle
            {
                Position = Vector2.Transform(position, toSimulation),
                Velocity = Vector2.TransformNormal(direction * Speed.Pick(), toSimulation),
                Angle = Angle.Pick(),
                Spin = Spin.Pick(),
                Size = Size.Pick() * unitLength,
                Lifetime = Lifetime.Pick(),
                Color = Colors.Length == 0 ? Color.White : Colors[Chance.Range(0, Colors.Length)],
                Sprite = Sprites.Length == 0 ? Sprite.White : Sprites[Chance.Range(0, Sprites.Length)],
            });
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            BeginEmission();
    }

    protected override void OnDisable()
    {
        IsEmitting = IsPlaying = false;
        _particles.Clear();
    }

    protected override void OnAfterFrame()
    {
        if (_particles.Count > 0)
            Move(Time.Delta);
        if (IsEmitting)
            EmitFor(Time.Delta);
        else if (IsPlaying && (StopAction == StopAction.None ? ParticleCount == 0 : !HasLife()))
            Finish();
    }

    protected internal override void Draw(DrawList list)
    {
        if (_particles.Count == 0)
            return;

        list.SetSpace(SimulationToWorld);
        foreach (ref readonly var particle in Particles)
        {
            var life = particle.Age / particle.Lifetime;
            var sides = particle.Sprite.LocalArea.Size;
            var scale = particle.Size * EvenKeys.Evaluate(SizeOverLife, life) / MathF.Max(sides.X, sides.Y);
            var heading = FaceVelocity ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : 0f;
            var placement = Matrix3x2.CreateRotation(heading + float.DegreesToRadians(particle.Angle)) * scale;
            placement.Translation = particle.Position;
            list.AddSprite(particle.Sprite, placement, particle.Color * (ColorOverLife?.Evaluate(life) ?? Color.White));
        }
    }

    private void BeginEmission()
    {
        if (IsEmitting)
            return;

        IsEmitting = IsPlaying = true;
        PlaybackTime = _owed = 0f;
    }

    private void EndEmission()
    {
        IsEmitting = false;
        if (ParticleCount == 0 && StopAction == StopAction.None)
            IsPlaying = false;
    }

    private void EmitFor(float seconds)
    {
        var from = PlaybackTime;
        var to = from + seconds;
        _owed += Rate * (Loop ? seconds : MathF.Min(to, Duration) - from);
        Emit((int)_owed);
        _owed %= 1f;

        EmitBursts(from, to);
        if (to > Duration && Loop && Duration > 0f)
            EmitBursts(0f, to %= Duration);
        else if (to > Duration)
            IsEmitting = false;
        PlaybackTime = to;
    }

    private void EmitBursts(float from, float to)
    {
        foreach (var burst in Bursts)
        {
            if (burst.Time >= from && burst.Time < to)
                Emit(burst.Count);
        }
    }

    private void Move(float seconds)
    {
        var fall = new Vector2(0f, -Gravity * UnitLength * seconds);
        var slowing = MathF.Exp(-Drag * seconds);
        var particles = CollectionsMarshal.AsSpan(_particles);
        var kept = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + fall) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < particle.Lifetime)
                particles[kept++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, kept);
    }

    private void Finish()
    {
        IsPlaying = false;
        if (StopAction == StopAction.Destroy)
            SceneObject.Destroy();
        else if (StopAction == StopAction.Deactivate)
            SceneObject.SetActive(false);
    }

    private void ForEachSystem(Action<ParticleSystem> action)
    {
        foreach (var system in FindAllInChildren<ParticleSystem>(includeInactive: true))
            action(system);
    }

    private static bool HasLife(Transform transform)
    {
        if (transform.Get<ParticleSystem>() is { IsRunning: true } and ({ IsEmitting: true } or { ParticleCount: > 0 }))
            return true;

        foreach (var child in transform.Children)
        {
            if (HasLife(child))
                return true;
        }

        return false;
    }
}
