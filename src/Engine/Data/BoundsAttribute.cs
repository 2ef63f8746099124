namespace Vantoro.Engine;

/// <summary>
/// The lowest and highest number that content may give a member: a story feature's property, a field of a scene's component,
/// a member of a rule record. The check tool names a number outside them at its line, and a reader holds it within them.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BoundsAttribute(double min, double max = double.PositiveInfinity) : Attribute
{
    public double Min { get; } = min;
    public double Max { get; } = max;

    public bool Holds(double value) => value >= Min && value <= Max;

    /// <summary>The nearest number within the bounds.</summary>
    public double Held(double value) => Math.Clamp(value, Min, Max);

    /// <summary>The bounds in an author's words, as in "from 0 to 1" or "at least 1".</summary>
    public override string ToString() => Max switch
    {
        double.PositiveInfinity when Min == double.NegativeInfinity => "any number",
        double.PositiveInfinity => $"at least {Min.ToString(System.Globalization.CultureInfo.InvariantCulture)}",
        _ when Min == double.NegativeInfinity => $"at most {Max.ToString(System.Globalization.CultureInfo.InvariantCulture)}",
        _ => $"from {Min.ToString(System.Globalization.CultureInfo.InvariantCulture)} to {Max.ToString(System.Globalization.CultureInfo.InvariantCulture)}",
    };
}
