using System.Globalization;

namespace Vek;

/// <summary>Makes numbers and dates read and print the same on every device.</summary>
public static class FixCultureRuntime
{
    public static void FixCulture() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
}
