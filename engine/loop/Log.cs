namespace Whiskerline.Engine;

/// <summary>The program's log. It may be written from any thread.</summary>
public static class Log
{
    /// <summary>Receives every line. The host decides where lines go; with no listener they are dropped.</summary>
    public static event Action<LogLevel, string>? Written;

    public static void Info(string text) => Written?.Invoke(LogLevel.Info, text);

    public static void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text);

    /// <summary>Logs an error. Bad content is not a bug in the code, so it comes without a stack trace.</summary>
    public static void Exception(Exception exception) =>
        Error(exception is ContentException ? exception.Message : exception.ToString());

    /// <summary>Calls foreign code and logs what it throws, so that the frame and any other listeners go on.</summary>
    public static void Guard(Action? action)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(action))
            Guard(static call => call(), listener);
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? action, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(action))
        {
            try
            {
                listener(argument);
            }
            catch (Exception exception)
            {
                Exception(exception);
            }
        }
    }
}
