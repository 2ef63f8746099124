/*
 * Turns path text into a list of drawing commands and one flat list of formulas, one for each
 * coordinate. The constructor parses both once; after that Evaluate works the formulas out into a
 * buffer that the caller owns, and Trace draws from that buffer. Evaluate must come first, since
 * Trace reads only the numbers it is handed.
 */
using SkiaSharp;

namespace Vantoro.Engine.Rigs;

/// <summary>An outline written as SVG path data (M, L, Q, C and Z) in which any number may be a formula, so that it can morph.</summary>
internal sealed class Shape
{
    /// <summary>
    /// First is where the command's coordinates begin in _numbers: in 'M 0 0 L 9 sit Z', M has 0, L
    /// has 2 and Z has 4.
    /// </summary>
    private readonly List<(char Command, int First)> _segments = [];
    private readonly List<Formula> _numbers = [];

    public Shape(DataNode data, Func<string, Formula> compile)
    {
        var wanted = 0;
        foreach (var word in FormulaParser.Words(data.Text ?? ""))
        {
            if (word is [var command] && "ZMLQC".Contains(command))
            {
                _segments.Add((command, _numbers.Count));
                wanted += command switch { 'Z' => 0, 'Q' => 4, 'C' => 6, _ => 2 };
            }
            else
            {
                _numbers.Add(compile(word));
            }
        }

        if (wanted == _numbers.Count)
            return;
        data.Report($"the path's commands take {wanted} numbers, and it has {_numbers.Count}");
        // Without commands Trace gives an empty path; the formulas stay, so NumberCount and
        // Evaluate still agree on the buffer's length.
        _segments.Clear();
    }

    public int NumberCount => _numbers.Count;

    /// <returns>Whether any number differs from what it was.</returns>
    public bool Evaluate(float[] variables, float[] numbers)
    {
        var changed = false;
        for (var i = 0; i < numbers.Length; i++)
        {
            var value = _numbers[i](variables);
            changed |= value != numbers[i];
            numbers[i] = value;
        }

        return changed;
    }

    public SKPath Trace(float[] numbers, SKPathBuilder pen)
    {
        foreach (var (command, first) in _segments)
        {
            // A closing Z may have First equal to the length, which AsSpan accepts as an empty
            // span.
            var n = numbers.AsSpan(first);
            switch (command)
            {
                case 'M': pen.MoveTo(n[0], n[1]); break;
                case 'L': pen.LineTo(n[0], n[1]); break;
                case 'Q': pen.QuadTo(n[0], n[1], n[2], n[3]); break;
                case 'C': pen.CubicTo(n[0], n[1], n[2], n[3], n[4], n[5]); break;
                default: pen.Close(); break;
            }
        }

        return pen.Detach();
    }
}
