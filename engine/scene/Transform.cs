using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Whiskerline.Engine;

/// <summary>The place of a scene object: its parent, and its position, rotation and scale relative to it.</summary>
public class Transform : Component
{
    [Setting] private Vector3 _localPosition;
    [Setting] private Quaternion _localRotation = Quaternion.Identity;
    [Setting] private Vector3 _localScale = Vector3.One;

    private readonly List<Transform> _children = [];
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    public Transform? Parent { get; private set; }

    // Runs on other threads share it, and must not lose a count.
    private static int _parentChanges;

    /// <summary>
    /// Counts the moves of objects to other parents in the process, so that what depends on ancestry can tell when to
    /// look again. It only grows, so it needs no reset between runs.
    /// </summary>
    internal static int ParentChanges => _parentChanges;

    private static int _orderChanges;
    private static int _countedMoves;

    /// <summary>Counts the changes to the order of siblings in the process. It only grows too.</summary>
    internal static int OrderChanges => _orderChanges;

    /// <summary>
    /// Counts the changes to the world placement of the transforms that ask for it (rectangles, on which the pointer
    /// lands), whether they moved themselves or an ancestor moved them, in the process.
    /// </summary>
    internal static int CountedMoves => _countedMoves;

    /// <summary>Whether its moves are counted in <see cref="CountedMoves"/>.</summary>
    private protected bool CountsMoves { get; init; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A view that is good until the hierarchy changes: copy it before re-parenting or destroying.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public int ChildCount => _children.Count;

    /// <summary>Changes whenever the world placement may have, so that followers can tell without comparing.</summary>
    public int Version { get; private set; }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * Parent.ThroughMirror(LocalRotation);
        set => LocalRotation = Parent?.ThroughMirror(Quaternion.Conjugate(Parent.Rotation) * value) ?? value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The product of the scales up the hierarchy; exact unless a turned child is scaled unevenly.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    /// <summary>The x axis in the world. Pointing it left mirrors the object, which stays the right way up.</summary>
    public Vector3 Right
    {
        get => Rotation.Rotate(Vector3.UnitX);
        set => Rotation = Rotations.FromTo(Vector3.UnitX, value);
    }

    public Vector3 Up
    {
        get => Rotation.Rotate(Vector3.UnitY);
        set => Rotation = Rotations.FromTo(Vector3.UnitY, value);
    }

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Rotations.Look(value, Vector3.UnitY);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
            {
                var local = Turning(_localRotation, _localScale);
                local.Translation = _localPosition;
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _isStale = false;
            }

            return _localToWorld;
        }
    }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;

            var (from, to) = (siblings.IndexOf(this), Math.Clamp(value, 0, siblings.Count - 1));
            if (from == to)
                return;

            siblings.RemoveAt(from);
            siblings.Insert(to, this);
            Interlocked.Increment(ref _orderChanges);
        }
    }

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    /// <summary>Turns and scales a vector into the world.</summary>
    public Vector3 TransformVector(Vector3 vector) => Vector3.TransformNormal(vector, LocalToWorld);

    /// <summary>Turns a vector into the world, keeping its length.</summary>
    public Vector3 TransformDirection(Vector3 direction) => Rotation.Rotate(direction);

    /// <summary>An axis with a scale of 0 gives 0 and leaves the other axes usable.</summary>
    public Vector3 InverseTransformPoint(Vector3 point)
    {
        // Bodies write their place through every ancestor, so this reads the fields and not the virtual properties.
        var offset = (Parent is null ? point : Parent.InverseTransformPoint(point)) - _localPosition;

        // Most ancestors are not turned. Turning by no rotation changes nothing but the sign of a zero, which adding
        // zero changes the same way.
        var unturned = IsUnturned(_localRotation)
            ? offset + Vector3.Zero
            : Quaternion.Conjugate(_localRotation).Rotate(offset);
        return Unscale(unturned, _localScale);
    }

    public Vector3 InverseTransformVector(Vector3 vector) =>
        Unscale(Quaternion.Conjugate(LocalRotation).Rotate(
            Parent?.InverseTransformVector(vector) ?? vector), LocalScale);

    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Conjugate(Rotation).Rotate(direction);

    /// <summary>
    /// Where this transform lies in the frame of <paramref name="frame"/>, itself or an ancestor, which has that
    /// transform's place and rotation in the world but no scale: the matrix that takes local points there, and the
    /// rotation. It is worked out from the transforms in between alone, so it keeps every bit while only the frame
    /// moves and turns in the world.
    /// </summary>
    internal (Matrix4x4 ToFrame, Quaternion Rotation) Within(Transform frame)
    {
        if (this == frame)
            return (Matrix4x4.CreateScale(WorldScale), Quaternion.Identity);
        if (Parent is null)
            throw new ArgumentException($"{frame.Name} holds no {Name}.", nameof(frame));

        var (toFrame, rotation) = Parent.Within(frame);
        var local = Turning(_localRotation, _localScale);
        local.Translation = _localPosition;
        return (local * toFrame, rotation * Parent.ThroughMirror(_localRotation));
    }

    /// <summary>Turns the object about its own z axis.</summary>
    public void Turn(float degrees) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.AboutZ(degrees));

    /// <summary>Swings the object about a world axis through a world point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        Position = point + turn.Rotate(Position - point);
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    /// <summary>The child with a name, or the descendant at a path of names joined by "/", active or not.</summary>
    public Transform? Find(string path)
    {
        var names = path.Split('/', 2);
        return _children
            .Where(child => child.Name == names[0])
            .Select(child => names.Length == 1 ? child : child.Find(names[1]))
            .FirstOrDefault(found => found is not null);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Makes this the last child of another transform, or a root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new ArgumentException($"{Name} cannot become a child of itself.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        Link(parent);
        Interlocked.Increment(ref _parentChanges);
        if (keepWorldPlacement)
            (Position, Rotation, LocalScale) = (position, rotation, Unscale(scale, parent?.WorldScale ?? Vector3.One));

        SceneObject.AdoptScene(parent?.SceneObject.Scene ?? SceneObject.Scene);
        SceneObject.Refresh();
        foreach (var component in FindAllInChildren<Component>(includeInactive: true))
            component.RunParentChanged();
    }

    internal void Link(Transform? parent)
    {
        Parent = parent;
        if (parent is null)
            SceneObject.Scene.AddRoot(SceneObject);
        else
            parent._children.Add(this);
        Invalidate();
        OnLinked();
    }

    internal void Unlink()
    {
        if (Parent is null)
            SceneObject.Scene.RemoveRoot(SceneObject);
        else
            Parent._children.Remove(this);
        Parent = null;
    }

    /// <summary>
    /// Sets the local position, the rotation or both at once (null keeps one as it is), and marks the branch below
    /// out of date only once.
    /// </summary>
    internal void Place(Vector3? localPosition, Quaternion? localRotation)
    {
        // A transform that keeps more than its placement must hear of a move through its own setter.
        if (GetType() != typeof(Transform))
        {
            if (localPosition is { } position)
                LocalPosition = position;
            if (localRotation is { } rotation)
                LocalRotation = rotation;
            return;
        }

        var isMoved = localPosition is { } moved && !_localPosition.Equals(moved);
        var isTurned = localRotation is { } turned && !_localRotation.Equals(turned);
        if (isMoved)
            _localPosition = localPosition!.Value;
        if (isTurned)
            _localRotation = localRotation!.Value;
        if (isMoved || isTurned)
            Invalidate();
    }

    /// <summary>Marks the world placement of this transform, and of all below it, as out of date.</summary>
    protected void Invalidate()
    {
        Version++;
        _isStale = true;
        if (CountsMoves)
            Interlocked.Increment(ref _countedMoves);
        foreach (var child in _children)
            child.Invalidate();
    }

    /// <summary>As soon as the transform has its parent, even outside a loaded scene.</summary>
    private protected virtual void OnLinked() { }

    /// <summary>The rotation and the scale as a matrix: the scale first.</summary>
    private static Matrix4x4 Turning(Quaternion rotation, Vector3 scale)
    {
        var turning = Matrix4x4.CreateFromQuaternion(rotation);

        // Most transforms are not scaled. Scaling by one changes nothing but the sign of a zero, which adding zero
        // changes the same way.
        return scale == Vector3.One ? turning + default(Matrix4x4) : Matrix4x4.CreateScale(scale) * turning;
    }

    /// <summary>Exactly the identity, to the sign of each zero.</summary>
    private static bool IsUnturned(Quaternion rotation) =>
        Vector128.AsInt32(rotation.AsVector128()).Equals(Vector128.AsInt32(Quaternion.Identity.AsVector128()));

    // Dividing by one changes nothing, and most transforms are not scaled.
    private static Vector3 Unscale(Vector3 vector, Vector3 scale) => scale == Vector3.One
        ? vector
        : Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, vector / scale);

    /// <summary>Under a mirrored parent a child turns the other way.</summary>
    private Quaternion ThroughMirror(Quaternion rotation)
    {
        var scale = WorldScale;
        var (x, y, z) = (Maths.Sign(scale.X), Maths.Sign(scale.Y), Maths.Sign(scale.Z));
        return new(rotation.X * y * z, rotation.Y * x * z, rotation.Z * x * y, rotation.W);
    }

    private void Change<T>(ref T placement, T value) where T : IEquatable<T>
    {
        if (placement.Equals(value))
            return;

        placement = value;
        Invalidate();
    }
}
