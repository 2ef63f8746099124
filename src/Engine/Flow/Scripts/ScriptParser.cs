using System.Text.RegularExpressions;

namespace Vantoro.Engine.Flow;

/// <summary>Reads script text into expressions, with the precedence of C.</summary>
internal sealed partial class ScriptParser
{
    private static readonly string[][] Precedence = [["||"], ["&&"], ["==", "!="], ["<", "<=", ">", ">="], ["+", "-"], ["*", "/", "%"]];

    private readonly string[] _tokens;
    private int _position;

    private ScriptParser(string text) => _tokens = [.. Token().Matches(text).Select(match => match.Value)];

    private string Next => _position < _tokens.Length ? _tokens[_position] : "";

    public static ScriptExpression[] Parse(string text)
    {
        var parser = new ScriptParser(text);
        var statements = new List<ScriptExpression>();
        while (parser.Next != "")
        {
            statements.Add(parser.Statement());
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
        if (target is not VariableRead variable || Next is not ("=" or "+=" or "-=" or "*=" or "/="))
        {
            return target;
        }

        var sign = _tokens[_position++][..^1];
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
            left = new Operation(left, _tokens[_position++], Binary(level + 1));
        }

        return left;
    }

    private ScriptExpression Operand()
    {
        var token = Next;
        _position++;
        return token switch
        {
            "" => throw new ScriptException("The script ends too early"),
            "!" => new Operation(new Literal(false), "==", Operand()),
            "-" => new Operation(new Literal(0), "-", Operand()),
            "(" => Bracketed(),
            "true" or "false" => new Literal(token == "true"),
            ['"', .. var text, '"'] => new Literal(text.Replace("\\\"", "\"")),
            _ when int.TryParse(token, out var number) => new Literal(number),
            _ when !char.IsLetter(token[0]) => throw new ScriptException($"Unexpected '{token}'"),
            _ when Accept("(") => new MethodCall(token, Arguments()),
            _ => new VariableRead(token),
        };
    }

    private ScriptExpression Bracketed()
    {
        var inner = Binary();
        Require(")");
        return inner;
    }

    private ScriptExpression[] Arguments()
    {
        var arguments = new List<ScriptExpression>();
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
            throw new ScriptException(Next == "" ? $"'{token}' is missing at the end" : $"Expected '{token}' before '{Next}'");
        }
    }

    [GeneratedRegex("""
        "(?:\\"|[^"])*"|[\w.]+|&&|\|\||[-+*/=!<>]=|\S
        """)]
    private static partial Regex Token();
}
