using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using Vantoro.Engine;
using static SDL.SDL3;

namespace Vantoro.Desktop;

/// <summary>A window and a way of getting a drawn frame into it.</summary>
internal abstract unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    public SDL_Window* Window { get; } = window;

    /// <summary>Set once a frame has had more in it than black, while <see cref="WatchesForAPicture"/> is on.</summary>
    public bool HasShownAPicture { get; private set; }

    /// <summary>Reads back each frame before it is shown, to tell when the first picture is up; costly, so only at the start.</summary>
    public bool WatchesForAPicture { get; set; }

    public abstract void Show(Action<SKCanvas, int, int> draw);

    public virtual void Dispose() => SDL_DestroyWindow(Window);

    /// <summary>Looks for a frame in which more than a sliver of the window is lit.</summary>
    protected void Watch(SKSurface surface, int width, int height)
    {
        if (!WatchesForAPicture || HasShownAPicture)
            return;

        using var pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (surface.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0))
            Watch(pixels);
    }

    /// <param name="pixels">Four bytes a pixel, the colours before the alpha.</param>
    protected void Watch(SKBitmap pixels)
    {
        if (!WatchesForAPicture || HasShownAPicture)
            return;

        const uint Dark = 24;
        var lit = 0;
        foreach (var pixel in MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()))
            lit += (pixel & 0xFF) > Dark || ((pixel >> 8) & 0xFF) > Dark || ((pixel >> 16) & 0xFF) > Dark ? 1 : 0;
        HasShownAPicture = lit > pixels.Width * pixels.Height / 200;
    }

    protected static SDL_Window* OpenWindow(SDL_WindowFlags flags) =>
        SDL_CreateWindow(App.ProductName, 1280, 720, flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
}
