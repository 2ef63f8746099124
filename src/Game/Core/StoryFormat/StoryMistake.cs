namespace Vantoro.Fennick;

/// <summary>Something wrong in a story file.</summary>
public sealed record StoryMistake(SourceLine Source, string Problem)
{
    public override string ToString() => $"{Source}: {Problem}";

    /// <summary>Says that nothing has the name, and suggests the nearest that something has.</summary>
    internal static string Unknown(string what, string name, IEnumerable<string> known) =>
        Unknown(what, name, LikelyName.Of(name, known));

    /// <param name="closest">The nearest name that something has, or an empty text.</param>
    internal static string Unknown(string what, string name, string closest) => closest is { Length: > 0 }
        ? $"there is no {what} '{name}' (the closest is '{closest}')"
        : $"there is no {what} '{name}'";
}
