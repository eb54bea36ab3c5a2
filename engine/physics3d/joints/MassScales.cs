using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Whiskerline.Engine;

/// <summary>
/// Makes one of the solver's constraints see its bodies' inverse masses and inertias scaled, each body by a factor of
/// its own, while contacts and every other constraint see the true ones. Such a constraint is handed to a pair of
/// solver functions of ours, which scale both bodies, run the constraint's own functions, and put the true values
/// back, so that its effective mass, its warm start and every impulse it applies all take the scaled values. The
/// solver steps on one thread, so no other constraint reads a body meanwhile.
/// </summary>
/// <remarks>
/// The factors and the constraint's own solver functions are kept in the last bytes of the constraint's block, which
/// the solver moves as a whole and which the built-in constraints leave unused. That holds for the solver's release
/// and layout named below, which <see cref="CheckSolver"/> makes sure of before a world is made. The class derives
/// from the solver's constraint only to reach its registry of solver functions; it is never made.
/// </remarks>
internal sealed unsafe class MassScales : Constraint
{
    /// <summary>The solver's release that this was written for, and its constraint blocks' size in bytes.</summary>
    internal static readonly (string Release, int BlockSize) WrittenFor = ("2.13.0", 256);

    /// <summary>Where the kept factors start in the constraint's block, in bytes.</summary>
    private static readonly int TailOffset = Precision.ConstraintSizeFull - Unsafe.SizeOf<Tail>();

    private static readonly uint ScaledDispatch = RegisterFullConstraint(&Prepare, &Iterate);

    private static readonly MethodInfo SizeOf = typeof(Unsafe).GetMethod(nameof(Unsafe.SizeOf))!;

    /// <summary>Per kind of constraint, whether its data leaves the tail of its block free.</summary>
    private static readonly ConcurrentDictionary<Type, bool> Fits = new();

    private MassScales()
    {
    }

    /// <summary>Refuses a solver of another release or layout, whose constraint memory this could corrupt.</summary>
    internal static void CheckSolver()
    {
        var release = typeof(World).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()
            ?.InformationalVersion.Split('+')[0] ?? "unknown";
        Check(release, Precision.ConstraintSizeFull, Precision.IsDoublePrecision);
    }

    internal static void Check(string release, int blockSize, bool isDoublePrecision)
    {
        if (release == WrittenFor.Release && blockSize == WrittenFor.BlockSize && !isDoublePrecision)
            return;

        var precision = isDoublePrecision ? "double" : "single";
        throw new NotSupportedException(
            $"The 3D joints' mass scales are written for Jitter2 {WrittenFor.Release} in single precision, with "
            + $"constraint blocks of {WrittenFor.BlockSize} bytes; this is Jitter2 {release} in {precision} precision, "
            + $"with blocks of {blockSize} bytes.");
    }

    /// <summary>
    /// Scales the first body's inverse mass and inertia by <paramref name="first"/> and the second's by
    /// <paramref name="second"/> for this constraint from the next sub-step on; both 1 hand it back to the solver.
    /// </summary>
    internal static void Apply(Constraint constraint, float first, float second)
    {
        if (!constraint.IsValid || !constraint.IsEnabled)
            return;

        ref var data = ref constraint.Handle.Data;
        ref var tail = ref TailOf(ref data);
        var isScaled = data.DispatchId == ScaledDispatch;
        if (first == 1f && second == 1f)
        {
            if (isScaled)
                data.DispatchId = tail.Dispatch;
            return;
        }

        if (!isScaled)
        {
            if (constraint.IsSmallConstraint || !Fits.GetOrAdd(constraint.GetType(), LeavesTail))
                throw new InvalidOperationException($"{constraint.GetType().Name} has no room for mass scales.");
            tail.Dispatch = data.DispatchId;
            data.DispatchId = ScaledDispatch;
        }

        (tail.First, tail.Second) = (MathF.Max(first, 0f), MathF.Max(second, 0f));
    }

    private static void Prepare(ref ConstraintData data, in TimeStep step) => Solve(ref data, step, prepare: true);

    private static void Iterate(ref ConstraintData data, in TimeStep step) => Solve(ref data, step, prepare: false);

    private static void Solve(ref ConstraintData data, in TimeStep step, bool prepare)
    {
        var tail = TailOf(ref data);
        ref var first = ref data.Body1.Data;
        ref var second = ref data.Body2.Data;
        var (firstMass, firstInertia) = (first.InverseMassVector, first.InverseInertiaWorld);
        var (secondMass, secondInertia) = (second.InverseMassVector, second.InverseInertiaWorld);
        (first.InverseMassVector, first.InverseInertiaWorld) = (firstMass * tail.First, firstInertia * tail.First);
        (second.InverseMassVector, second.InverseInertiaWorld) = (secondMass * tail.Second, secondInertia * tail.Second);
        data.DispatchId = tail.Dispatch;
        try
        {
            // With neither body free to move, the constraint has nothing to do, as between two fixed bodies.
            if (Moves(ref first) || Moves(ref second))
            {
                if (prepare)
                    data.PrepareForIteration(ref data, step);
                else
                    data.Iterate(ref data, step);
            }
        }
        finally
        {
            data.DispatchId = ScaledDispatch;
            (first.InverseMassVector, first.InverseInertiaWorld) = (firstMass, firstInertia);
            (second.InverseMassVector, second.InverseInertiaWorld) = (secondMass, secondInertia);
        }
    }

    private static bool Moves(ref RigidBodyData body) =>
        body.InverseMassVector != JVector.Zero || body.InverseInertiaWorld.Trace() != 0f;

    private static ref Tail TailOf(ref ConstraintData data) =>
        ref Unsafe.As<byte, Tail>(ref Unsafe.AddByteOffset(ref Unsafe.As<ConstraintData, byte>(ref data), TailOffset));

    private static bool LeavesTail(Type type)
    {
        for (var kind = type; kind is not null; kind = kind.BaseType)
        {
            if (kind.IsGenericType && kind.GetGenericTypeDefinition() == typeof(Constraint<>))
                return (int)SizeOf.MakeGenericMethod(kind.GetGenericArguments()[0]).Invoke(null, null)! <= TailOffset;
        }

        return false;
    }

    /// <summary>What a scaled constraint keeps at the end of its block.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Tail
    {
        /// <summary>The constraint's own solver functions.</summary>
        public uint Dispatch;

        public float First;
        public float Second;
    }
}
