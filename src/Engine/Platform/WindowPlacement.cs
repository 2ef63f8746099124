namespace Vantoro.Engine;

/// <summary>A window's place and size on the desktop, in the system's units; Y goes down.</summary>
public readonly record struct WindowPlacement(int X, int Y, int Width, int Height)
{
    /// <summary>
    /// The placement moved and shrunk, as little as it takes, to lie wholly in the part of the display that windows may use,
    /// so that a size from a settings file, whatever it holds, never opens a window larger than the screen.
    /// </summary>
    /// <remarks>The least size is what the window takes at the smallest; a usable area smaller than that wins over it.</remarks>
    public WindowPlacement Within(WindowPlacement usable, int smallestWidth, int smallestHeight)
    {
        if (usable.Width <= 0 || usable.Height <= 0)
            return this;
        var width = Math.Clamp(Width, Math.Min(smallestWidth, usable.Width), usable.Width);
        var height = Math.Clamp(Height, Math.Min(smallestHeight, usable.Height), usable.Height);
        var x = Math.Clamp(X, usable.X, usable.X + usable.Width - width);
        var y = Math.Clamp(Y, usable.Y, usable.Y + usable.Height - height);
        return new WindowPlacement(x, y, width, height);
    }
}
