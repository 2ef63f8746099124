using System.Globalization;

namespace Vantoro.Engine.Animation;

public enum AnimatorParameterType { Float, Integer, Bool, Trigger }

/// <summary>A value that an animator's conditions read. In data its start value gives its type: 0, 0.0, false or the word trigger.</summary>
public sealed class AnimatorParameter
{
    public string Name { get; internal set; } = "";

    public AnimatorParameterType Type { get; private init; }

    internal float Value { get; set; }

    public static AnimatorParameter Parse(string text) => text switch
    {
        "trigger" => new() { Type = AnimatorParameterType.Trigger },
        "true" or "false" => new() { Type = AnimatorParameterType.Bool, Value = text == "true" ? 1 : 0 },
        _ => new()
        {
            Type = text.Contains('.') ? AnimatorParameterType.Float : AnimatorParameterType.Integer,
            Value = float.Parse(text, CultureInfo.InvariantCulture),
        },
    };
}
