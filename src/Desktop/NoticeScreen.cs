using SDL;
using SkiaSharp;
using Vantoro.Engine;
using Vantoro.Engine.UI;
using static SDL.SDL3;

namespace Vantoro.Desktop;

/// <summary>A title and a few lines on the window's own background, for what must be said before, or instead of, the game.</summary>
internal static unsafe class NoticeScreen
{
    private const float Margin = 0.08f;

    /// <summary>Shows the notice until the player closes the window, presses a key or clicks.</summary>
    public static void Show(WindowHost host, string title, string text)
    {
        using var titleFace = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Fonts", "OpenSans-Bold.ttf")) ?? SKTypeface.Default;
        using var textFace = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Fonts", "OpenSans-Regular.ttf")) ?? SKTypeface.Default;
        void Draw() => host.Draw((canvas, width, height) => Paint(canvas, width, height, (titleFace, title), (textFace, text)));

        Draw();
        for (SDL_Event next; SDL_WaitEvent(&next);)
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                    return;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    Draw();
                    break;
            }
        }
    }

    private static void Paint(SKCanvas canvas, int width, int height, params (SKTypeface Face, string Text)[] blocks)
    {
        canvas.Clear(Skia(Palette.Cream));
        using var paint = new SKPaint { Color = Skia(Palette.Ink), IsAntialias = true };
        var (left, lineWidth) = (width * Margin, width * (1 - 2 * Margin));
        var sizes = new[] { height / 14f, height / 24f };
        var laidOut = blocks.Select((block, index) =>
        {
            var font = new SKFont(block.Face, sizes[Math.Min(index, sizes.Length - 1)]);
            return (Font: font, Lines: Wrap(block.Text, font, lineWidth));
        }).ToList();

        var total = laidOut.Sum(block => block.Lines.Count * block.Font.Spacing) + sizes[1] * (laidOut.Count - 1);
        var y = (height - total) / 2;
        foreach (var (font, lines) in laidOut)
        {
            foreach (var line in lines)
            {
                y += font.Spacing;
                canvas.DrawText(line, left, y - font.Metrics.Descent, SKTextAlign.Left, font, paint);
            }

            y += sizes[1];
            font.Dispose();
        }
    }

    /// <summary>Breaks the text at spaces to fit the width, and a word longer than the width, as a folder's path can be, anywhere.</summary>
    private static List<string> Wrap(string text, SKFont font, float width)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' '))
        {
            var joined = line.Length == 0 ? word : $"{line} {word}";
            if (font.MeasureText(joined) <= width)
            {
                line = joined;
                continue;
            }

            if (line.Length > 0)
                lines.Add(line);
            line = word;
            while (line.Length > 1 && font.MeasureText(line) > width)
            {
                var fits = Enumerable.Range(1, line.Length - 1).Last(count => count == 1 || font.MeasureText(line[..count]) <= width);
                lines.Add(line[..fits]);
                line = line[fits..];
            }
        }

        lines.Add(line);
        return lines;
    }

    private static SKColor Skia(Color colour) => new((byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255));
}
