using System.Diagnostics;
using EngineLog = Whiskerline.Engine.Log;

namespace Glimmerdeep.Utility;

/// <summary>
/// A logger whose calls, arguments and all, exist only in code that is compiled with the symbol ENABLE_LOG.
/// </summary>
public static class Log
{
    public const string ENABLE_LOG = "ENABLE_LOG";

    [Conditional(ENABLE_LOG)]
    public static void Info(string header, object message) => EngineLog.Info(header + message);

    [Conditional(ENABLE_LOG)]
    public static void Info(string header, string format, params object[] args) =>
        EngineLog.Info(Format(header + format, args));

    [Conditional(ENABLE_LOG)]
    public static void Warning(string header, object message) => EngineLog.Warning(header + message);

    [Conditional(ENABLE_LOG)]
    public static void Warning(string header, string format, params object[] args) =>
        EngineLog.Warning(Format(header + format, args));

    [Conditional(ENABLE_LOG)]
    public static void Error(string header, object message) => EngineLog.Error(header + message);

    [Conditional(ENABLE_LOG)]
    public static void Error(string header, string format, params object[] args) =>
        EngineLog.Error(Format(header + format, args));

    /// <summary>Logs the exception's message and its inner exception, without its own stack.</summary>
    [Conditional(ENABLE_LOG)]
    public static void Exception(string header, Exception e) =>
        EngineLog.Exception(new Exception(header + e.Message, e.InnerException));

    /// <param name="color">White if not given.</param>
    /// <param name="duration">Seconds; 0 shows the line for one frame.</param>
    /// <param name="depthTest">Has no effect: the engine draws guides over everything.</param>
    [Conditional(ENABLE_LOG)]
    public static void DrawLine(
        Vector3 start, Vector3 end, Color? color = null, float duration = 0, bool depthTest = true) =>
        Guides.Trace(start, end, color ?? Color.White, duration);

    /// <inheritdoc cref="DrawLine"/>
    [Conditional(ENABLE_LOG)]
    public static void DrawRay(
        Vector3 start, Vector3 direction, Color? color = null, float duration = 0, bool depthTest = true) =>
        Guides.Trace(start, start + direction, color ?? Color.White, duration);

    // A plain text binds to the formatting overload too, and may hold braces.
    private static string Format(string format, object[] args) =>
        args.Length == 0 ? format : string.Format(format, args);
}
