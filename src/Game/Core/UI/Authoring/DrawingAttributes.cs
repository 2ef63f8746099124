namespace Vantoro.Fennick;

/// <summary>Marks a field that an editing tool shows but does not let anyone change.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute;

/// <summary>The order in which an editing tool offers an enumeration's values.</summary>
public enum EnumOrder
{
    Alphabetical,
    ByValue,
}

/// <summary>Marks a field that an editing tool offers as a list of enumeration values.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumAttribute(EnumOrder ordering = EnumOrder.Alphabetical) : Attribute
{
    public EnumOrder Ordering => ordering;
}

/// <summary>Marks a rotation that an editing tool shows as angles.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class QuaternionAttribute : Attribute;
