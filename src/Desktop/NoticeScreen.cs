/*
 * Lays out and paints a titled message, then waits on SDL's events until the player dismisses it.
 * Show paints once at the start and again when the window is exposed or changes size, each time
 * through Paint, which wraps the blocks, adds up their heights and centres the whole. Measuring
 * and drawing both take their pieces from Runs, so a line is measured in the same fonts it is
 * drawn with.
 */
using SDL;
using SkiaSharp;
using Vantoro.Engine;
using Vantoro.Engine.UI;
using static SDL.SDL3;

namespace Vantoro.Desktop;

/// <summary>A title and a few lines on the window's own background, for what must be said before, or instead of, the game.</summary>
internal static unsafe class NoticeScreen
{
    /// <summary>
    /// A share of the width, left free on either side: 1000 pixels leave 80 at each edge and 840
    /// for text.
    /// </summary>
    private const float Margin = 0.08f;

    /// <summary>Shows the notice until the player closes the window, presses a key or clicks.</summary>
    public static void Show(WindowHost host, string title, string text)
    {
        using var titleFace = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Fonts", "OpenSans-Bold.ttf")) ?? SKTypeface.Default;
        using var textFace = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Fonts", "OpenSans-Regular.ttf")) ?? SKTypeface.Default;
        void Draw() => host.Draw((canvas, width, height) => Paint(canvas, width, height, (titleFace, title), (textFace, text)));

        Draw();
        // SDL_WaitEvent sleeps until an event comes and answers false on an error, which also ends
        // the notice.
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
        // The first block takes the larger size and all later ones the smaller: at a height of
        // 1080, about 77 and 45 pixels.
        var sizes = new[] { height / 14f, height / 24f };
        // The list is made once because it is walked twice below; a lazy query would make a second
        // set of fonts, and the first would not be disposed.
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
                // The y moves to the line's bottom first, as DrawText wants a baseline, which lies
                // the descent above it. Fallback pieces share the baseline of the block's font.
                y += font.Spacing;
                var x = left;
                foreach (var (run, runFont) in Runs(line, font))
                {
                    canvas.DrawText(run, x, y - font.Metrics.Descent, SKTextAlign.Left, runFont, paint);
                    x += runFont.MeasureText(run);
                }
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
            if (Measure(joined, font) <= width)
            {
                line = joined;
                continue;
            }

            if (line.Length > 0)
                lines.Add(line);
            line = word;
            // Stopping at one character ends the loop even where a single letter is wider than the
            // line.
            while (line.Length > 1 && Measure(line, font) > width)
            {
                // Takes the longest beginning that fits, and at least one character, so Last finds
                // a match. A ten-letter word with room for four gives lines of four and four, and
                // the last two letters stay open for the next word.
                var fits = Enumerable.Range(1, line.Length - 1).Last(count => count == 1 || Measure(line[..count], font) <= width);
                lines.Add(line[..fits]);
                line = line[fits..];
            }
        }

        // The open line is added even when empty, so an empty text still takes one line's height.
        lines.Add(line);
        return lines;
    }

    private static float Measure(string text, SKFont font) => Runs(text, font).Sum(static run => run.Font.MeasureText(run.Text));

    /// <summary>
    /// The text in pieces, each in the font given or, for letters it lacks (a folder's path may be in any script), in one of the
    /// computer's fonts that has them.
    /// </summary>
    private static IEnumerable<(string Text, SKFont Font)> Runs(string text, SKFont font)
    {
        var start = 0;
        var current = font;
        for (var i = 0; i < text.Length; i += char.IsSurrogatePair(text, i) ? 2 : 1)
        {
            var letter = char.ConvertToUtf32(text, i);
            // The given font is preferred letter by letter, so "ab日c" in a font without 日 gives
            // "ab", "日" and "c".
            var wanted = font.ContainsGlyph(letter) ? font : FallbackFor(letter, font);
            if (wanted == current)
                continue;
            // Nothing is pending when the very first letter needs a fallback, and no empty piece
            // is given.
            if (i > start)
                yield return (text[start..i], current);
            (start, current) = (i, wanted);
        }

        if (text.Length > start)
            yield return (text[start..], current);
    }

    /// <summary>
    /// Runs compares fonts by reference, so one face and size must give the same object here. These
    /// fonts outlast a paint, and Paint disposes only its own.
    /// </summary>
    private static readonly Dictionary<(SKTypeface Face, float Size), SKFont> Fallbacks = [];

    private static SKFont FallbackFor(int letter, SKFont font)
    {
        if (Font.FallbackFor(letter) is not { } face)
            return font;
        if (!Fallbacks.TryGetValue((face, font.Size), out var fallback))
            Fallbacks[(face, font.Size)] = fallback = new SKFont(face, font.Size);
        return fallback;
    }

    /// <summary>
    /// Channels run from 0 to 1 and are cut, not rounded: 0.5 becomes 127.
    /// </summary>
    private static SKColor Skia(Color colour) => new((byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255));
}
