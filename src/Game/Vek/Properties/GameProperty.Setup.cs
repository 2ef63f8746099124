using System.Globalization;

namespace Vek;

public partial class GameProperty
{
    /// <summary>Reads "Cash = 5" in a rule file as a record that is still to be processed.</summary>
    public static explicit operator GameProperty(string shorthand) => shorthand.Split(" = ", 2) is [var name, var value]
        ? new GameProperty { Name = name, Value = value }
        : throw new FormatException($"'{shorthand}' is not a property like 'Cash = 5'");

    /// <summary>Types a text: boolean, integer, decimal, percentage, else the text itself. Only a malformed percentage fails.</summary>
    public static bool TryParseValue(string? value, out Type type, out object boxedValue)
    {
        var isMalformed = false;
        if (bool.TryParse(value, out var flag))
        {
            boxedValue = flag;
        }
        else if (int.TryParse(value, out var whole))
        {
            boxedValue = whole;
        }
        else if (TryParseNumber(value, out var number))
        {
            boxedValue = number;
        }
        else if (value is [.. var percentage, '%'])
        {
            isMalformed = !TryParseNumber(percentage, out number);
            boxedValue = number * 0.01f;
        }
        else
        {
            boxedValue = value ?? "";
        }

        type = boxedValue.GetType();
        return !isMalformed || Fail("Failed to parse percentage value");
    }

    public static bool IsValidPropertyType<T>()
    {
        Log.PrintIf(TRVKCategory.Property, LogVerbosity.Warning, typeof(T) == typeof(double), "Double precision is not supported.");
        return typeof(T) == typeof(string) || (typeof(T).IsValueType && typeof(T) != typeof(double));
    }

    public static GameProperty? GetDefaultValue<T>()
    {
        if (IsValidPropertyType<T>())
            return new GameProperty("Default" + typeof(T).Name.Capitalize(), default(T));
        RefuseReferenceType(typeof(T));
        return null;
    }

    /// <summary>
    /// A property that the game keeps to a range starts within it, as a whole number: a value written as 150.0 is the 150 an
    /// author meant, where a fraction would leave the property a decimal that nothing of the game reads.
    /// </summary>
    public IEnumerable<(string Member, object Written, object Held, string Range)> Hold(string key)
    {
        // A whole number is kept as an int, which a bigger one would not fit; a property of a range says its own.
        if (Value is long big and (< int.MinValue or > int.MaxValue) && PropertyRanges.Of(key) is null)
        {
            var kept = (int)Math.Clamp(big, int.MinValue, int.MaxValue);
            yield return (nameof(Value), Value, kept, FormattableString.Invariant($"the whole numbers {int.MinValue} to {int.MaxValue}"));
            Value = kept;
        }

        if (PropertyRanges.NumberOf(key) is { } bounds && Value is float or double && Convert.ToDouble(Value, CultureInfo.InvariantCulture) is var number && !bounds.Holds(number))
        {
            var near = double.IsNaN(number) ? bounds.Min : bounds.Held(number);
            yield return (nameof(Value), Value, near, bounds.ToString());
            Value = near;
        }

        if (PropertyRanges.Of(key) is not { } range || Value is bool)
            yield break;
        var whole = Value switch
        {
            int or long or float or double => Convert.ToDouble(Value, CultureInfo.InvariantCulture),
            _ => (double?)null,
        };
        if (whole is { } written && range.Holds(written) && Value is int)
            yield break;
        var held = whole is { } value ? range.Held(value) : range.Min;
        yield return (nameof(Value), Value, held, range.ToString());
        Value = held;
    }

    /// <summary>A text that the game reads as a name of a kind, such as the room the game starts in.</summary>
    public IEnumerable<(string Member, NamesAttribute Names, string Text)> Names(string key) =>
        PropertyKinds.Of(key) is { } names && Value is string { Length: > 0 } text ? [(nameof(Value), names, text)] : [];

