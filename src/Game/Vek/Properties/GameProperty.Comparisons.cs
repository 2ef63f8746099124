/*
 * Answers whether the property's value meets a condition. The Evaluate overloads first bring the
 * other operand to the property's own type, from a condition, a text or a typed value, and then
 * all comparisons end in the Compare that takes a ConditionalOperator. Operators written as text
 * are translated on the way there. An operand or operator that does not fit is reported through
 * Fail, whose result becomes the answer.
 */
namespace Vek;

public partial class GameProperty
{
    public bool Evaluate(IGamePropertyCondition? condition)
    {
        if (condition is null)
            return Fail($"Unable to evaluate null object condition with property {Name}");
        if (!condition.Name.EqualsInvariant(Name))
            return Fail($"Condition was for a different property '{Name}' target was: '{condition.Name}");
        if (Type is { IsEnum: true } && condition.Value is string text)
        {
            // Empty text is read as "0", the enumeration's zero value. Names match in any case,
            // and a number parses even when no member has it.
            return Enum.TryParse(Type, text.Length == 0 ? "0" : text, ignoreCase: true, out var member)
                ? Compare(condition.Operator, member)
                : Fail($"Error parsing enum value: '{text}' to enum of type '{Type}' to one of the following values:\n{MemberNames(Type)}");
        }

        if (Type != condition.Type)
            return Fail($"Property '{Name}'s type: {Type} did not match the condition type: {condition}'");
        // Type is what the property was declared as and Value is what it holds, and they can
        // differ: an integer alias given the text "abc" keeps that text. Compare needs equal value
        // types, so both are checked.
        if (Value.GetType() == condition.Value.GetType())
            return Compare(condition.Operator, condition.Value);

        Fail($"{this}'s value not of the same type '{Value.GetType()}' as the condition: {condition} value type: '{condition.Value.GetType()}'");
        return Fail($"Error applying condition: '{condition}: the values cannot be compared");
    }

    /// <summary>Compares with a value written as text, by an operator such as "&gt;=".</summary>
    public bool Evaluate(string op, string value) => (IsSet() ? Value : null) switch
    {
        int when int.TryParse(value, out var whole) => EvaluateInt(op, whole),
        float when TryParseNumber(value, out var number) => EvaluateFloat(op, number),
        bool when bool.TryParse(value, out var flag) => EvaluateBool(op, flag),
        int or float or bool => Fail($"Error parsing value: '{value}'"),
        string => EvaluateString(op, value),
        Enum => EvaluateEnum(op, value),
        _ => Fail($"Type unsupported: {Type}"),
    };

    public bool Evaluate<T>(ConditionalOperator op, T value) => TryGetOperand(value, out var operand) && Compare(op, operand);

    public bool Evaluate<T>(string op, T value) => TryGetOperand(value, out var operand) && Compare(op.Trim(), operand);

    public bool EvaluateBool(ConditionalOperator op, bool value) => Compare(op, value);

    public bool EvaluateBool(string op, bool value) => Compare(op, value);

    public bool EvaluateInt(ConditionalOperator op, int value) => Compare(op, value);

    public bool EvaluateInt(string op, int value) => Compare(op, value);

    public bool EvaluateFloat(ConditionalOperator op, float value) => Compare(op, value);

    public bool EvaluateFloat(string op, float value) => Compare(op, value);

    public bool EvaluateString(ConditionalOperator op, string value) => Compare(op, value);

    public bool EvaluateString(string op, string value) => Compare(op, value);

    public bool EvaluateEnum(ConditionalOperator op, int value) => Evaluate(op, value);

    public bool EvaluateEnum(string op, int value) => EvaluateEnum(op, value.ToString());

    /// <summary>
    /// The property must be an enumeration, because Enum.TryParse throws for other types.
    /// </summary>
    public bool EvaluateEnum(string op, string value) => TryParseMember(value, out var member) && Compare(op, member);

    /// <summary>
    /// For an enumeration the value goes through its text, so a member, its name or its number will
    /// do. Otherwise it is narrowed and must match exactly: 5L becomes 5 and suits an integer
    /// property, but 5 is refused for a decimal one.
    /// </summary>
    private bool TryGetOperand<T>(T value, out object operand)
    {
        if (Type is { IsEnum: true })
            return TryParseMember($"{value}", out operand);
        operand = Narrow(value);
        return operand.GetType() == Type || Fail($"Property is not type: {typeof(T)}");
    }

    /// <summary>
    /// The written operator is passed along so that a failure can quote it as the caller gave it.
    /// </summary>
    private bool Compare(string op, object right) => Compare(GamePropertyCondition.ConditionalStringToOperator(op), right, op);

    private bool Compare(ConditionalOperator op, object right, string? opText = null)
    {
        if (Value.GetType() != right.GetType())
            return Fail($"Type is not supported: {right.GetType()}");

        // Texts are ordered by their length alone; booleans and enumerations have no order.
        int? order = (Value, right) switch
        {
            (int a, int b) => a.CompareTo(b),
            (float a, float b) => a.CompareTo(b),
            (string a, string b) => a.Length.CompareTo(b.Length),
            _ => null,
        };
        // Equality looks at the whole value but order at text length, so "abc" is MoreThanOrEqual
        // to "abd" (3 against 3) without being Equal to it. A null order lets only Equal and
        // Unequal through, so LessThan on a boolean ends in Fail.
        return (op, order) switch
        {
            (ConditionalOperator.Equal, _) => Value.Equals(right),
            (ConditionalOperator.Unequal, _) => !Value.Equals(right),
            (ConditionalOperator.LessThan, not null) => order < 0,
            (ConditionalOperator.LessThanOrEqual, not null) => order <= 0,
            (ConditionalOperator.MoreThan, not null) => order > 0,
            (ConditionalOperator.MoreThanOrEqual, not null) => order >= 0,
            _ => Fail($"Not a valid condition: {opText ?? op.ToString()}"),
        };
    }
}
