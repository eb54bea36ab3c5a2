using System.Reflection;
using System.Runtime.CompilerServices;

namespace Whiskerline.Desktop;

/// <summary>
/// Has the game's code compiled on another thread while the window opens. Left to its first call, it is felt as a
/// hitch at the first cut, the first blast and the first popup.
/// </summary>
/// <remarks>
/// It compiles what play was seen to compile, in the order that play first needed it: the list that
/// <see cref="CompileRecorder"/> wrote over the game's path, carried in the program as <see cref="ListName"/>. That
/// takes in the generic instantiations over our value types and the libraries' own code, and nothing that play does
/// not run. A line that no longer names a method of the code is passed over.
/// </remarks>
internal static class Precompiler
{
    public const string ListName = "compiled-in-play.txt";

    public static void Start() => new Thread(CompileAll) { Name = "Precompiler", IsBackground = true }.Start();

    /// <summary>The recorded lines, in their order.</summary>
    public static IEnumerable<string> Recorded()
    {
        using var stream = typeof(Precompiler).Assembly.GetManifestResourceStream(ListName);
        if (stream is null)
            yield break;
        using var reader = new StreamReader(stream);
        while (reader.ReadLine() is { } line)
            yield return line;
    }

    /// <summary>Nothing here may stop the game: what fails is left to be compiled on its first call.</summary>
    private static void CompileAll()
    {
        var members = new Dictionary<Type, Dictionary<string, MethodBase>>();
        foreach (var line in Recorded())
        {
            if (CompiledMethod.Resolve(line, members) is { IsAbstract: false } method)
                Compile(method);
        }
    }

    private static void Compile(MethodBase method)
    {
        try
        {
            // A virtual method has no entry point to compile into until it is asked for one.
            _ = method.MethodHandle.GetFunctionPointer();
            var type = method.DeclaringType!;
            var instantiation = (type.IsConstructedGenericType ? type.GetGenericArguments() : [])
                .Concat(method.IsGenericMethod ? method.GetGenericArguments() : [])
                .Select(argument => argument.TypeHandle).ToArray();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
        }
        catch (Exception)
        {
            // Left to its first call.
        }
    }
}
