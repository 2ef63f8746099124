/*
 * Paints each frame with Skia into a bitmap in memory, then blits it to SDL's window surface and
 * presents that. The canvas and the SDL picture both work on the bitmap's pixels, so all three are
 * made and released together, when the window's size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vantoro.Desktop;

/// <summary>Draws on the processor and copies the picture to the window; the way taken when there is no OpenGL.</summary>
internal sealed unsafe class RasterSurface : WindowSurface
{
    private SKBitmap? _bitmap;
    private SKCanvas? _canvas;
    private SDL_Surface* _picture;

    public RasterSurface() : base(OpenWindow(0))
    {
        if (Window is null)
            throw new NoWindowException(SDL_GetError());
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
    }

    public override void Show(Action<SKCanvas, int, int> draw)
    {
        // Asked for at each frame, since SDL's window surface does not stay valid after a resize.
        var target = SDL_GetWindowSurface(Window);
        if (target is null)
            return;
        if (_bitmap is null || (_bitmap.Width, _bitmap.Height) != (target->w, target->h))
        {
            ReleasePicture();
            _bitmap = new SKBitmap(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new SKCanvas(_bitmap);
            _picture = SDL_CreateSurfaceFrom(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, _bitmap.GetPixels(), _bitmap.RowBytes);
        }

        draw(_canvas!, target->w, target->h);
        Watch(_bitmap);
        SDL_BlitSurface(_picture, null, target, null);
        SDL_UpdateWindowSurface(Window);
    }

    public override void Dispose()
    {
        ReleasePicture();
        base.Dispose();
    }

    private void ReleasePicture()
    {
        // The picture only borrows the bitmap's pixels, so it goes before the bitmap. On the first
        // call all three are still null, which SDL_DestroySurface accepts.
        SDL_DestroySurface(_picture);
        _canvas?.Dispose();
        _bitmap?.Dispose();
    }
}
