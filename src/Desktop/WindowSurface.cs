using SDL;
using SkiaSharp;
using Vantoro.Engine;
using static SDL.SDL3;

namespace Vantoro.Desktop;

/// <summary>A window and a way of getting a drawn frame into it.</summary>
internal abstract unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    public SDL_Window* Window { get; } = window;

    public abstract void Show(Action<SKCanvas, int, int> draw);

    public virtual void Dispose() => SDL_DestroyWindow(Window);

    protected static SDL_Window* OpenWindow(SDL_WindowFlags flags) =>
        SDL_CreateWindow(App.ProductName, 1280, 720, flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
}
