namespace Vek;

/// <summary>
/// Marks a member of a rule record that the game reads and never acts on, as a game event's delay: a record that gives it a value
/// has something that never happens, and what waits on it waits for ever.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class NeverRunAttribute(string happens) : Attribute
{
    /// <summary>What the game does with a record that gives the member a value, as in "the event is put aside and never runs".</summary>
    public string Happens { get; } = happens;

    /// <summary>Whether the value is one that the game would act on, were it to: a number other than none, a list with something in it.</summary>
    public static bool IsGiven(object value) => value switch
    {
        int or long or float or double => Convert.ToDouble(value, System.Globalization.CultureInfo.InvariantCulture) != 0,
        System.Collections.ICollection list => list.Count > 0,
        _ => false,
    };
}
