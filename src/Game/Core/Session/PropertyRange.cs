namespace Vantoro.Fennick;

/// <summary>The whole numbers, from the lowest to the highest, that the game keeps a property within.</summary>
public readonly record struct PropertyRange(int Min, int Max)
{
    public bool Holds(double value) => value >= Min && value <= Max && double.IsInteger(value);

    public override string ToString() => FormattableString.Invariant($"the whole numbers {Min} to {Max}");
}
