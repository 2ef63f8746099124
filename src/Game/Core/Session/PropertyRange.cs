namespace Vantoro.Fennick;

/// <summary>The whole numbers, from the lowest to the highest, that the game keeps a property within.</summary>
public readonly record struct PropertyRange(int Min, int Max)
{
    public bool Holds(double value) => value >= Min && value <= Max && double.IsInteger(value);

    /// <summary>The nearest whole number within the range.</summary>
    public int Held(double value) => (int)Math.Clamp(Math.Round(value), Min, Max);

    public override string ToString() => FormattableString.Invariant($"the whole numbers {Min} to {Max}");
}
