using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using Vantoro.Engine;
using Vantoro.Engine.Rendering;
using static SDL.SDL3;

namespace Vantoro.Desktop;

/// <summary>The desktop window: real time, real input, a screen and a sound device.</summary>
public sealed unsafe class WindowHost : IHost, IDisposable
{
    public const string FirstFrameNotice = "The first picture is up.";

    private const int IconSize = 128;
    private const int SmallestWidth = 640;
    private const int SmallestHeight = 360;

    private readonly WindowSurface _surface;
    private readonly WindowEvents _events;
    private SoundDevice? _sound;

    /// <summary>
    /// Only a window whose game is drawn rehearses, and records the rehearsal: its game holds the data folder, and a copy that only
    /// said the folder was taken starts nothing and writes nothing in it. The first frame of the game comes after the first
    /// picture, which the copies would only delay.
    /// </summary>
    private const int FramesBetweenLooksAtTheRehearsal = 60;

    private int _framesPresented;
    private int _closeAsked;

    public WindowHost(string dataFolder)
    {
        DataFolder = dataFolder;
        NativeHeap.KeepSmall();
        Resources.Sweeping += NativeHeap.GiveBackSoon;
        RenderSystem.WarmUp();
        Physics.WarmUp();
        SDL_SetAppMetadata(App.ProductName, App.Version, "games.vantoro.fennick");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoWindowException(SDL_GetError());

        // With no display SDL falls back on drivers that show nothing; the game would run unseen.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new NoWindowException("no display was found");

        _surface = (WindowSurface?)OpenGLSurface.TryCreate() ?? new RasterSurface();
        _events = new WindowEvents(_surface);
        WindowLoss.Watch();
        SDL_SetWindowMinimumSize(_surface.Window, SmallestWidth, SmallestHeight);
    }

    public bool IsHeadless => false;

    /// <summary>Whether frames are drawn by the graphics card, through OpenGL, rather than on the processor.</summary>
    public bool IsOnGraphicsCard => _surface is OpenGLSurface;

    public TimeProvider Time => TimeProvider.System;

    public string DataFolder { get; }

    public string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    public void OpenLink(string url) => SDL_OpenURL(url);

