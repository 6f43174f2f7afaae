using System.Diagnostics;

namespace Quorbeck.Game.Core;

/// <summary>Log lines that name the object they are about. The calls exist only in DEBUG builds.</summary>
public static class DebugEx
{
    [Conditional("DEBUG")]
    public static void Log(object? message, IElement? context) => Engine.Log.Info(QBLog.About(context, message));

    [Conditional("DEBUG")]
    public static void LogWarning(string message, IElement? context) => Engine.Log.Warning(QBLog.About(context, message));

    [Conditional("DEBUG")]
    public static void LogError(string message, IElement? context) => Engine.Log.Error(QBLog.About(context, message));

    [Conditional("DEBUG")]
    public static void Log(Component mono, object? message) => Log(Tagged(mono, message), mono.Node);

    [Conditional("DEBUG")]
    public static void LogWarning(Component mono, object? message) => LogWarning(Tagged(mono, message), mono);

    [Conditional("DEBUG")]
    public static void LogError(Component mono, object? message) => LogError(Tagged(mono, message), mono);

    private static string Tagged(Component mono, object? message) => $"[{mono.GetType().Name.Bold()}] {message}";
}
