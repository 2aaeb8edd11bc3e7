namespace Twangkeep.Platform.Diagnostics;

/// <summary>The game's log. The host decides where the lines go.</summary>
public static class Log
{
    public static Action<LogLevel, string>? Sink { get; set; }

    public static void Info(string text) => Sink?.Invoke(LogLevel.Info, text);

    public static void Warning(string text) => Sink?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Sink?.Invoke(LogLevel.Error, text);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Runs game code on behalf of the frame: a failure is logged with its stack and the frame goes on.</summary>
    internal static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    internal static void Guard(Action? action) => Guard(action, static callback => callback?.Invoke());
}
