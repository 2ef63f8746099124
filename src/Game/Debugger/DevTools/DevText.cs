using System.Globalization;

namespace Vantoro.Fennick.DevTools;

/// <summary>Values as the developer tools show them: "True" or "False", member names, numbers with a point.</summary>
public static class DevText
{
    public static string Of(object? value) => value switch
    {
        null => "",
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
