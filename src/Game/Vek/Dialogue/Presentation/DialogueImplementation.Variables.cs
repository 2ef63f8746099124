/*
 * Lets a dialogue read and change global properties by name. SetVar, AddToVar and SubtrackFromVar
 * take a value with its type and accept only int, float, bool and string. FixVar and UnfixVar keep
 * _fixedProperties in step with the pins, and what is left in that list is released by
 * OnDialogueCompleted, or by Dismiss for a dropped dialogue.
 */
namespace Vek;

public sealed partial class DialogueImplementation
{
    private List<string> _fixedProperties = [];

    public void SetVar(string name, object? value, Type? type)
    {
        // The type is checked before the value, so a call with a null value needs a supported type
        // too.
        if (!IsSupported(type, nameof(SetVar)))
        {
            return;
        }

        if (value is null)
        {
            // Without a value the name is taken for a game event, which is fired, and no property
            // is touched.
            GameEventService.Fire(name, this);
        }
        else if (!GlobalProperties.Contains(name))
        {
            ReportUnknown(name, $"' of type: '{type}");
        }
        else if (GlobalProperties.Instance[name] is { Type: { IsEnum: true } enumType } property)
        {
            // An enum property needs one of its members, so text and numbers are converted first.
            SetMember(property, enumType, value);
        }
        else
        {
            Log.Verbose(TRVKCategory.Dialogue, $"Set Var {name} with '{type} ' to: {value}");
            GlobalProperties.Set(name, value);
        }
    }

    public void AddToVar(string name, object? value, Type? type) => AddVar(name, value, type, nameof(AddToVar));

    /// <summary>
    /// Subtracts by adding the negated number: 5 is added as -5.
    /// </summary>
    public void SubtrackFromVar(string name, object? value, Type? type) =>
        AddVar(name, value switch { int whole => -whole, float number => (object)-number, _ => value }, type, nameof(SubtrackFromVar));

    /// <summary>Pins a property at a value until it is released or the dialogue ends.</summary>
    public void FixVar(string name, string? value)
    {
        if (value is null)
        {
            Log.Error(TRVKCategory.Dialogue, $"Not a valid fix variable command. Specify a value when setting: {name}");
        }
        else if (!GlobalProperties.Contains(name))
        {
            ReportUnknown(name);
        }
        else
        {
            GlobalProperties.Fix(name, value);
            // The property is asked whether it is now fixed, so that only a pin that took hold is
            // listed for release.
            if (GlobalProperties.Instance[name]?.IsFixed == true)
                _fixedProperties.AddOrUpdate(name);
        }
    }

    public void UnfixVar(string name)
    {
        if (!GlobalProperties.Contains(name))
        {
            ReportUnknown(name);
            return;
        }

        GlobalProperties.Unfix(name);
        _fixedProperties.Remove(name);
    }

    public T GetVar<T>(string name, T defaultValue)
    {
        if (GlobalProperties.Contains(name))
        {
            return GlobalProperties.Get(name, defaultValue);
        }

        Log.Warning(TRVKCategory.Dialogue, $"Variable '{name}' of type: '{typeof(T)}' is not a known Property");
        return defaultValue;
    }

    /// <summary>Forgets which properties are pinned, without releasing them.</summary>
    public void ResetVariables() => _fixedProperties = [];

    public void OnDialogueCompleted(string dialogue)
    {
        if (_fixedProperties.Count > 0)
        {
            EngineLog.Error($"Dialogue values {string.Join(", ", _fixedProperties)} were still fixed when dialogue '{dialogue}"
                + "' ended. Unfixing their values");
            ReleaseFixed();
        }
    }

    private static bool IsSupported(Type? type, string operation)
    {
        // A null type matches none of the four and is reported as unsupported.
        var isSupported = type == typeof(int) || type == typeof(float) || type == typeof(bool) || type == typeof(string);
        Log.PrintIf(TRVKCategory.Dialogue, LogVerbosity.Error, !isSupported, $"Unsupported type: {type?.Name}", null, operation);
        return isSupported;
    }

    /// <summary>
    /// The operation is the name of the public method, so the log tells an addition from a
    /// subtraction.
    /// </summary>
    private static void AddVar(string name, object? value, Type? type, string operation)
    {
        if (IsSupported(type, operation))
        {
            Log.Verbose(TRVKCategory.Dialogue, $"Adding to Var {name} with: {value}");
            GlobalProperties.Add(name, value);
        }
    }

    private static void SetMember(GameProperty property, Type enumType, object value)
    {
        // Whitespace is removed so that "Very Happy" can match VeryHappy. A number becomes the
        // name of its member, or "" when it has none, which then fails to parse. Other types give
        // null and get an error of their own.
        var memberName =
            value switch { string text => text.RemoveWhitespace(), int number => Enum.GetName(enumType, number) ?? "", _ => null };
        if (memberName is null)
        {
            Log.Error(TRVKCategory.Dialogue, $"Enum property '{property.Name}' can't be set with a value of type '{value.GetType()}'");
        }
        else if (Enum.TryParse(enumType, memberName, ignoreCase: true, out var member) && Enum.IsDefined(enumType, member))
        {
            // Only defined members arrive here. TryParse alone would also accept numeric text such
            // as "99" that names no member.
            property.Set(member);
        }
        else
        {
            Log.Error(TRVKCategory.Dialogue, $"Enum property '{property.Name}' can't be set with the '{value.GetType()}' value '{value}'. "
                + $"Valid values are: {string.Join(", ", Enum.GetNames(enumType))}");
        }
    }

    /// <param name="typePart">Closes the quote around the name and opens one around the type.</param>
    private static void ReportUnknown(string name, string typePart = "")
    {
        Log.Error(TRVKCategory.Dialogue, $"Variable '{name}{typePart}' is not a known Property. Can't set the value! See the closest property name in the next error message");
        GlobalProperties.LogMissingPropertyError(name);
    }

    /// <summary>
    /// Walks a reversed copy, because UnfixVar removes names from the list during the walk. The
    /// names last in the list are released first.
    /// </summary>
    private void ReleaseFixed() => Array.ForEach([.. Enumerable.Reverse(_fixedProperties)], UnfixVar);
}
