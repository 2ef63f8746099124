/*
 * Cuts script text into tokens with a regex and builds ScriptExpression trees from them by
 * recursive descent. Parse reads statements, Statement reads through Binary, and Binary goes down
 * the precedence levels to Operand, which comes back to Binary for brackets and call arguments.
 * One instance serves one text, and its methods share the position in the tokens and the two
 * counters that limit size. Bad syntax throws a ScriptException; names and types are left to the
 * trees to check.
 */
using System.Text.RegularExpressions;

namespace Vantoro.Engine.Flow;

/// <summary>Reads script text into expressions, with the precedence of C.</summary>
internal sealed partial class ScriptParser
{
    /// <summary>
    /// Loosest first: the row index is the level in Binary, so moving a row changes how scripts
    /// group.
    /// </summary>
    private static readonly string[][] Precedence = [["||"], ["&&"], ["==", "!="], ["<", "<=", ">", ">="], ["+", "-"], ["*", "/", "%"]];

    private const int MostNested = 200;

    private readonly string _text;
    /// <summary>
    /// Current nesting, lowered again as each operand ends, unlike _operations, which keeps
    /// counting across the statements of the script.
    /// </summary>
    private int _depth;
    private int _operations;
    private readonly string[] _tokens;
    private int _position;

    private ScriptParser(string text) => (_text, _tokens) = (text, [.. Token().Matches(text).Select(match => match.Value)]);

    /// <summary>
    /// The empty string marks the end; no real token is empty, since each branch of the regex takes
    /// at least one character.
    /// </summary>
    private string Next => _position < _tokens.Length ? _tokens[_position] : "";

    public static ScriptExpression[] Parse(string text)
    {
        var parser = new ScriptParser(text);
        var statements = new List<ScriptExpression>();
        while (parser.Next != "")
        {
            statements.Add(parser.Statement());
            // A semicolon is required only between statements, so a trailing one is fine, but a
            // second in a row fails as an unreadable value.
            if (parser.Next != "")
            {
                parser.Require(";");
            }
        }

        return [.. statements];
    }

    private ScriptExpression Statement()
    {
        var target = Binary();
        // Only a lone variable can be assigned. For a + 1 = 2 the sum is returned, and Parse then
        // complains about the "=".
        if (target is not VariableRead variable || Next is not ("=" or "+=" or "-=" or "*=" or "/="))
        {
            return target;
        }

        // Dropping the "=" leaves the operator: "+=" gives "+", and a plain "=" gives "".
        var sign = _tokens[_position++][..^1];
        // The whole right side becomes one operand, so a *= 2 + 3 means a * (2 + 3).
        return new Assignment(variable.Name, sign == "" ? Binary() : new Operation(variable, sign, Binary()));
    }

    private ScriptExpression Binary(int level = 0)
    {
        if (level == Precedence.Length)
        {
            return Operand();
        }

        var left = Binary(level + 1);
        while (Precedence[level].Contains(Next))
        {
            // A chain of operators is a tree as deep as it is long, which checking and running it walk down.
            if (++_operations > MostNested)
                throw new ScriptException($"the script has more than {MostNested} operators; split it into several");
            // Reading the right side one level tighter groups equal operators from the left: 10 -
            // 4 - 3 is (10 - 4) - 3, which gives 3.
            left = new Operation(left, _tokens[_position++], Binary(level + 1));
        }

        return left;
    }

    private ScriptExpression Operand()
    {
        var token = Next;
        _position++;
        // Each bracket or sign is read within the one before it; past any depth a person writes, the reading would run out of stack.
        if (++_depth > MostNested)
            throw new ScriptException($"the script nests more than {MostNested} brackets and signs within each other");
        try
        {
            return Value(token);
        }
        finally
        {
            _depth--;
        }
    }

    /// <summary>
    /// The order of the arms matters. Numbers are tried before the letter test, so digits too large
    /// for an int end up as unreadable. Accept consumes the bracket, which must happen before
    /// Arguments runs. Signs take a single operand, so -a * b is (0 - a) * b.
    /// </summary>
    private ScriptExpression Value(string token) => token switch
    {
        "" => throw new ScriptException("the script ends where a value should follow"),
        "!" => new Operation(new Literal(false), "==", Operand()),
        "-" => new Operation(new Literal(0), "-", Operand()),
        "(" => Bracketed(),
        "true" or "false" => new Literal(token == "true"),
        ['"', .. var text, '"'] => new Literal(text.Replace("\\\"", "\"")),
        _ when int.TryParse(token, out var number) => new Literal(number),
        _ when !char.IsLetter(token[0]) => throw new ScriptException(Unreadable(token)),
        _ when Accept("(") => new MethodCall(token, Arguments()),
        _ => new VariableRead(token),
    };

    /// <summary>Why a token cannot begin a value: most often a quote that a script does not read as one.</summary>
    /// <remarks>A quote that opens no closed text is the last one: the ones before it pair up.</remarks>
    private string Unreadable(string token) => token switch
    {
        "\"" => $"the text {_text[_text.LastIndexOf('"')..]} is not closed with a '\"'",
        _ when CurlyQuotes.Contains(token[0]) => $"'{token}' is a curly quote, which a script does not read; write a text in straight quotes, as in \"Name\"",
        _ => $"'{token}' cannot stand here; a name, a number, a \"text\", true, false or a '(' should",
    };

    private const string CurlyQuotes = "“”„‟‘’‚‛«»";

    private ScriptExpression Bracketed()
    {
        var inner = Binary();
        Require(")");
        return inner;
    }

    private ScriptExpression[] Arguments()
    {
        var arguments = new List<ScriptExpression>();
        // Checked first so that f() gets no arguments; after a comma a value must follow, so f(1,)
        // fails.
        if (Next != ")")
        {
            do
            {
                arguments.Add(Binary());
            }
            while (Accept(","));
        }

        Require(")");
        return [.. arguments];
    }

    /// <summary>
    /// Moves on only when the token matches, so callers can probe without losing their place.
    /// </summary>
    private bool Accept(string token)
    {
        var found = Next == token;
        _position += found ? 1 : 0;
        return found;
    }

    private void Require(string token)
    {
        if (!Accept(token))
        {
            throw new ScriptException(Next == "" ? $"'{token}' is missing at the end" : $"a '{token}' should stand before '{Next}'");
        }
    }

    /// <summary>
    /// Longer forms come before the single character, or &lt;= would split in two. The final \S
    /// keeps stray characters as tokens, so they raise an error instead of vanishing.
    /// </summary>
    [GeneratedRegex("""
        "(?:\\"|[^"])*"|[\w.]+|&&|\|\||[-+*/=!<>]=|\S
        """)]
    private static partial Regex Token();
}
