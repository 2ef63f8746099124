using System.Globalization;

namespace Vek;

/// <summary>Splits the small texts of the condition and macro languages.</summary>
public static class DialogueUtils
{
    /// <summary>"$Name", "$Name value" or "$Name op value"; what is left out is "== true".</summary>
    public static bool GetConditionParts(string conditionalText, out string varName, out string op, out string value)
    {
        var parts = conditionalText.Split(' ');
        if (parts.Length > 3)
        {
            Log.Error(TRVKCategory.Dialogue, $"Invalid conditional: '{conditionalText}' unexpected number of parts: {parts.Length}");
            (varName, op, value) = ("", "", "TRUE");
            return false;
        }

        (varName, op, value) = (ParseVariableName(parts[0]), parts.Length == 3 ? parts[1] : "==", parts.Length > 1 ? parts[^1] : "true");
        return true;
    }

    public static string ParseVariableName(string variable)
    {
        var name = variable[(variable.IndexOf('$') + 1)..];
        Log.PrintIf(TRVKCategory.Dialogue, LogVerbosity.Error, name is "" && variable is not "",
            $"Invalid variable name, no Name after special character '$' in string: {variable}");
        return name;
    }

    public static bool TryParseVariableValue(string word, out object value, out Type type) =>
        GameProperty.TryParseValue(word, out type, out value);

    /// <summary>The text as an integer, a boolean or a decimal if it reads as one, else itself.</summary>
    public static object Typed(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole
        : bool.TryParse(text, out var flag) ? flag
        : float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? (object)number
        : text;
}
