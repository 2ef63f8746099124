namespace Vantoro.Engine;

/// <summary>
/// A text that the game reads as a colour, with or without its #; one it cannot read is drawn in a colour of the game's choosing,
/// with nothing said as it plays.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ColourAttribute : Attribute
{
    public static bool Holds(object? value) => value is not string { Length: > 0 } text || Color.TryParse($"#{text.TrimStart('#')}", out _);

    public override string ToString() => "a colour, as in fffaf2 (six of 0-9 and a-f)";
}
