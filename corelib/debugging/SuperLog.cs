namespace CorvaneExtra;

/// <summary>The library's tagged logger. Its output is switched off: no line is written.</summary>
public static class SuperLog
{
    public static void Log(
        string s,
        EngineObject? context = null,
        string? prefix = null,
        Color? prefixColor = null,
        Action<string, EngineObject?>? logAction = null)
    {
    }
}
