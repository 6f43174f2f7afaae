using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorbeck.Desktop;

/// <summary>
/// Compiles the game's code on a background thread while the splash and the loading bar show. Without it the first tap
/// on a pop-up, or a scene's first frame, waits while the JIT compiles every method that it touches for the first time,
/// which took most of a frame's budget. A published build is compiled ahead already, and this pass then finds little to do.
/// Only the code that runs on the main thread is warmed: the game's own and the drawing library's.
/// </summary>
internal static class CodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    private const string OwnPrefix = "Quorbeck.";
    private const string DrawingLibrary = "SkiaSharp";

    public static void Start()
    {
        var thread = new Thread(CompileMainThreadCode)
        {
            IsBackground = true,
            Name = "Code warm-up",
            Priority = ThreadPriority.BelowNormal,
        };
        thread.Start();
    }

    private static void CompileMainThreadCode()
    {
        try
        {
            Compile(MainThreadCode(typeof(CodeWarmUp).Assembly));
        }
        catch (Exception exception)
        {
            // Only speed is lost: whatever is left compiles when it is first used.
            Log.Warning($"The code warm-up stopped: {exception.Message}");
        }
    }

    /// <summary>The given assembly and those it uses, directly or not, that are the game's own or the drawing library.</summary>
    private static List<Assembly> MainThreadCode(Assembly root)
    {
        List<Assembly> found = [root];
        HashSet<string> seen = [root.FullName!];
        for (var i = 0; i < found.Count; i++)
        {
            foreach (var name in found[i].GetReferencedAssemblies())
            {
                if (seen.Add(name.FullName) && name.Name is { } simple
                    && (simple.StartsWith(OwnPrefix, StringComparison.Ordinal) || simple == DrawingLibrary))
                {
                    found.Add(Assembly.Load(name));
                }
            }
        }

        return found;
    }

    private static void Compile(List<Assembly> assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.ContainsGenericParameters)
            {
                continue;
            }

            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (HasOwnCode(method))
                {
                    Prepare(method);
                }
            }
        }
    }

    private static bool HasOwnCode(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && (method.CallingConvention & CallingConventions.VarArgs) == 0
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.CodeTypeMask | MethodImplAttributes.InternalCall)) == MethodImplAttributes.IL;

    private static void Prepare(MethodBase method)
    {
        try
        {
            // Without asking for its entry point first, preparing a private implementation of an interface, such as an
            // iterator's MoveNext, compiles nothing.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception exception) when (exception is ArgumentException or InvalidOperationException or NotSupportedException
            or InvalidProgramException or TypeLoadException or MissingMemberException or BadImageFormatException)
        {
            // One that cannot be compiled ahead, such as a method that only native code calls, compiles when first used.
        }
    }
}
