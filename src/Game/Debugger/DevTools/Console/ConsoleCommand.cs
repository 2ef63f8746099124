using System.Globalization;
using System.Reflection;
using ParameterInfo = System.Reflection.ParameterInfo;

namespace Vantoro.Fennick.DevTools;

/// <summary>One declared form of a console command: a method, and how its words become arguments.</summary>
public sealed class ConsoleCommand(string name, MethodInfo method, string description)
{
    public string Name { get; } = name;
    public MethodInfo Method { get; } = method;
    public string Description { get; } = description;
    public ParameterInfo[] Parameters { get; } = method.GetParameters();

    /// <summary>Whether it may run while no game is being played.</summary>
    public bool RunsOutsideGame { get; } = method.IsDefined(typeof(OutsideGameAttribute)) || method.DeclaringType!.IsDefined(typeof(OutsideGameAttribute));

    public int MinArguments => Parameters.Count(parameter => !parameter.HasDefaultValue);

    public bool TakesArguments(int count) => count >= MinArguments && count <= Parameters.Length;

    public string Signature => string.Join(' ', [Name, .. Parameters.Select(Describe)]);

    /// <summary>The words as the method's arguments, with defaults filled in.</summary>
    /// <exception cref="ParserInputException">A word is no value of its parameter's type.</exception>
    public object?[] ParseArguments(IReadOnlyList<string> words) =>
        [.. Parameters.Select((parameter, index) => index < words.Count
            ? ArgumentParsers.Parse(words[index], parameter.ParameterType)
            : parameter.DefaultValue)];

    private static string Describe(ParameterInfo parameter)
    {
        var text = $"{parameter.Name}:{TypeName(parameter.ParameterType)}";
        return parameter.HasDefaultValue ? $"[{text}={Format(parameter.DefaultValue)}]" : $"<{text}>";
    }

    private static string Format(object? value) => value switch
    {
        null => "none",
        string text => $"\"{text}\"",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    private static string TypeName(Type type) => type.IsEnum ? type.Name : Type.GetTypeCode(type) switch
    {
        TypeCode.String => "text",
        TypeCode.Int32 => "whole number",
        TypeCode.Single or TypeCode.Double => "number",
        TypeCode.Boolean => "true/false",
        _ => type.Name,
    };
}
