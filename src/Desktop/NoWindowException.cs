/*
 * Carries SDL's reason when RasterSurface, used without OpenGL, gets no window.
 */
namespace Vantoro.Desktop;

public sealed class NoWindowException(string? reason)
    : Exception($"Fennick needs a desktop to show its window on, and could not open one ({reason}).");
