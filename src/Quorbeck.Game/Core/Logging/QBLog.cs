using System.Diagnostics;

namespace Quorbeck.Game.Core;

/// <summary>Logging whose calls exist only in DEBUG builds, and assertions that exist only in ASSERT builds.</summary>
public abstract class QBLog
{
    private const string Debug = "DEBUG";
    private const string Asserts = "ASSERT";

    private protected QBLog()
    {
    }

    /// <summary>Switches the engine's log off for the rest of the run. Uncaught exceptions are still reported.</summary>
    public static void Initialize()
    {
        Engine.Log.Info($"[QBFramework] Logger enable: {false}");
        Engine.Log.Enabled = false;
    }

    [Conditional(Debug)]
    public static void Log(object? message) => Engine.Log.Info($"{message}");

    [Conditional(Debug)]
    public static void Log(string format, params object?[] args) => Log((object)Fill(format, args));

    [Conditional(Debug)]
    public static void LogTag(string logTag, string format, params object?[] args) => Log($"{logTag} {Fill(format, args)}");

    [Conditional(Debug)]
    public static void LogWarning(object? message, IElement? context = null) => Engine.Log.Warning(About(context, message));

    [Conditional(Debug)]
    public static void LogWarning(IElement? context, string format, params object?[] args) => LogWarning(Fill(format, args), context);

    [Conditional(Debug)]
    public static void LogWarningFormat(string format, params object?[] args) => LogWarning(Fill(format, args));

    /// <summary>Warns unless the condition holds.</summary>
    [Conditional(Debug)]
    public static void Warning(bool condition, object? message, IElement? context = null)
    {
        if (!condition)
        {
            LogWarning(message, context);
        }
    }

    /// <summary>Warns unless the condition holds.</summary>
    [Conditional(Debug)]
    public static void Warning(bool condition, IElement? context, string format, params object?[] args) =>
        Warning(condition, Fill(format, args), context);

    [Conditional(Debug)]
    public static void LogError(object? message) => Engine.Log.Error($"{message}");

    [Conditional(Debug)]
    public static void LogErrorFormat(string format, params object?[] args) => LogError(Fill(format, args));

    [Conditional(Debug)]
    public static void LogErrorTag(string logTag, object? message) => LogError($"{logTag} {message}");

    [Conditional(Debug)]
    public static void LogErrorTag(string logTag, string format, params object?[] args) => LogError($"{logTag} {Fill(format, args)}");

    [Conditional(Asserts)]
    public static void Assert(bool condition, string? format = null, params object?[] args)
    {
        if (!condition)
        {
            throw new InvalidOperationException(format is null ? null : Fill(format, args));
        }
    }

    internal static string About(IElement? context, object? message) => context is null ? $"{message}" : $"{message} ({context.Node.Path})";

    // A text without arguments is a message, whose braces mean nothing.
    private static string Fill(string format, object?[] args) => args.Length == 0 ? format : string.Format(format, args);
}
