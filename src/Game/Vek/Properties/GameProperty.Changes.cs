namespace Vek;

public partial class GameProperty
{
    public bool CanSet(bool force, bool willError) =>
        force || Access != PropertyAccess.Read || (willError && Fail($"Property '{Name}' could not be set because it was read-only"));

    public bool CanSetValue(object value, Type? valueType)
    {
        if (!IsSet())
            return Fail($"Could not update property, since is was not setup.{this}");
        if (valueType != Type)
            return Fail($"Type mismatched, tried to set property with a value of : '{valueType}' but the property was: {this}");
        return value.GetType() == Value.GetType()
            || Fail($"Something slipthrough... {Name}'s incoming values ({value}) type: {value.GetType()} is not EQUAL to type: {Value.GetType()}");
    }

    /// <summary>Never converts between integer, decimal and text; an enumeration also takes a member's name or number.</summary>
    public bool Set<T>(T value, bool force = false)
    {
        if (value is IGameProperty other)
            return Set(other, force);
        if (!CanSet(force, true) || IsFixed)
            return false;
        // Spares the boxing for the many callers that write the same value every frame.
        if (IsSet() && Value is T current && EqualityComparer<T>.Default.Equals(current, value))
            return true;

        return Narrow(value) switch
        {
            (bool or int or float or string) and var member when Type is { IsEnum: true } => SetMember($"{member}"),
            (ValueType or string) and var plain => UpdateInternal(plain),
            _ => RefuseReferenceType(typeof(T)),
        };
    }

    /// <summary>Takes the other property's value and nice name.</summary>
    public virtual bool Set(IGameProperty other, bool force = false)
    {
        if (!CanSet(force, true) || !IsComparable(other))
            return false;
        CopyDetails(other);
        Store(other.Value);
        return true;
    }

    /// <summary>Decimals are kept within 0..1, texts are joined, and booleans and enumerations stay as they are.</summary>
    public bool Add<T>(T value, bool force = false) => value is IGameProperty other
        ? IsComparable(other) && AddInternal(other.Value, force)
        : AddInternal(Narrow(value), force);

    public bool AddClamped<T>(T value, T min, T max, bool force = false) => AddClampedInternal(Narrow(value), Narrow(min), Narrow(max), force);

    private bool AddClampedInternal(object amount, object min, object max, bool force)
    {
        if (!CanSet(force, true) || !CanSetValue(amount, amount.GetType()))
            return false;

        return (Value, amount, min, max) switch
        {
            (int stored, int added, int low, int high) => UpdateInternal(Limit(Sum(stored, added), low, high)),
            (float stored, float added, float low, float high) => UpdateInternal(Limit(stored + added, low, high)),
            _ => Fail($"Could not add clamped value to property {Name} as type {Type} isn't compatible"),
        };

        static TNumber Limit<TNumber>(TNumber sum, TNumber low, TNumber high) where TNumber : INumber<TNumber> =>
            sum < low ? low : TNumber.Min(sum, high);
    }

    /// <summary>Inverts a boolean; any other property only notifies.</summary>
    public bool Toggle(bool force = false)
    {
        if (!IsSet())
        {
            Log.Warning(TRVKCategory.Property, "Game property was not setup");
            return false;
        }

        if (!CanSet(force, true))
            return false;
        if (Value is bool flag)
            Store(!flag);
        else
            RaiseValueChanged();
        return true;
    }

    /// <summary>Stores text as a value of the property's own type.</summary>
    public bool ParseValueToPresetType(string? value)
    {
        if (!IsSet(true))
            return Fail("Type was not already preset");
        if (Type!.IsEnum)
            return SetMember(value);
        if (Type == typeof(string))
            return UpdateInternal(value ?? "");

        var isParsed = TryParseValue(value, out var parsedType, out var parsed);
        if (isParsed && TryCoerce(parsed, Type, out var converted))
            return UpdateInternal(converted);
        return Fail(!isParsed && Type == typeof(float)
            ? $"{Name} of type {Type} could not be parsed by any implemented method"
            : $"{Name} of type {Type} did not match the type of the parsed value: {parsedType} value was: {parsed}");
    }

    /// <summary>What a copy takes besides the value, before listeners hear of it.</summary>
    protected virtual void CopyDetails(IGameProperty other)
    {
        // A record that was given no nice name must not wipe out the one that links this property to the story.
        if (other.NiceName != other.Name)
            NiceName = other.NiceName;
    }

    private static bool RefuseReferenceType(Type type) =>
        Fail($"Cannot serialise nullable class/references types as GameProperties, got type: '{type}'");

    private bool AddInternal(object value, bool force) => CanSet(force, true) && CanSetValue(value, value.GetType()) && UpdateInternal(
        (Value, value) switch
        {
            (int stored, int added) => Sum(stored, added),
            (float stored, float added) => Math.Clamp(stored + added, 0f, 1f),
            (string stored, string added) => stored + added,
            _ => Value,
        });

    /// <summary>A whole-number sum stops at the ends of its range rather than wrapping round to the other end.</summary>
    private static int Sum(int stored, int added) => (int)Math.Clamp((long)stored + added, int.MinValue, int.MaxValue);

    private bool SetMember(string? text) => TryParseMember(text, out var member) && UpdateInternal(member);

    private bool TryParseMember(string? text, out object member) =>
        Enum.TryParse(Type!, text, ignoreCase: true, out member!) || Fail($"Error parsing value: '{text}' to enum of type {Type}");

    private bool UpdateInternal(object value)
    {
        if (!CanSetValue(value, value.GetType()))
            return false;
        if (Store(value))
            Log.Verbose(TRVKCategory.Property, $"Setting property {Name} to value \"{value}\"");
        return true;
    }

    /// <returns>Whether the value changed.</returns>
    private bool Store(object value)
    {
        var hasChanged = !value.Equals(Value);
        Value = value;
        if (!hasChanged)
            return false;
        _isModifiedFromDefault = true;
        RaiseValueChanged();
        return true;
    }
}
