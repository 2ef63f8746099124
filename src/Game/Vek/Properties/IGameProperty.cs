namespace Vek;

/// <summary>The kinds of value a game property can hold.</summary>
public enum PropertyType { Null, Integer, Decimal, Text, Enum, Boolean }

/// <summary>Who may change a property: a <see cref="Read"/> one only gives way to a forced write.</summary>
public enum PropertyAccess { Write, Read, Internal }

/// <summary>How a condition compares a property with its value.</summary>
public enum ConditionalOperator { None, Equal, Unequal, LessThan, LessThanOrEqual, MoreThan, MoreThanOrEqual }

/// <summary>A named, typed value.</summary>
public interface IGameProperty : IStorage, INicelyNamed
{
    object Value { get; }
    Type? Type { get; }

    bool IsSet(bool willError = false);

    bool IsComparable(IGameProperty other);
}

/// <summary>Marks a condition.</summary>
public interface ICondition;

/// <summary>A value to compare the property of the same name with.</summary>
public interface IGamePropertyCondition : IGameProperty, ICondition
{
    ConditionalOperator Operator { get; }
}