    /// <summary>A value of a kind, such as a season, that is none of the kind's members: the game would start the first.</summary>
    public virtual string? Problem() =>
        TypeAliasName is { Length: > 0 } alias && TypeAlias.TryGetType(alias, out var kind) && kind.IsEnum && Value is string { Length: > 0 } text
            && !Util.TryParseEnum(text, kind, out _)
            ? $"'{text}' is no {alias}; the kinds there are {string.Join(", ", Enum.GetNames(kind))}"
            : null;

    public virtual void PreProcess() => Load();

    public virtual void Process() => Load();

    public virtual void PostProcess() { }

    public void OverrideDeserialisedValue() => Value = Narrow(Value);

    /// <summary>Sets the record up anew, which drops its listeners.</summary>
    /// <param name="name">The property's name.</param>
    /// <param name="value">Its value; text is typed by <see cref="TryParseValue"/> unless the alias says that it is text.</param>
    /// <param name="propertyType">An alias from the <see cref="TypeAlias"/> list, or null to go by the value.</param>
    /// <param name="niceName">The display name, or null for the name.</param>
    public virtual void Initialise(string name, object? value, string? propertyType, string? niceName)
    {
        var aliasType = FindAliasType(name, propertyType);
        if (aliasType == typeof(string) && value is string text)
            SetupInternal(name, text, aliasType, niceName);
        else if (ValidateValue(name, value) is not { } validated)
            Fail($"{name} failed to initialise property since the value was not validated. See earlier log");
        else
            SetupInternal(name, aliasType is null ? validated : Conform(name, validated, aliasType), aliasType ?? validated.GetType(), niceName);
    }

    private static bool TryParseNumber(string? text, out float number) =>
        float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out number);

    private static object Narrow(object? value) => value switch
    {
        null => "",
        long whole => (int)whole,
        double number => (float)number,
        _ => value,
    };

    private static Type? FindAliasType(string name, string? alias)
    {
        if (string.IsNullOrEmpty(alias))
            return null;
        if (!TypeAlias.TryGetType(alias, out var type))
            Log.Warning(TRVKCategory.Property, $"{name} could not find the type alias: {alias}. Using the inferred type instead");
        return type;
    }

    private static object? ValidateValue(string name, object? raw)
    {
        switch (Narrow(raw))
        {
            case (int or float or bool or Enum) and var value:
                return value;
            case string text when TryParseValue(text, out _, out var typed):
                return typed;
            case string:
                Fail($"{name} failed to parse non-null string value, unexpected");
                return null;
            case var other:
                Log.Error(TRVKCategory.Game, $"Unhandled property type: {other.GetType()}");
                return null;
        }
    }

    private static object Conform(string name, object value, Type type)
    {
        if (type.IsEnum && value is string text)
        {
            if (!Util.TryParseEnum(text, type, out var member) && text.Length > 0)
                Log.Warning(TRVKCategory.Property, $"{name}: '{text}' is no {type.Name}; the kinds there are {string.Join(", ", Enum.GetNames(type))}, and it starts as {Enum.GetNames(type)[0]}");
            return member!;
        }

        if (!TryCoerce(value, type, out var converted))
            Fail($"{name} value and the alias types were different: {value.GetType().Name} vs {type.Name}");
        return converted;
    }

    /// <summary>Converts where nothing is lost, and otherwise hands the value back as it was.</summary>
    private static bool TryCoerce(object value, Type type, out object converted)
    {
        converted = value switch
        {
            _ when type == typeof(string) => $"{value}",
            int whole when type == typeof(float) => (float)whole,
            int whole when type.IsEnum => Enum.ToObject(type, whole),
            float number when type == typeof(int) && (double)(int)number == number => (int)number,
            _ => value,
        };
        return converted.GetType() == type;
    }

    private void Load() => Initialise(Name, Value, TypeAliasName, NiceName);

    private void SetupInternal(string name, object value, Type type, string? niceName)
    {
        DeregisterAll();
        DeregisterEarlyAll();
        if (string.IsNullOrEmpty(name))
        {
            Fail("First time creation of property failed, since the name was specified as null");
            return;
        }

        (Name, Value, Type) = (name, value, type);
        NiceName = string.IsNullOrEmpty(niceName) ? name : niceName;
    }
}
