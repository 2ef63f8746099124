/*
 * Turns the text of a formula into nested delegates by recursive descent, so that it is parsed
 * once and then only evaluated. Compile starts at Sum, which calls Product, which calls Factor;
 * Factor comes back to Sum through Arguments for whatever stands in brackets. They share the
 * cursor _at, which only moves forward, and signal bad input with a FormatException that Compile
 * catches. Words stands apart: it cuts a longer text into pieces that a caller compiles one by
 * one.
 */
using System.Globalization;

namespace Vantoro.Engine.Rigs;

/// <summary>Compiles arithmetic such as <c>12 * max(sit, 0) - tilt</c>. The functions are listed in docs/rigs.md.</summary>
internal sealed class FormulaParser
{
    private readonly string _text;
    private readonly Func<string, Formula?> _lookUp;
    private int _at;

    private FormulaParser(string text, Func<string, Formula?> lookUp) => (_text, _lookUp) = (text, lookUp);

    private char Next
    {
        get
        {
            // Skipping moves the cursor itself, so once Next has returned an operator, _text[_at]
            // is that operator; Sum and Product rely on this.
            while (_at < _text.Length && char.IsWhiteSpace(_text[_at]))
                _at++;
            return _at < _text.Length ? _text[_at] : '\0';
        }
    }

    /// <summary>A faulty formula is reported where it was written, and is worth 0.</summary>
    public static Formula Compile(string text, DataNode source, Func<string, Formula?> lookUp)
    {
        try
        {
            var parser = new FormulaParser(text, lookUp);
            var formula = parser.Sum();
            // Next gives '\0' at the end of the text, so this rejects leftovers such as the last
            // bracket of '(1))'.
            parser.Expect('\0');
            return formula;
        }
        catch (FormatException fault)
        {
            source.Report($"'{text}': {fault.Message}");
            return _ => 0;
        }
    }

    /// <summary>Splits at the spaces and commas that are outside brackets.</summary>
    public static IEnumerable<string> Words(string text)
    {
        var (start, depth) = (0, 0);
        // The extra round past the end acts as a separator, so the last word comes out even if a
        // bracket is still open. 'a, max(b, c)' gives 'a' and 'max(b, c)'.
        for (var i = 0; i <= text.Length; i++)
        {
            var letter = i < text.Length ? text[i] : ' ';
            depth += letter switch { '(' => 1, ')' => -1, _ => 0 };
            if (i < text.Length && (depth > 0 || !(letter == ',' || char.IsWhiteSpace(letter))))
                continue;
            if (i > start)
                yield return text[start..i];
            start = i + 1;
        }
    }

    private Formula Sum()
    {
        var sum = Product();
        while (Next is '+' or '-')
        {
            // The tuple is evaluated from left to right: the operator, the sum so far, then the
            // next product. The lambdas need these fresh locals, because one that captured sum
            // would end up calling itself. '9 - 4 - 3' becomes (9 - 4) - 3 = 2.
            var (adds, left, right) = (_text[_at++] == '+', sum, Product());
            sum = adds ? v => left(v) + right(v) : v => left(v) - right(v);
        }

        return sum;
    }

    private Formula Product()
    {
        var product = Factor();
        while (Next is '*' or '/')
        {
            var (multiplies, left, right) = (_text[_at++] == '*', product, Factor());
            product = multiplies ? v => left(v) * right(v) : v => left(v) / right(v);
        }

        return product;
    }

    private Formula Factor()
    {
        if (Accept('-'))
        {
            // Negation takes a single factor, so '-a * b' is (-a) * b.
            var negated = Factor();
            return v => -negated(v);
        }

        if (Next == '(')
            return Arguments() is [var inner] ? inner : throw new FormatException("a comma belongs between a function's arguments");

        var start = _at;
        while (_at < _text.Length && (char.IsLetterOrDigit(_text[_at]) || _text[_at] is '.' or '_'))
            _at++;
        var word = _text[start.._at];
        // Neither a sign nor an exponent is allowed here, so '1e5' is taken for a name.
        if (float.TryParse(word, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number))
            return _ => number;
        return Next == '(' ? Call(word, Arguments()) : Variable(word);
    }

    private Formula[] Arguments()
    {
        Expect('(');
        List<Formula> arguments = [Sum()];
        while (Accept(','))
            arguments.Add(Sum());
        Expect(')');
        return [.. arguments];
    }

    /// <summary>
    /// The names t and u are looked up while compiling, so wave, bounce, pulse and keys are refused
    /// wherever lookUp does not know them. Angles count in turns: sin(0.25) is 1.
    /// </summary>
    private Formula Call(string name, Formula[] arguments) => (name, arguments) switch
    {
        ("abs", [var x]) => v => MathF.Abs(x(v)),
        ("pos", [var x]) => v => MathF.Max(x(v), 0),
        ("unit", [var x]) => v => Maths.Clamp01(x(v)),
        ("on", [var x]) => v => x(v) >= 0.5f ? 1 : 0,
        ("sin", [var turns]) => v => float.SinPi(2 * turns(v)),
        ("min", [var x, var y]) => v => MathF.Min(x(v), y(v)),
        ("max", [var x, var y]) => v => MathF.Max(x(v), y(v)),
        ("mix", [var from, var to, var amount]) => v => float.Lerp(from(v), to(v), amount(v)),
        ("wave", [var rate]) when Variable("t") is var t => v => float.SinPi(2 * rate(v) * t(v)),
        ("bounce", [var rate]) when Variable("t") is var t => v => MathF.Abs(float.SinPi(rate(v) * t(v))),
        ("pulse", [var at, var width]) when Variable("t") is var t => v => Smooth(1 - MathF.Abs(t(v) - at(v)) / width(v)),
        ("keys", { Length: > 1 }) when Variable("u") is var u => v => Keys(arguments, u(v), v),
        _ => throw new FormatException($"there is no function '{name}' of {arguments.Length} arguments"),
    };

    private static float Keys(Formula[] keys, float progress, float[] variables)
    {
        var position = Maths.Clamp01(progress) * (keys.Length - 1);
        // With four keys, progress 0.5 gives position 1.5, halfway from key 1 to key 2. At
        // progress 1 the position is 3, and the cap keeps index at 2, so that index + 1 exists and
        // the blend ends on the last key.
        var index = Math.Min((int)position, keys.Length - 2);
        return float.Lerp(keys[index](variables), keys[index + 1](variables), Smooth(position - index));
    }

    private static float Smooth(float x) => Maths.SmoothStep(0, 1, Maths.Clamp01(x));

    /// <summary>
    /// Names are resolved once, here, and a null from lookUp means unknown.
    /// </summary>
    private Formula Variable(string name) => _lookUp(name) ?? throw new FormatException($"'{name}' is not known");

    private bool Accept(char symbol)
    {
        if (Next != symbol)
            return false;
        _at++;
        return true;
    }

    private void Expect(char symbol)
    {
        if (!Accept(symbol))
            throw new FormatException($"'{Next}' is out of place");
    }
}