    /// <summary>Sizes the window, but never past the part of its display that windows may use, and moves it into that part.</summary>
    public void SetWindowSize(int width, int height)
    {
        var window = _surface.Window;
        int x = 0, y = 0, top = 0, left = 0, bottom = 0, right = 0;
        SDL_Rect usable;
        _ = SDL_GetWindowPosition(window, &x, &y);
        var wanted = new WindowPlacement(x, y, width, height);
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(window), &usable))
        {
            _ = SDL_GetWindowBordersSize(window, &top, &left, &bottom, &right);
            var inside = new WindowPlacement(usable.x + left, usable.y + top, usable.w - left - right, usable.h - top - bottom);
            wanted = wanted.Within(inside, SmallestWidth, SmallestHeight);
        }

        SDL_SetWindowSize(window, wanted.Width, wanted.Height);
        if ((wanted.X, wanted.Y) != (x, y))
            SDL_SetWindowPosition(window, wanted.X, wanted.Y);
    }

    /// <summary>Asks for a size, as a player's drag would, and waits until the system has given it.</summary>
    /// <returns>Whether the window's pixels are now that size.</returns>
    public bool Resize(int width, int height)
    {
        SetWindowSize(width, height);
        SDL_SyncWindow(_surface.Window);
        int shownWidth = 0, shownHeight = 0;
        for (var tries = 0; tries < 100 && (shownWidth, shownHeight) != (width, height); tries++)
        {
            SDL_PumpEvents();
            SDL_GetWindowSizeInPixels(_surface.Window, &shownWidth, &shownHeight);
            SDL_Delay(10);
        }

        return (shownWidth, shownHeight) == (width, height);
    }

    public bool PlayAudio(IAudioSource source)
    {
        _sound?.Dispose();
        _sound = SoundDevice.TryOpen(source);
        return _sound is not null;
    }

    public void Present()
    {
        if (++_framesPresented == 1 && _surface is OpenGLSurface { Driver: var driver })
            DrawingRehearsal.Begin(DataFolder, driver);
        if (_framesPresented % FramesBetweenLooksAtTheRehearsal == 0)
            DrawingRehearsal.RecordIfThrough();
        Draw(RenderSystem.Draw);
    }

    /// <summary>Shows a frame of one colour, before the game has anything to draw.</summary>
    public void Fill(Color colour) => Draw((canvas, _, _) =>
        canvas.Clear(new SKColor((byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255))));

    /// <summary>Shows a frame drawn by the callback, which gets the canvas and its size in pixels.</summary>
    public void Draw(Action<SKCanvas, int, int> draw)
    {
        if ((SDL_GetWindowFlags(_surface.Window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            return;
        var wasShown = _surface.HasShownAPicture;
        _surface.Show(draw);
        if (!wasShown && _surface.HasShownAPicture)
            PictureShown?.Invoke();
    }

    /// <summary>Lets the window catch up with the system, a resize included, and drops the player's input, for a game whose input is scripted.</summary>
    public void IgnoreInput()
    {
        SDL_PumpEvents();
        SDL_FlushEvents(SDL_EventType.SDL_EVENT_FIRST, SDL_EventType.SDL_EVENT_LAST);
    }

    /// <summary>From now on, reads back each frame until one shows more than black; costly, so only at the start.</summary>
    public void WatchForAPicture(bool watch) => _surface.WatchesForAPicture = watch;

    /// <summary>Raised as the first frame that shows more than black, while watched for, is put up.</summary>
    public event Action? PictureShown;

    /// <summary>Runs frames, as fast as they come, until one shows more than black.</summary>
    /// <returns>False when the game quit first, or nothing was shown within the frames.</returns>
    public bool RunUntilAPicture(World world, int mostFrames)
    {
        WatchForAPicture(true);
        for (var frame = 0; frame < mostFrames && !world.QuitRequested && !_surface.HasShownAPicture; frame++)
            Step(world);
        _surface.WatchesForAPicture = false;
        return _surface.HasShownAPicture;
    }

    /// <summary>
    /// Hands the world a person's pointer and keys as the system would send them to this window, down the road its own
    /// events take; for a script that must meet what a player meets.
    /// </summary>
    public WindowEvents Events => _events;

    /// <summary>Takes the window's events and runs one frame.</summary>
    public void Step(World world)
    {
        _events.Pump(world);
        if (WindowLoss.HasHappened && !world.QuitRequested)
        {
            EngineLog.Warning($"The game closes, as {WindowLoss.Reason}");
            App.Quit();
        }

        world.Step();
    }

    /// <summary>Runs frames until the game quits, sleeping between them.</summary>
    public void Run(World world)
    {
        ShowIcon();
        Prefetch.Start();
        WindowLoss.Close = () =>
        {
            EngineLog.Warning($"The game closes, as {WindowLoss.Reason}");
            world.Dispose();
        };
        for (var due = SDL_GetTicksNS(); !world.QuitRequested;)
        {
            Step(world);
            var now = SDL_GetTicksNS();
            due = Math.Max(now, due + 1_000_000_000 / (ulong)Math.Max(1, App.TargetFrameRate));
            SDL_DelayNS(due - now);
        }
    }

    /// <summary>
    /// Has the system's request to end the program, as a desktop sends at logout, close the window as the player's close does,
    /// so that the game closes between frames and saves what it would save then. A second request ends the program at once.
    /// </summary>
    /// <returns>What stops listening; before the window is disposed.</returns>
    public IDisposable CloseOnRequestToEnd()
    {
        var requests = (ReadOnlySpan<PosixSignal>)(OperatingSystem.IsWindows() ? [PosixSignal.SIGTERM, PosixSignal.SIGINT] : [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP]);
        var registrations = new List<PosixSignalRegistration>();
        foreach (var request in requests)
            registrations.Add(PosixSignalRegistration.Create(request, CloseAsked));
        return new Registrations(registrations);
    }

    private void CloseAsked(PosixSignalContext request)
    {
        if (Interlocked.Exchange(ref _closeAsked, 1) != 0)
            return;
        request.Cancel = true;
        var close = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&close);
    }

    public void Dispose()
    {
        Resources.Sweeping -= NativeHeap.GiveBackSoon;
        DrawingRehearsal.End();
        _sound?.Dispose();
        _surface.Dispose();
        SDL_Quit();
    }

    private void ShowIcon()
    {
        // Read as every picture is, so that a loop an author left in it is taken out before it is drawn.
        if (Sprite.Load("Icon")?.Picture is not { } picture)
            return;
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconSize / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_surface.Window, icon);
        SDL_DestroySurface(icon);
    }

    private sealed class Registrations(List<PosixSignalRegistration> registrations) : IDisposable
    {
        public void Dispose() => registrations.ForEach(static registration => registration.Dispose());
    }
}
