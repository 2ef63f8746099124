/*
 * Keeps a parameter of any type as one float, so that AnimatorCondition can test them all alike;
 * Parse picks the type from how the start value is written.
 */
using System.Globalization;

namespace Vantoro.Engine.Animation;

public enum AnimatorParameterType { Float, Integer, Bool, Trigger }

/// <summary>A value that an animator's conditions read. In data its start value gives its type: 0, 0.0, false or the word trigger.</summary>
public sealed class AnimatorParameter
{
    public string Name { get; internal set; } = "";

    public AnimatorParameterType Type { get; private init; }

    /// <summary>
    /// True is 1 and false is 0. A trigger counts as set while this is not 0, until a condition
    /// that holds puts it back.
    /// </summary>
    internal float Value { get; set; }

    /// <summary>
    /// The finite test refuses NaN and infinity, which float.TryParse accepts.
    /// </summary>
    public static AnimatorParameter Parse(string text) => text switch
    {
        "trigger" => new() { Type = AnimatorParameterType.Trigger },
        "true" or "false" => new() { Type = AnimatorParameterType.Bool, Value = text == "true" ? 1 : 0 },
        _ when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) => new()
        {
            Type = text.Contains('.') ? AnimatorParameterType.Float : AnimatorParameterType.Integer,
            Value = value,
        },
        _ => throw new FormatException($"a parameter is trigger, true or false, or the number it starts at, not '{text}'"),
    };
}
