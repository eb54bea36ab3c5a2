using System.Reflection;
using System.Runtime.CompilerServices;

namespace Whiskerline.Desktop;

/// <summary>
/// Has the game's code compiled on another thread while the window opens. Left to its first call, it is felt as a
/// hitch at the first cut, the first blast and the first popup.
/// </summary>
/// <remarks>
/// Generic code is compiled for each instantiation of value types, so the closed instantiations that the game's
/// methods call (<c>List&lt;Vector2&gt;</c>, a tween of <c>float</c>, a query over points) are found in their IL and
/// compiled too, and so are those that they call in turn, a few calls deep.
/// </remarks>
internal static class Precompiler
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Calls followed from the game's methods into generic code. Four take in the iterators and hash sets behind a
    /// query over points; each level adds thousands of methods, ever more of them the runtime's own plumbing.
    /// </summary>
    private const int GenericDepth = 4;

    /// <summary>One type from each assembly that play runs through, the most urgent first.</summary>
    private static readonly Type[] Samples =
    [
        typeof(Game.GameSetup),
        typeof(Runtime),
        typeof(nkast.Aether.Physics2D.Dynamics.World),
        typeof(CorvaneExtra.PopupBase),
        typeof(Glimmerdeep.Widgets.UniButton),
    ];

    public static void Start() => new Thread(CompileAll) { Name = "Precompiler", IsBackground = true }.Start();

    /// <summary>
    /// Every assembly's own methods first, as they are the most of what play runs; then the generic code that they
    /// call, nearest first. Nothing here may stop the game: what fails is left to be compiled on its first call.
    /// </summary>
    private static void CompileAll() => Try(() =>
    {
        var compiled = new HashSet<MethodBase>();
        var methods = Samples.SelectMany(sample => Try(() => Methods(sample.Assembly).ToList()) ?? [])
            .Where(method => compiled.Add(method) && Compile(method)).ToList();
        CompileGenericCalls(methods, compiled);
        return true;
    });

    private static IEnumerable<MethodBase> Methods(Assembly assembly)
    {
        Type[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            types = [.. partly.Types.OfType<Type>()];
        }
        return types.Where(type => !type.IsSubclassOf(typeof(Delegate)) && !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters);
    }

    /// <summary>Walks the calls of <paramref name="callers"/> breadth first, compiling each closed generic one.</summary>
    private static void CompileGenericCalls(List<MethodBase> callers, HashSet<MethodBase> compiled)
    {
        var constructed = new HashSet<Type>();
        for (var depth = 0; depth < GenericDepth && callers.Count > 0; depth++)
        {
            var reached = new List<MethodBase>();
            foreach (var caller in callers)
            {
                reached.AddRange(Try(() => CallReader.CalledBy(caller)
                    .Where(method => IsClosedGeneric(method) && !compiled.Contains(method))
                    .SelectMany(method => WithItsType(method, constructed)).ToList()) ?? []);
            }
            callers = [.. reached.Where(method => IsClosedGeneric(method) && compiled.Add(method) && Compile(method))];
        }
    }

    /// <summary>
    /// A constructor brings the rest of its generic type: its overrides (a query's iterator, a tween's steps) are
    /// called through a base or an interface, which its IL does not show.
    /// </summary>
    private static IEnumerable<MethodBase> WithItsType(MethodBase method, HashSet<Type> constructed)
    {
        yield return method;
        if (method is not ConstructorInfo)
            yield break;
        for (var type = method.DeclaringType; type is { IsConstructedGenericType: true }; type = type.BaseType)
        {
            if (!constructed.Add(type))
                yield break;
            foreach (var member in type.GetMethods(Declared))
                yield return member;
        }
    }

    private static bool IsClosedGeneric(MethodBase method) =>
        (method.IsGenericMethod || method.DeclaringType is { IsConstructedGenericType: true })
        && !method.ContainsGenericParameters
        && !method.IsAbstract;

    /// <summary>Whether the method now has code; one that cannot be compiled ahead is left to its first call.</summary>
    private static bool Compile(MethodBase method) =>
        !method.IsAbstract && Try(() =>
        {
            // A virtual method has no entry point to compile into until it is asked for one.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return true;
        });

    private static T? Try<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception)
        {
            return default;
        }
    }
}
