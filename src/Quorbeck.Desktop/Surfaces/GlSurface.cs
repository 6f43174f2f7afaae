using System.Runtime.InteropServices;

namespace Quorbeck.Desktop;

internal sealed unsafe class GlSurface : ISurface
{
    private const uint GlRenderer = 0x1F01;

    // Mesa's and others' GL drawn by the processor. It draws no faster than our own CPU surface does, and its
    // libraries, compiled shaders and copies of every texture cost well over a hundred megabytes more.
    private static readonly string[] s_softwareRenderers = ["llvmpipe", "softpipe", "swrast", "software", "swiftshader", "gdi generic"];

    private readonly SDL_GLContextState* _context;
    private readonly Renderer _renderer;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, Renderer renderer)
    {
        Window = window;
        _context = context;
        _renderer = renderer;
    }

    public SDL_Window* Window { get; }

    /// <summary>Opens a window that is drawn through OpenGL; null where the system has none that serves.</summary>
    public static GlSurface? TryOpen(WindowShape shape, bool vSync)
    {
        if (!MayHaveGraphicsCard())
        {
            return null;
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = shape.CreateWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
        {
            return null;
        }

        var context = SDL_GL_CreateContext(window);
        if (context is not null && !IsDrawnBySoftware() && Renderer.OnGl(name => SDL_GL_GetProcAddress(name)) is { } renderer)
        {
            SDL_GL_SetSwapInterval(vSync ? 1 : 0);
            return new GlSurface(window, context, renderer);
        }

        Close(window, context);
        return null;
    }

    /// <summary>
    /// False where there is surely no graphics card to draw with. Loading a software GL only to learn that it is one
    /// leaves its libraries in the process for good.
    /// </summary>
    private static bool MayHaveGraphicsCard() =>
        !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri") || File.Exists("/dev/nvidia0");

    /// <summary>Whether the current context's GL is a software one rather than a graphics card's.</summary>
    private static bool IsDrawnBySoftware()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var name = getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(GlRenderer));
        return name is not null && s_softwareRenderers.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase));
    }

    public void Present()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        if (_renderer.DrawToFramebuffer(width, height))
        {
            SDL_GL_SwapWindow(Window);
        }
    }

    public void ShowAgain() => _renderer.RedrawAll();

    public void Dispose()
    {
        _renderer.Dispose();
        Close(Window, _context);
    }

    private static void Close(SDL_Window* window, SDL_GLContextState* context)
    {
        if (context is not null)
        {
            SDL_GL_DestroyContext(context);
        }

        SDL_DestroyWindow(window);
    }
}
