using System.Diagnostics.Tracing;
using System.Reflection;

namespace Whiskerline.Desktop;

/// <summary>
/// Notes, in order, each method that the runtime compiles while the game plays, for <see cref="Precompiler"/> to
/// compile ahead next time. It runs in place of the precompiler, so that it sees all that play needs.
/// </summary>
/// <remarks>
/// Where <see cref="Variable"/> names a file, the program records into it; the benchmark's <c>record</c> run plays
/// the game's path and writes the list that the program carries.
/// </remarks>
internal sealed class CompileRecorder : EventListener
{
    public const string Variable = "WHISKERLINE_RECORD_COMPILED";

    private const string RuntimeEvents = "Microsoft-Windows-DotNETRuntime";

    /// <summary>Compilations, and the declaring type of each generic method that is compiled.</summary>
    private const EventKeywords Keywords = (EventKeywords)0x10 | (EventKeywords)0x40_0000_0000;

    private const uint DynamicFlag = 0x1;
    private const int TierShift = 7;
    private const uint TierMask = 0x7;

    /// <summary>
    /// Minimal, optimised and quick first compilations; later tiers recompile on a thread of their own.
    /// </summary>
    private static readonly uint[] FirstTiers = [0, 1, 2, 3];

    /// <summary>Time for the runtime to hand over its last events before the file is written.</summary>
    private static readonly TimeSpan Drain = TimeSpan.FromSeconds(2);

    private readonly string _path;
    private readonly Dictionary<ulong, ulong> _declaringTypes = [];
    private readonly List<ulong> _compiled = [];

    private CompileRecorder(string path) => _path = path;

    /// <summary>A recorder for the file that <see cref="Variable"/> names, or null where it names none.</summary>
    public static CompileRecorder? StartIfAsked() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path ? new CompileRecorder(path) : null;

    public override void Dispose()
    {
        Thread.Sleep(Drain);
        base.Dispose();
        lock (_compiled)
        {
            File.WriteAllLines(_path, _compiled.Select(Method).OfType<MethodBase>()
                .Select(CompiledMethod.Format).OfType<string>().Distinct());
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeEvents)
            EnableEvents(source, EventLevel.Verbose, Keywords);
    }

    protected override void OnEventWritten(EventWrittenEventArgs compiled)
    {
        if (compiled.PayloadNames is not { } names || compiled.Payload is not { } values)
            return;
        object? Field(string name) => names.IndexOf(name) is >= 0 and var at ? values[at] : null;

        // Only the handles here: they come by the thousand while a scene loads, and are named once play is over.
        lock (_compiled)
        {
            if (compiled.EventName == "MethodDetails" && Field("MethodID") is ulong id && Field("TypeID") is ulong type)
                _declaringTypes[id] = type;
            else if (compiled.EventName?.StartsWith("MethodLoadVerbose", StringComparison.Ordinal) == true
                && Field("MethodID") is ulong method && Field("MethodFlags") is uint flags
                && (flags & DynamicFlag) == 0 && FirstTiers.Contains((flags >> TierShift) & TierMask))
            {
                _compiled.Add(method);
            }
        }
    }

    /// <summary>The method behind the runtime's handle; the handles live as long as the process.</summary>
    private MethodBase? Method(ulong handle)
    {
        try
        {
            var method = RuntimeMethodHandle.FromIntPtr((nint)handle);
            return _declaringTypes.TryGetValue(handle, out var type)
                ? MethodBase.GetMethodFromHandle(method, RuntimeTypeHandle.FromIntPtr((nint)type))
                : MethodBase.GetMethodFromHandle(method);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
