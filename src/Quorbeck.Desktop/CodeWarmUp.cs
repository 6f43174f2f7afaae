using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorbeck.Desktop;

/// <summary>
/// Compiles the game's code on a background thread while the splash and the loading bar show. Without it the first tap
/// on a pop-up, or a scene's first frame, waits while the JIT compiles every method that it touches for the first time,
/// which took most of a frame's budget. A published build is compiled ahead already, and this pass then finds little to do.
/// Only the game's own code is warmed; the little of the libraries' that the main thread uses is compiled by the first
/// frames anyway, and compiling all of it would cost memory.
/// </summary>
internal static class CodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    private const string OwnPrefix = "Quorbeck.";

    public static void Start()
    {
        StartThread(CompileOwnCode, "Code warm-up");

        // Most of what the splash compiles is the JSON library's code for the game's settings, which no pass over the
        // game's own methods reaches.
        StartThread(StartupReading.Read, "Start-up reading");
    }

    private static void StartThread(ThreadStart work, string name) =>
        new Thread(work) { IsBackground = true, Name = name, Priority = ThreadPriority.BelowNormal }.Start();

    private static void CompileOwnCode()
    {
        try
        {
            Compile(OwnCode(typeof(CodeWarmUp).Assembly));
        }
        catch (Exception exception)
        {
            // Only speed is lost: whatever is left compiles when it is first used.
            Log.Warning($"The code warm-up stopped: {exception.Message}");
        }
    }

    /// <summary>The given assembly and those of the game's own that it uses, directly or not.</summary>
    private static List<Assembly> OwnCode(Assembly root)
    {
        List<Assembly> found = [root];
        HashSet<string> seen = [root.FullName!];
        for (var i = 0; i < found.Count; i++)
        {
            foreach (var name in found[i].GetReferencedAssemblies())
            {
                if (seen.Add(name.FullName) && name.Name?.StartsWith(OwnPrefix, StringComparison.Ordinal) == true)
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
