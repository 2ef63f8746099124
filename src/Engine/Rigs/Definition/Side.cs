namespace Vantoro.Engine.Rigs;

/// <summary>Which of a pair is meant. Data writes the right-hand one once, with a <c>$</c> where the L or R goes.</summary>
internal readonly record struct Side(string Letter, float Sign)
{
    public static Side None { get; } = new("", 1);
    public static Side[] Both { get; } = [new("L", -1), new("R", 1)];

    public string Apply(string text) => text.Replace("$", Letter);
}
