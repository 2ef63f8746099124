using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vantoro.Desktop;

/// <summary>Draws straight into the window's framebuffer.</summary>
internal sealed unsafe class OpenGLSurface : WindowSurface
{
    private const int StencilBits = 8;

    /// <summary>How long a texture the card keeps for reuse may go unused before it is freed, and how often that is looked at.</summary>
    private static readonly TimeSpan UnusedTextureLife = TimeSpan.FromSeconds(3);
    private const int FramesBetweenCleanups = 30;

    private readonly SDL_GLContextState* _context;
    private readonly GRContext _skia;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private int _frames;

    private OpenGLSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : base(window)
    {
        _context = context;
        _skia = skia;
        Driver = $"{GlString(Renderer)} {GlString(Version)}";
    }

    /// <summary>Which graphics driver draws, and which version of it.</summary>
    public string Driver { get; }

    /// <returns>Null when the system has no OpenGL to give.</returns>
    /// <param name="isHidden">For a window that is never shown, drawn into only to have the driver build its programs.</param>
    public static OpenGLSurface? TryCreate(bool isHidden = false)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = OpenWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL | (isHidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0));
        var context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is not null && GRGlInterface.Create(FindFunction) is { } functions && GRContext.CreateGl(functions) is { } skia)
        {
            // Adaptive sync: no tearing, and no second wait when a frame is late.
            SDL_GL_SetSwapInterval(-1);
            return new OpenGLSurface(window, context, skia);
        }

        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
        return null;
    }

    public override void Show(Action<SKCanvas, int, int> draw)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        if (_target is null || (_target.Width, _target.Height) != (width, height))
        {
            ReleaseTarget();
            _target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (_surface is null)
            return;
        draw(_surface.Canvas, width, height);
        _skia.Flush();

        // Pictures painted on the processor and drawn here are copied to the card each time they change, and each old copy
        // would otherwise stay until the cache is full; with software drawing, all of that is the program's own memory.
        if (++_frames % FramesBetweenCleanups == 0)
            _skia.PurgeUnusedResources((long)UnusedTextureLife.TotalMilliseconds);
        Watch(_surface, width, height);
        SDL_GL_SwapWindow(Window);
    }

    public override void Dispose()
    {
        ReleaseTarget();
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_context);
        base.Dispose();
    }

    // GLX answers every name with a stub, and calling the stubs of the egl functions crashes.
    private static IntPtr FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name);

    private const uint Renderer = 0x1F01;
    private const uint Version = 0x1F02;

    private static string GlString(uint name)
    {
        var function = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return function is null ? "" : System.Runtime.InteropServices.Marshal.PtrToStringUTF8((IntPtr)function(name)) ?? "";
    }

    private void ReleaseTarget()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
