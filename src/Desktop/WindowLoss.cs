using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Vantoro.Desktop;

/// <summary>
/// Notices the window going away under the game, as when another program destroys it or the display's server ends. The X
/// library would end the program at its first failed request, with nothing saved; here it is taken as the player's close.
/// </summary>
internal static unsafe partial class WindowLoss
{
    private const string X11 = "libX11.so.6";
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static int _lost;
    private static int _closing;

    /// <summary>Whether the window or its display has gone since the window was made.</summary>
    public static bool HasHappened => Volatile.Read(ref _lost) != 0;

    /// <summary>Why, for the log: the failed request the X library reported, or the display lost.</summary>
    public static string Reason { get; private set; } = "";

    /// <summary>
    /// What closes the game when the display has gone: the X library ends the program as soon as the failure's handler returns,
    /// so the game's close is run in it, on the thread that met the failure.
    /// </summary>
    public static Action? Close { get; set; }

    /// <summary>Takes over the X library's failures; on other video drivers a window that goes away sends its close already.</summary>
    public static void Watch()
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad(X11, out _))
            return;
        XSetErrorHandler(&OnFailedRequest);
        XSetIOErrorHandler(&OnDisplayLost);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnFailedRequest(nint display, XErrorEvent* failure)
    {
        // Said once: every request after the first on a destroyed window fails the same way.
        Lose(failure->ErrorCode is BadWindow or BadDrawable
            ? "the window was destroyed by another program or the desktop"
            : $"the display refused a request (error {failure->ErrorCode}, request {failure->RequestCode}.{failure->MinorCode})");
        return 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnDisplayLost(nint display)
    {
        // The close may meet the lost display again, on another of its connections; that ends the program as the library would.
        if (Interlocked.Exchange(ref _closing, 1) != 0)
            return 0;
        Lose("the display's server has gone");
        try
        {
            Close?.Invoke();
        }
        catch (Exception problem)
        {
            Console.Error.WriteLine($"The game could not close when its display went: {problem}");
        }

        Environment.Exit(0);
        return 0;
    }

    private static void Lose(string reason)
    {
        if (Interlocked.Exchange(ref _lost, 1) == 0)
            Reason = reason;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, XErrorEvent*, int> handler);

    [LibraryImport(X11)]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);
}
