namespace Quorbeck.Engine;

/// <summary>The engine's log. Safe to call from any thread.</summary>
public static class Log
{
    private static readonly RunLocal<bool> s_enabled = new(() => true);
    private static readonly RunLocal<Action<string>?> s_written = new();
    private static readonly RunLocal<Action<Exception>?> s_exceptionReported = new();

    /// <summary>Raised for every info, warning and error line, also while the log is off.</summary>
    public static event Action<string> Written
    {
        add => s_written.Value += value;
        remove => s_written.Value -= value;
    }

    /// <summary>Raised for every uncaught exception.</summary>
    public static event Action<Exception> ExceptionReported
    {
        add => s_exceptionReported.Value += value;
        remove => s_exceptionReported.Value -= value;
    }

    /// <summary>Whether info, warning and error lines reach standard output.</summary>
    public static bool Enabled
    {
        get => s_enabled.Value;
        set => s_enabled.Value = value;
    }

    public static void Info(string message) => Write(message);

    public static void Warning(string message) => Write("warning: " + message);

    public static void Error(string message) => Write("error: " + message);

    /// <summary>Writes one line that the user must see to standard error, whether or not the log is on.</summary>
    public static void Notice(string line) => (Runtime.CurrentOrNull?.Options.ErrorOutput ?? Console.Error).WriteLine(line);

    /// <summary>Reports an exception that nobody handled, whether or not the log is on.</summary>
    public static void Exception(Exception exception)
    {
        Notice($"error: {exception}");
        Runtime.CurrentOrNull?.Options.OnUncaughtException?.Invoke(exception);
        s_exceptionReported.Value?.Invoke(exception);
    }

    /// <summary>Runs a callback and reports its exception instead of passing it on.</summary>
    public static void Guard(Action? action)
    {
        if (action is not null)
        {
            Guard(static callback => callback(), action);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(string line)
    {
        s_written.Value?.Invoke(line);
        if (Enabled)
        {
            (Runtime.CurrentOrNull?.Options.Output ?? Console.Out).WriteLine(line);
        }
    }
}
