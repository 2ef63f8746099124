using System.Globalization;

namespace Vantoro.Engine.Animation;

/// <summary>Tests of parameters that must all hold, as in <c>Shake and Count > 2 and not Open</c>.</summary>
public sealed class AnimatorCondition
{
    private readonly (string Name, string Operator, float Value)[] _tests;

    private AnimatorCondition((string, string, float)[] tests, string[] yesOrNo) => (_tests, YesOrNo) = (tests, yesOrNo);

    internal IEnumerable<string> Names => _tests.Select(test => test.Name);

    /// <summary>The parameters compared with true or false, which only a yes or no parameter holds.</summary>
    internal string[] YesOrNo { get; }

    public static AnimatorCondition Parse(string text) => new([.. text.Split(" and ").Select(ParseTest)],
        [.. text.Split(" and ").Select(test => test.Split(' ', StringSplitOptions.RemoveEmptyEntries)).Where(words => words is [_, _, "true" or "false"]).Select(words => words[0])]);

    /// <summary>When the condition holds, the triggers it reads are used up.</summary>
    internal bool TryTake(Dictionary<string, AnimatorParameter> parameters)
    {
        foreach (var (name, comparison, value) in _tests)
        {
            var actual = parameters.GetValueOrDefault(name)?.Value ?? 0;
            if (!(comparison switch { "==" => actual == value, "!=" => actual != value, "<" => actual < value, _ => actual > value }))
                return false;
        }

        foreach (var (name, _, _) in _tests)
        {
            if (parameters.GetValueOrDefault(name) is { Type: AnimatorParameterType.Trigger } trigger)
                trigger.Value = 0;
        }

        return true;
    }

    private static (string, string, float) ParseTest(string test) => test.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        [var name] => (name, "!=", 0),
        ["not", var name] => (name, "==", 0),
        [var name, var comparison and ("==" or "!=" or "<" or ">"), var value] => (name, comparison, Value(name, value)),
        _ => throw new FormatException($"'{test}' is not Name, not Name, or Name with ==, !=, < or > and a number"),
    };

    /// <summary>The number a parameter is compared with: a yes or no parameter holds 1 for true and 0 for false.</summary>
    private static float Value(string name, string value) => value switch
    {
        "true" => 1,
        "false" => 0,
        _ when float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) => number,
        _ => throw new FormatException($"'{name}' is compared with '{value}', which is not a number, nor true or false"),
    };
}
