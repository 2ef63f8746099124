/*
 * A condition is itself a property: its name says which property to look at, its value is what to
 * compare with, and Operator says how. It can be built from typed parts, from the shorthand with
 * signs such as ">=", or through Parse and TryParse, which take operator member names and need the
 * global property to exist already. The two text forms fail differently: the shorthand throws,
 * while Parse logs and gives null. The comparing is done by the watched property, which is handed
 * the condition.
 */
using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Vek;

/// <summary>Tests the property of its name against a fixed value. In rule files it can be written as "Day &gt;= 3".</summary>
public class GamePropertyCondition : GameProperty, IGamePropertyCondition
{
    /// <summary>
    /// Indexed by the numeric value of ConditionalOperator, so both must keep the same order:
    /// "&lt;=" stands at 4, which is LessThanOrEqual. The lookup works in both directions. A text
    /// that is not in the list gives -1, which is raised to 0 and so becomes None.
    /// </summary>
    private static readonly string[] OperatorTexts = ["", "==", "!=", "<", "<=", ">", ">="];

    public GamePropertyCondition()
    {
    }

    public GamePropertyCondition(string name, object? value = null) : base(name, value, PropertyAccess.Read)
    {
    }

    public GamePropertyCondition(string name, ConditionalOperator op, object? value, PropertyAccess access = PropertyAccess.Read)
        : this(name, value)
    {
        Operator = op;
        // The chained constructor has already fixed the access at Read, so any other request is
        // reported and not applied.
        if (access != PropertyAccess.Read)
            Fail($"Condition property access has been set to '{Access}'. Conditions are immutable, and are not allowed to be changed at runtime");
    }

    /// <summary>
    /// Takes over the name, type alias and access of the given property instead of forcing Read,
    /// and its current value becomes the one to compare with.
    /// </summary>
    public GamePropertyCondition(GameProperty property, ConditionalOperator condition)
        : base(property.Name, property.Value, property.Access, property.TypeAliasName) => Operator = condition;

    /// <summary>
    /// Expects a member name such as "MoreThan" in any letter case, not a sign. An unknown name
    /// throws ArgumentException, unlike in Parse.
    /// </summary>
    public GamePropertyCondition(GameProperty property, string condition)
        : this(property, Enum.Parse<ConditionalOperator>(condition, ignoreCase: true))
    {
    }

    [JsonProperty(Order = -5)] public ConditionalOperator Operator { get; set; }

    /// <summary>A condition on a property that the game lacks is never met, and nothing says so as it plays.</summary>
    public override string? Problem() => new PropertyNameAttribute() is var properties && properties.Exists(Name)
        ? base.Problem() ?? PropertyComparison.Problem(Name, Operator, Value)
        : StoryMistake.Unknown(properties.Kind, Name, properties.Known);

    /// <summary>
    /// Splits into three pieces at most, so in "Mood == Very Happy" the value keeps its space.
    /// Fewer pieces or an unknown sign throw FormatException. The value stays text until the
    /// condition is processed.
    /// </summary>
    public static explicit operator GamePropertyCondition(string shorthand) => FromShorthand<GamePropertyCondition>(shorthand);

    /// <param name="name">A global property.</param>
    /// <param name="op">The operator's member name, in exact letter case.</param>
    /// <param name="value">The value, typed as a property's would be.</param>
    public static GamePropertyCondition? Parse(string name, string op, string? value)
    {
        if (!Util.TryParseEnum(op, out ConditionalOperator parsed))
        {
            Fail($"Failed to parse value operator '{op}' does not exist: {op}. Valid values are: {MemberNames(typeof(ConditionalOperator))}");
            return null;
        }

        // Checked after the operator and logged only as a warning, whereas a wrong operator is an
        // error. Global properties must therefore be loaded before conditions are parsed.
        if (!GlobalProperties.Contains(name))
        {
            Log.Warning(TRVKCategory.Property, $"Could not create game property condition from string, since no property exists name: {name}");
            return null;
        }

        var condition = new GamePropertyCondition(name, parsed, value);
        Log.Verbose(TRVKCategory.Property, $"Set up condition: {condition}");
        return condition;
    }

    public static bool TryParse(string name, string op, string? value, [NotNullWhen(true)] out GamePropertyCondition? condition) =>
        (condition = Parse(name, op, value)) is not null;

    /// <summary>Reads the one-line form "Day MoreThan 3".</summary>
    public static bool TryParse(string? args, [NotNullWhen(true)] out GameProperty? property,
        [NotNullWhen(true)] out GamePropertyCondition? condition, bool error = true)
    {
        (property, condition) = (null, null);
        // Needs at least three pieces split at single spaces and ignores the rest: "Day MoreThan 3
        // now" has the value "3". Null fails here too. The error flag governs only the Fail calls
        // in this method; Parse logs its own refusals regardless.
        if (args?.Split(' ') is not [var name, var op, var value, ..])
            return error && Fail("Failed to pase");
        if (!GlobalProperties.TryGetGameProperty(name, out property))
            return error && Fail($"No property exists for {args}");
        // When this fails, property has already been filled in, so go by the returned result and
        // not by whether property is null.
        return TryParse(name, op, value, out condition);
    }

    public static string OperatorToConditionalString(ConditionalOperator op)
    {
        // IsDefined keeps a number cast to the enumeration, such as 9, from running past the
        // array. None is refused although it has an entry, since that entry is only a placeholder.
        if (op != ConditionalOperator.None && Enum.IsDefined(op))
            return OperatorTexts[(int)op];
        Fail($"Not a valid ConditionalOperator: {op}");
        return "";
    }

    /// <summary>Gives <see cref="ConditionalOperator.None"/> for a text that is no operator.</summary>
    public static ConditionalOperator ConditionalStringToOperator(string text) =>
        (ConditionalOperator)Math.Max(0, Array.IndexOf(OperatorTexts, text));

    /// <summary>
    /// ElementAtOrDefault gives null for an operator outside the table, so even a broken condition
    /// can be printed in a log.
    /// </summary>
    public override string ToString() => $"Name: {Name}, Condition: {OperatorTexts.ElementAtOrDefault((int)Operator)}, Value: {Value}";

    /// <summary>A condition as a rule file gives it, still to be processed.</summary>
    protected static T FromShorthand<T>(string shorthand) where T : GamePropertyCondition, new() =>
        shorthand.Split(' ', 3) is [var name, var op,
            var value] && ConditionalStringToOperator(op) is not ConditionalOperator.None and var parsed
            ? new T { Name = name, Operator = parsed, Value = value }
            : throw new FormatException($"'{shorthand}' is not a condition like 'Day >= 3'");

    protected override void CopyDetails(IGameProperty other)
    {
        base.CopyDetails(other);
        // A plain property carries no operator, so copying from one leaves this condition's own in
        // place.
        if (other is IGamePropertyCondition condition)
            Operator = condition.Operator;
    }
}
