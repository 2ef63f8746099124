/*
 * Holds a property as authored fields and picks one of them as its Value by the kind in _type; the
 * other fields keep their contents unread. Both sealed types share this, and the condition adds an
 * operator.
 */
namespace Vek;

/// <summary>Describes a property in authored fields, one for each kind of value.</summary>
public abstract class AbstractGamePropertyInspectorAdapter : INamed
{
    [Authored] private PropertyType _type;
    [Authored] private float _floatValue;
    [Authored] private string _stringValue = "";
    [Authored] private bool _boolValue;
    [Authored] private int _intValue;
    [Authored] private string _enumStringValue = "";

    [GlobalProperty] public string Name { get; set; } = "";
    public PropertyType PropertyType => _type;

    /// <summary>
    /// An enumeration is authored as text, so its real type comes from the property of this name in
    /// GlobalProperties, or is null when none is held there.
    /// </summary>
    public Type? Type => _type == PropertyType.Enum ? GlobalProperties.Instance[Name]?.Type : Value?.GetType();

    public object? Value => _type switch
    {
        PropertyType.Integer => _intValue,
        PropertyType.Decimal => _floatValue,
        PropertyType.Text => _stringValue,
        PropertyType.Enum => _enumStringValue,
        PropertyType.Boolean => _boolValue,
        _ => ReportUnknownKind(),
    };

    /// <summary>
    /// Afterwards the kind is Null, for which reading Value or Type logs an error and gives null
    /// until a kind is set.
    /// </summary>
    public virtual void Clear()
    {
        Name = _stringValue = _enumStringValue = "";
        (_type, _floatValue, _intValue, _boolValue) = (PropertyType.Null, 0f, 0, false);
    }

    public void Reset() => Clear();

    private object? ReportUnknownKind()
    {
        Log.Error(TRVKCategory.Property, $"Type '{_type}' is not implemented yet");
        return null;
    }
}

/// <summary>An authored property.</summary>
public sealed class GamePropertyInspectorAdapter : AbstractGamePropertyInspectorAdapter;

/// <summary>An authored condition.</summary>
public sealed class GamePropertyConditionInspectorAdapter : AbstractGamePropertyInspectorAdapter
{
    public ConditionalOperator Operator { get; set; }
}
