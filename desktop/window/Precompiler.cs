using System.Reflection;
using System.Runtime.CompilerServices;

namespace Whiskerline.Desktop;

/// <summary>
/// Has the game's code compiled on another thread while the window opens. Left to its first call, it is felt as a
/// hitch at the first cut, the first blast and the first popup.
/// </summary>
internal static class Precompiler
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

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

    private static void CompileAll()
    {
        var methods = Samples.SelectMany(sample => sample.Assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters);
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
